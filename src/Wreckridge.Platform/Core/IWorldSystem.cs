namespace Wreckridge.Platform.Core;

/// <summary>Where in the frame a world system runs.</summary>
public enum SystemPhase
{
    /// <summary>Before Update: input and pointer events.</summary>
    BeforeUpdate,

    /// <summary>After each physics step's FixedUpdate: the simulation and its contact callbacks.</summary>
    FixedStep,

    /// <summary>After Update, sequences and scheduled calls: tweens.</summary>
    AfterSequences,

    /// <summary>After LateUpdate, before drawing: layout and anything that reads final positions.</summary>
    AfterLateUpdate,
}

/// <summary>An engine service ticked by the world at one phase of every frame (physics, tweens, UI).</summary>
public interface IWorldSystem
{
    SystemPhase Phase { get; }

    void Run(World world);
}
