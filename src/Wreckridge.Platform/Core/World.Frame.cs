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

    readonly List<Behaviour> listed = [];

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
            listed.Add(behaviour);
        }
        startsPending |= !behaviour.Started;
    }

    void RunStarts()
    {
        if (!startsPending)
        {
            return;
        }
        startsPending = false;
        for (var i = 0; i < listed.Count; i++)
        {
            var behaviour = listed[i];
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
    }

    void RunTick(Tick tick)
    {
        var count = listed.Count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = listed[i];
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

    void CompactListed()
    {
        var kept = 0;
        for (var i = 0; i < listed.Count; i++)
        {
            var behaviour = listed[i];
            if (behaviour.Live)
            {
                listed[kept++] = behaviour;
            }
            else
            {
                behaviour.Listed = false;
            }
        }
        listed.RemoveRange(kept, listed.Count - kept);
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
