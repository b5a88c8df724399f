/*
 * Runs two kinds of timed work for behaviours: sequences, which step an enumerator, and scheduled
 * calls, which invoke a method once it falls due. Both are refused on an inactive object. Stopping
 * or cancelling only marks an entry, so game code may do it from inside a running pass; the marked
 * ones are dropped at the end of RunEndOfFrameSequences and RunScheduledCalls. Each pass takes the
 * list's count first, so entries added by a callback are first visited by a later pass.
 */
using System.Collections;
using Wreckridge.Platform.Services;

namespace Wreckridge.Platform.Core;

/// <summary>Timed sequences and calls scheduled by name, both in game time unless asked otherwise.</summary>
public sealed partial class World
{
    readonly List<Sequence> sequences = [];

    /// <summary>
    /// Calls made up front: a crowd that schedules more at once than any moment before would otherwise
    /// make one on that frame (every enemy hit schedules the end of its hit animation, every shot its end).
    /// </summary>
    const int SpareCallsAtStart = 1024;

    readonly List<ScheduledCall> calls = new(SpareCallsAtStart);
    readonly Stack<ScheduledCall> spareCalls = MakeSpareCalls();

    static Stack<ScheduledCall> MakeSpareCalls()
    {
        var spare = new Stack<ScheduledCall>(SpareCallsAtStart);
        for (var i = 0; i < SpareCallsAtStart; i++)
        {
            spare.Push(new ScheduledCall());
        }
        return spare;
    }

    internal Sequence? StartSequence(Behaviour owner, IEnumerator routine)
    {
        if (!owner.GameObject.ActiveInHierarchy)
        {
            Log.Warning($"sequence not started: {owner.GameObject.Name} is inactive", "engine");
            return null;
        }
        var sequence = new Sequence(owner, routine);
        // StopSequencesAndCalls passes over any object without this flag, so it must be set before
        // the routine can run.
        owner.GameObject.HasOwnedTimedWork = true;
        // Listed before its first step, so a routine that stops its owner's sequences in that step
        // is found too. That step runs here, within the caller's call.
        sequences.Add(sequence);
        sequence.Advance(Time);
        return sequence;
    }

    internal void StopSequences(Behaviour owner)
    {
        foreach (var sequence in sequences)
        {
            if (sequence.Owner == owner)
            {
                sequence.Stop();
            }
        }
    }

    internal void StopSequencesAndCalls(GameObject gameObject)
    {
        // Most objects (a model's parts) never run any: a dying crowd then looks through the lists once per enemy, not once per part.
        if (!gameObject.HasOwnedTimedWork)
        {
            return;
        }
        foreach (var sequence in sequences)
        {
            if (sequence.Owner.GameObject == gameObject)
            {
                sequence.Stop();
            }
        }
        foreach (var call in calls)
        {
            if (call.Owner.GameObject == gameObject)
            {
                call.Cancelled = true;
            }
        }
    }

    internal void Schedule(Behaviour owner, Action method, float delay, float interval)
    {
        if (!owner.GameObject.ActiveInHierarchy)
        {
            Log.Warning($"call {method.Method.Name} not scheduled: {owner.GameObject.Name} is inactive", "engine");
            return;
        }
        var call = spareCalls.Count > 0 ? spareCalls.Pop() : new ScheduledCall();
        owner.GameObject.HasOwnedTimedWork = true;
        // A negative delay or interval counts as 0. Interval 0 means run once; delay 0 still waits
        // for RunScheduledCalls.
        calls.Add(call.Set(owner, method, Time.Time + Math.Max(0f, delay), Math.Max(0f, interval)));
    }

    internal void CancelCalls(Behaviour owner, string? name)
    {
        foreach (var call in calls)
        {
            if (!call.Cancelled && call.Owner == owner && (name is null || call.Name == name))
            {
                call.Cancelled = true;
            }
        }
    }

    internal bool HasCall(Behaviour owner, string name)
    {
        foreach (var call in calls)
        {
            if (!call.Cancelled && call.Owner == owner && call.Name == name)
            {
                return true;
            }
        }
        return false;
    }

    void RunSequencesAfterUpdate()
    {
        var count = sequences.Count;
        for (var i = 0; i < count; i++)
        {
            var sequence = sequences[i];
            if (sequence.IsRunning && !sequence.WaitsForEndOfFrame && !sequence.WaitsForFixedStep
                && sequence.ReadyAfterUpdate(Time))
            {
                sequence.Advance(Time);
            }
        }
    }

    void RunFixedStepSequences() => AdvanceWhere(fixedStep: true);

    void RunEndOfFrameSequences()
    {
        AdvanceWhere(fixedStep: false);
        // Removal waits until the walk is over: the passes go by index, and taking an entry out
        // under them would make them skip the one after it.
        sequences.RemoveAll(s => !s.IsRunning);
    }

    void AdvanceWhere(bool fixedStep)
    {
        var count = sequences.Count;
        for (var i = 0; i < count; i++)
        {
            var sequence = sequences[i];
            var waiting = fixedStep ? sequence.WaitsForFixedStep : sequence.WaitsForEndOfFrame;
            if (sequence.IsRunning && waiting)
            {
                sequence.Advance(Time);
            }
        }
    }

    void RunScheduledCalls()
    {
        var count = calls.Count;
        for (var i = 0; i < count; i++)
        {
            var call = calls[i];
            if (call.Cancelled || call.Due > Time.FrameTime)
            {
                continue;
            }
            // Settled before the method runs, so a method can cancel its own repeat, and a one-off
            // no longer counts in HasCall. The next due time builds on the last one, so lateness
            // does not add up: due at 1.0 with interval 0.5, a pass at 2.2 runs it once and sets
            // 1.5, and later passes run it once each until it has caught up.
            if (call.Interval > 0)
            {
                call.Due += call.Interval;
            }
            else
            {
                call.Cancelled = true;
            }
            try
            {
                call.Method();
            }
            catch (Exception error)
            {
                Log.Error($"{call.Name} on {call.Owner.GameObject.Name} failed: {error}", "engine");
            }
        }
        RemoveCancelledCalls();
    }

    void RemoveCancelledCalls()
    {
        // Packs the list in one walk and keeps its order: from A, cancelled X, B, B moves to slot
        // 1 and the tail from slot 2 is cut.
        var kept = 0;
        for (var i = 0; i < calls.Count; i++)
        {
            var call = calls[i];
            if (call.Cancelled)
            {
                call.Release();
                spareCalls.Push(call);
            }
            else
            {
                calls[kept++] = call;
            }
        }
        calls.RemoveRange(kept, calls.Count - kept);
    }
}
