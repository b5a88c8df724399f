using System.Collections;
using Wreckridge.Platform.Services;

namespace Wreckridge.Platform.Core;

/// <summary>
/// A running timed sequence: an iterator resumed by the world after each frame's Update
/// (or at the end of the frame, or after a physics step) until it finishes, is stopped,
/// or its object is deactivated. Yielding another iterator runs it to its end first.
/// </summary>
public sealed class Sequence
{
    enum Pending
    {
        NextFrame,
        GameSeconds,
        RealSeconds,
        Condition,
        Frames,
        EndOfFrame,
        FixedStep,
        Inner,
    }

    // Most sequences never nest: the routines waiting under the running one get a stack only when one does.
    IEnumerator top;
    Stack<IEnumerator>? outer;
    Pending pending;
    double resumeAt;
    int resumeFrame;
    ConditionWait? condition;
    Sequence? inner;

    internal Sequence(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        top = routine;
    }

    public bool IsRunning { get; private set; } = true;
    internal Behaviour Owner { get; }

    public void Stop() => IsRunning = false;

    internal bool WaitsForEndOfFrame => pending == Pending.EndOfFrame;
    internal bool WaitsForFixedStep => pending == Pending.FixedStep;

    /// <summary>Whether the wait it yielded is over, judged after the frame's Update.</summary>
    internal bool ReadyAfterUpdate(GameTime time) => pending switch
    {
        Pending.NextFrame => time.FrameCount >= resumeFrame,
        Pending.GameSeconds => time.FrameTime >= resumeAt,
        Pending.RealSeconds => time.UnscaledTime >= resumeAt,
        Pending.Condition => condition!.Satisfied,
        Pending.Frames => time.FrameCount >= resumeFrame,
        Pending.Inner => !inner!.IsRunning,
        _ => false,
    };

    /// <summary>Runs the iterator up to its next wait.</summary>
    internal void Advance(GameTime time)
    {
        while (IsRunning)
        {
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception error)
            {
                Log.Error($"sequence of {Owner.GameObject.Name} failed: {error}", "engine");
                IsRunning = false;
                return;
            }
            if (!moved)
            {
                if (outer is { Count: > 0 })
                {
                    top = outer.Pop();
                }
                else
                {
                    IsRunning = false;
                }
                continue;
            }
            if (Await(top.Current, time))
            {
                return;
            }
        }
    }

    bool Await(object? yielded, GameTime time)
    {
        switch (yielded)
        {
            case null:
                pending = Pending.NextFrame;
                resumeFrame = time.FrameCount + 1;
                return true;
            case SecondsWait seconds when seconds.RealTime:
                pending = Pending.RealSeconds;
                resumeAt = time.UnscaledTime + seconds.Length;
                return true;
            case SecondsWait seconds:
                pending = Pending.GameSeconds;
                resumeAt = time.Time + seconds.Length;
                return true;
            case ConditionWait wait:
                pending = Pending.Condition;
                condition = wait;
                return true;
            case FramesWait frames:
                pending = Pending.Frames;
                resumeFrame = time.FrameCount + Math.Max(1, frames.Count);
                return true;
            case EndOfFrameWait:
                pending = Pending.EndOfFrame;
                return true;
            case FixedStepWait:
                pending = Pending.FixedStep;
                return true;
            case Sequence other:
                pending = Pending.Inner;
                inner = other;
                return true;
            case IEnumerator nested:
                (outer ??= new Stack<IEnumerator>()).Push(top);
                top = nested;
                return false;
            default:
                pending = Pending.NextFrame;
                resumeFrame = time.FrameCount + 1;
                return true;
        }
    }
}
