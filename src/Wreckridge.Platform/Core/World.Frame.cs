using Wreckridge.Platform.Services;

namespace Wreckridge.Platform.Core;

/// <summary>
/// One frame, in this order: pending Starts; BeforeUpdate systems; as many physics steps as the
/// accumulated game time allows (each: FixedUpdate, FixedStep systems such as physics with its
/// contact callbacks, sequences waiting for the step); Update; sequences and scheduled calls;
/// AfterSequences systems (tweens); LateUpdate; AfterLateUpdate systems; drawing; end-of-frame
/// sequences; destroyed objects removed; frame-end hooks (the store commits); a requested scene load.
/// </summary>
public sealed partial class World
{
    enum Tick
    {
        Fixed,
        Frame,
        Late,
    }

    // The live behaviours, kept in the order each went live, in one list per hook its class fills in
    // (most fill in none: a frame touches only what ticks) and one of those not yet started.
    readonly List<Behaviour> fixedTicking = [];
    readonly List<Behaviour> frameTicking = [];
    readonly List<Behaviour> lateTicking = [];
    readonly List<Behaviour> starting = [];
    readonly TickHookTable hooks = new();

    /// <summary>Gone dormant since the lists were last compacted: each leaves them then, unless live again by that time.</summary>
    readonly List<Behaviour> wentDormant = [];

    /// <summary>Set when a behaviour that has not started goes live, so a frame with none skips the look for them.</summary>
    bool startsPending;

    /// <summary>Runs after everything else in a frame; the store commits here.</summary>
    public event Action? FrameEnded;

    /// <summary>Advances one frame by <paramref name="unscaledDelta"/> real seconds and draws it.</summary>
    public void Step(float unscaledDelta, Action<World>? draw = null)
    {
        Time.BeginFrame(unscaledDelta);
        RunStarts();
        RunSystems(SystemPhase.BeforeUpdate);
        while (Time.TakeFixedStep())
        {
            Time.InFixedStep = true;
            RunStarts();
            RunTick(Tick.Fixed);
            RunSystems(SystemPhase.FixedStep);
            RunFixedStepSequences();
            Time.InFixedStep = false;
        }
        RunStarts();
        RunTick(Tick.Frame);
        RunSequencesAfterUpdate();
        RunScheduledCalls();
        RunSystems(SystemPhase.AfterSequences);
        RunTick(Tick.Late);
        RunSystems(SystemPhase.AfterLateUpdate);
        draw?.Invoke(this);
        RunEndOfFrameSequences();
        FlushDestroyed();
        FrameEnded?.Invoke();
        Scenes.ApplyPending();
    }

    internal void Enlist(Behaviour behaviour)
    {
        if (!behaviour.Listed)
        {
            behaviour.Listed = true;
            behaviour.Hooks = hooks.Of(behaviour);
            if ((behaviour.Hooks & TickHooks.Fixed) != 0)
            {
                fixedTicking.Add(behaviour);
            }
            if ((behaviour.Hooks & TickHooks.Frame) != 0)
            {
                frameTicking.Add(behaviour);
            }
            if ((behaviour.Hooks & TickHooks.Late) != 0)
            {
                lateTicking.Add(behaviour);
            }
            if (!behaviour.Started)
            {
                starting.Add(behaviour);
            }
        }
        startsPending |= !behaviour.Started;
    }

    internal void NoteDormant(Behaviour behaviour)
    {
        if (!behaviour.NotedDormant)
        {
            behaviour.NotedDormant = true;
            wentDormant.Add(behaviour);
        }
    }

    void RunStarts()
    {
        if (!startsPending)
        {
            return;
        }
        startsPending = false;
        for (var i = 0; i < starting.Count; i++)
        {
            var behaviour = starting[i];
            if (behaviour.Live && !behaviour.Started)
            {
                try
                {
                    behaviour.RunStart();
                }
                catch (Exception error)
                {
                    Report(behaviour, "Start", error);
                }
            }
        }
        var kept = 0;
        for (var i = 0; i < starting.Count; i++)
        {
            if (!starting[i].Started)
            {
                starting[kept++] = starting[i];
            }
        }
        starting.RemoveRange(kept, starting.Count - kept);
    }

    void RunTick(Tick tick)
    {
        var ticking = tick switch
        {
            Tick.Fixed => fixedTicking,
            Tick.Frame => frameTicking,
            _ => lateTicking,
        };
        var count = ticking.Count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = ticking[i];
            if (!behaviour.Live || !behaviour.Started)
            {
                continue;
            }
            try
            {
                switch (tick)
                {
                    case Tick.Fixed:
                        behaviour.FixedUpdate();
                        break;
                    case Tick.Frame:
                        behaviour.Update();
                        break;
                    default:
                        behaviour.LateUpdate();
                        break;
                }
            }
            catch (Exception error)
            {
                Report(behaviour, tick.ToString(), error);
            }
        }
        if (tick == Tick.Late)
        {
            CompactListed();
        }
    }

    /// <summary>
    /// Drops from the lists what is still dormant; one back live before this keeps its place. Only the lists
    /// that held a dropped behaviour are walked, so a crowd of renderers that tick nothing costs nothing here.
    /// </summary>
    void CompactListed()
    {
        if (wentDormant.Count == 0)
        {
            return;
        }
        var dropped = TickHooks.None;
        var droppedUnstarted = false;
        foreach (var behaviour in wentDormant)
        {
            behaviour.NotedDormant = false;
            if (!behaviour.Live)
            {
                behaviour.Listed = false;
                dropped |= behaviour.Hooks;
                droppedUnstarted |= !behaviour.Started;
            }
        }
        wentDormant.Clear();
        if ((dropped & TickHooks.Fixed) != 0)
        {
            KeepListed(fixedTicking);
        }
        if ((dropped & TickHooks.Frame) != 0)
        {
            KeepListed(frameTicking);
        }
        if ((dropped & TickHooks.Late) != 0)
        {
            KeepListed(lateTicking);
        }
        if (droppedUnstarted)
        {
            KeepListed(starting);
        }
    }

    static void KeepListed(List<Behaviour> behaviours)
    {
        var kept = 0;
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i].Listed)
            {
                behaviours[kept++] = behaviours[i];
            }
        }
        behaviours.RemoveRange(kept, behaviours.Count - kept);
    }

    void RunSystems(SystemPhase phase)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            if (systems[i].Phase == phase)
            {
                systems[i].Run(this);
            }
        }
    }

    static void Report(Behaviour behaviour, string hook, Exception error) =>
        Log.Error($"{behaviour.GetType().Name}.{hook} on {behaviour.GameObject.Name} failed: {error}", "engine");
}
