namespace Wreckridge.Platform.Core;

/// <summary>
/// What a sequence yields. Yield null for the next frame. The wait objects hold no running state,
/// so a sequence may keep one and yield it again without allocating.
/// </summary>
public abstract class Wait
{
    public static readonly Wait EndOfFrame = new EndOfFrameWait();
    public static readonly Wait FixedStep = new FixedStepWait();

    private protected Wait()
    {
    }

    /// <summary>Resumes after that many seconds of game time (frozen while the time scale is 0).</summary>
    public static Wait Seconds(float seconds) => new SecondsWait(seconds, false);

    /// <summary>Resumes after that many seconds of real time, for menus that run while paused.</summary>
    public static Wait RealSeconds(float seconds) => new SecondsWait(seconds, true);

    /// <summary>Resumes on the first frame the condition holds, checked after each Update.</summary>
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition, true);

    public static Wait While(Func<bool> condition) => new ConditionWait(condition, false);

    public static Wait Frames(int frames) => new FramesWait(frames);
}

sealed class SecondsWait(float seconds, bool realTime) : Wait
{
    public float Length { get; } = seconds;
    public bool RealTime { get; } = realTime;
}

sealed class ConditionWait(Func<bool> condition, bool resumeWhen) : Wait
{
    public bool Satisfied => condition() == resumeWhen;
}

sealed class FramesWait(int frames) : Wait
{
    public int Count { get; } = frames;
}

sealed class EndOfFrameWait : Wait;

sealed class FixedStepWait : Wait;
