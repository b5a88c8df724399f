namespace Wreckridge.Platform.Core;

/// <summary>
/// The world's clock. Game time advances by the frame time × <see cref="TimeScale"/>; a scale of 0 stops
/// physics steps, sequences, scheduled calls and tweens that run in game time. Unscaled time keeps going for menus.
/// </summary>
public sealed class GameTime
{
    float timeScale = 1f;

    /// <summary>Seconds per physics step, in game time.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Longest frame the game accepts, so a stall (a minimised window) never jumps the match.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = float.IsFinite(value) && value >= 0 ? value : timeScale;
    }

    /// <summary>Game seconds of this frame; inside a physics step, the step's length.</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : FrameDelta;

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Game seconds since the world began; inside a physics step, the step's time.</summary>
    public double Time => InFixedStep ? FixedTime : FrameTime;

    public double UnscaledTime { get; private set; }
    public double FixedTime { get; private set; }
    public int FrameCount { get; private set; }
    public bool InFixedStep { get; internal set; }

    internal float FrameDelta { get; private set; }
    internal double FrameTime { get; private set; }
    internal double FixedAccumulator;

    internal void BeginFrame(float unscaledDelta)
    {
        var clamped = Math.Clamp(float.IsFinite(unscaledDelta) ? unscaledDelta : 0f, 0f, MaximumDeltaTime);
        UnscaledDeltaTime = clamped;
        UnscaledTime += clamped;
        FrameDelta = clamped * timeScale;
        FrameTime += FrameDelta;
        FixedAccumulator += FrameDelta;
        FrameCount++;
    }

    internal bool TakeFixedStep()
    {
        if (FixedAccumulator + 1e-9 < FixedDeltaTime)
        {
            return false;
        }
        FixedAccumulator -= FixedDeltaTime;
        FixedTime += FixedDeltaTime;
        return true;
    }
}
