using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Audio.Qoa;
using Wreckridge.Platform.Audio.Synthesis;
using Wreckridge.Platform.Services;

namespace Wreckridge.Game.Audio;

/// <summary>
/// The game's sounds, made in code from the recipes beside this class. An effect renders in well
/// under a frame, so it is made the first time it is asked for and kept. A music loop takes many
/// frames to render and is kept compressed as QOA, so loops are made on one background worker, one after another in the order they
/// are asked for, and <see cref="MusicDelivery"/> hands each to the soundtrack on the main thread
/// when it is done: the first frame never waits, and the music starts a moment after boot.
/// Effects are levelled to peak at <see cref="EffectsPeakDb"/> and music at
/// <see cref="MusicPeakDb"/>, so the music sits under the effects. Main thread only.
/// </summary>
public sealed class SoundLibrary
{
    public const float EffectsPeakDb = -3f;
    public const float MusicPeakDb = -10f;

    /// <summary>The named sounds every scene's sound player lists.</summary>
    public static readonly IReadOnlyList<string> InterfaceNames = ["click", "cancel", "back", "upgrade", "buy", "tick"];

    readonly Dictionary<string, SoundEffect> effects = [];
    readonly Dictionary<string, AudioClip> readyEffects = [];
    readonly Dictionary<string, AudioClip> mutedEffects = [];
    readonly Dictionary<MusicTrack, Task<AudioClip>> requestedTracks = [];
    readonly Dictionary<MusicTrack, Task<AudioClip>> silences = [];

    // The default library is shared by every world of the process (tests run side by side).
    readonly Lock cacheLock = new();
    Task queue = Task.CompletedTask;

    public SoundLibrary()
    {
        var all = InterfaceEffects.All
            .Concat(WeaponEffects.All)
            .Concat(EquipmentEffects.All)
            .Concat(MatchEffects.All)
            .Concat(ExplosionEffects.All);
        foreach (var effect in all)
        {
            effects.Add(effect.Name, effect);
        }
    }

    public static SoundLibrary Default { get; } = new();

    public IReadOnlyCollection<SoundEffect> Effects => effects.Values;

    /// <summary>Two calm loops for the menus, then three driving ones for the matches.</summary>
    public IReadOnlyList<MusicTrack> MusicTracks { get; } =
    [
        new("menuGaragem", GarageMusic.Music, ForMenu: true),
        new("menuVitrine", ShowcaseMusic.Music, ForMenu: true),
        new("partidaPoeira", DustMusic.Music, ForMenu: false),
        new("partidaNeon", NeonMusic.Music, ForMenu: false),
        new("partidaGelo", IceMusic.Music, ForMenu: false),
    ];

    /// <summary>The effect named <paramref name="name"/>, rendered on first use; null, with a warning, for a name the library lacks.</summary>
    public AudioClip? Effect(string name)
    {
        lock (cacheLock)
        {
            return EffectAlreadyStored(name);
        }
    }

    AudioClip? EffectAlreadyStored(string name)
    {
        var readyTable = Muted ? mutedEffects : readyEffects;
        if (readyTable.TryGetValue(name, out var ready))
        {
            return ready;
        }
        if (!effects.TryGetValue(name, out var effect))
        {
            Log.Warning($"no sound named '{name}' in the sound library", "audio");
            return null;
        }
        ready = Muted ? Synthesizer.Silence(effect.Name, effect.Recipe) : Render(effect);
        readyTable.Add(name, ready);
        return ready;
    }

    /// <summary>The entries of a scene's `sonsUI`: the six named interface sounds.</summary>
    public List<SceneSounds.UiSound> InterfaceSounds() =>
        [.. InterfaceNames.Select(name => new SceneSounds.UiSound { soundId = name, clip = Effect(name) })];

    /// <summary>
    /// For runs nobody hears (headless): while set, each loop and effect asked for is silence of its true length,
    /// ready at once, so the soundtrack keeps its timing and its random draws without the seconds of rendering.
    /// </summary>
    public bool Muted { get; set; }

    /// <summary>The loop, rendered on the background worker after those asked for before it; asking again gives the same task.</summary>
    public Task<AudioClip> BackgroundMusic(MusicTrack track)
    {
        lock (cacheLock)
        {
            return MusicAlreadyRequested(track);
        }
    }

    Task<AudioClip> MusicAlreadyRequested(MusicTrack track)
    {
        if (Muted)
        {
            if (!silences.TryGetValue(track, out var silence))
            {
                silence = Task.FromResult(Synthesizer.Silence(track.Name, track.Music));
                silences.Add(track, silence);
            }
            return silence;
        }
        if (!requestedTracks.TryGetValue(track, out var request))
        {
            request = queue.ContinueWith(_ => Render(track), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
            queue = request;
            requestedTracks.Add(track, request);
        }
        return request;
    }

    /// <summary>Whether a music loop asked for is still being rendered; the host tidies memory once none is.</summary>
    public bool RendersMusic
    {
        get
        {
            lock (cacheLock)
            {
                foreach (var request in requestedTracks.Values)
                {
                    if (!request.IsCompleted)
                    {
                        return true;
                    }
                }
                return false;
            }
        }
    }

    /// <summary>
    /// An effect levelled to its peak and ending on a short fade, never on a cut. A loop's recipe plays two
    /// rounds and only the second is kept, where the filters have settled, so its end runs on into its start.
    /// </summary>
    public static AudioClip Render(SoundEffect effect)
    {
        var rendered = Synthesizer.Render(effect.Name, effect.Recipe);
        if (effect.Loops)
        {
            var round = rendered.FrameCount / 2;
            var second = rendered.FloatSamples[((rendered.FrameCount - round) * rendered.Channels)..].ToArray();
            return Normalization.Normalize(AudioClip.FromFloat(effect.Name, second, rendered.Channels, rendered.SampleRate), effect.PeakDb);
        }
        return TailFade.Apply(Normalization.Normalize(rendered, effect.PeakDb));
    }

    /// <summary>The loop levelled and kept compressed: a minute of stereo is 10 MB as 16-bit samples and 2 MB as QOA.</summary>
    public static AudioClip Render(MusicTrack track)
    {
        var levelled = Normalization.Normalize(Synthesizer.Render(track.Name, track.Music), track.PeakDb);
        return AudioClip.FromQoa(track.Name, QoaEncoder.Encode(levelled.Pcm16Samples, levelled.Channels, levelled.SampleRate, loops: true));
    }
}
