/*
 * Looks up World.Current on each access and holds no clock of its own, so after World.Reset the
 * same members read the new world; setting TimeScale changes that world's clock.
 */
namespace Wreckridge.Platform.Core;

/// <summary>Shortcuts to the current world's clock, for game code that reads time everywhere.</summary>
public static class Time
{
    static GameTime Clock => World.Current.Time;

    public static float DeltaTime => Clock.DeltaTime;
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;
    public static float FixedDeltaTime => Clock.FixedDeltaTime;
    public static double Now => Clock.Time;
    /// <summary>
    /// Narrowed to float, so its steps coarsen as time grows; Now keeps double precision.
    /// </summary>
    public static float TimeSeconds => (float)Clock.Time;
    public static double UnscaledTime => Clock.UnscaledTime;
    public static int FrameCount => Clock.FrameCount;

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }
}
