using Wreckridge.DevTools.Reports;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Services;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Effects;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;

namespace Wreckridge.DevTools.Bots;

/// <summary>
/// What a headless bot match and a career both play through: a scripted pad, mouse and keys; the run's
/// own sound output, game services and log sink; a local clock that moves with game time; silent music
/// and no draw lists, since nobody hears or sees the run. Everything taken over is given back on dispose.
/// </summary>
sealed class HeadlessSession : IDisposable
{
    public const float Frame = 1f / 60f;

    /// <summary>The local time a bot match starts at, whatever the day, so its replays match.</summary>
    public static readonly DateTime MatchStart = new(2025, 1, 1, 12, 0, 0, DateTimeKind.Local);

    readonly World world;
    readonly IGameServices services;
    readonly IClock clock;
    readonly bool wasSilent;

    public HeadlessSession(World world, DateTime start)
    {
        this.world = world;
        Time = new ManualClock(start);
        world.System<UiSystem>().Source = Input;
        world.System<AudioSystem>().Output = Collector.Sounds;
        services = OnlineServices.Service;
        clock = Clock.Current;
        OnlineServices.Service = Collector.Services;
        Clock.Current = Time;
        Log.AddSink(Collector.Warnings);
        // The soundtrack picks a track from the game's random source the moment the first loop arrives
        // and chains the next by its length: silent loops of the same lengths, ready at once, keep both.
        // Effects go silent too, since nobody hears them either.
        var library = SoundLibrary.Default;
        wasSilent = library.Muted;
        library.Muted = true;
        Drawing(false);
    }

    public ScriptedInput Input { get; } = new();
    public MatchRecorder Collector { get; } = new();
    public ManualClock Time { get; }

    /// <summary>One frame of game time, then the clock and the collector's look at what happened.</summary>
    public void Step()
    {
        world.Step(Frame);
        Time.Advance(TimeSpan.FromSeconds(Frame));
        Collector.AfterFrame(world);
    }

    public void Dispose()
    {
        Log.RemoveSink(Collector.Warnings);
        SoundLibrary.Default.Muted = wasSilent;
        Drawing(true);
        Clock.Current = clock;
        OnlineServices.Service = services;
    }

    void Drawing(bool collects)
    {
        world.System<RenderScene>().CollectsForDrawing = collects;
        world.System<EffectScene>().CollectsForDrawing = collects;
    }
}
