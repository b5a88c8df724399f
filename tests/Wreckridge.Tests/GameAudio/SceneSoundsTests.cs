/*
 * Tests the static sound-effect calls of SceneSounds and the switch that mutes effects and music.
 * The constructor builds and activates one manager with two emitters and six named sounds, and the
 * static calls then play through it. A test requests sounds, advances the clock by 0.05 s and
 * reads the one-shot requests in the order they were made. Warnings and errors are read from a log
 * sink attached for the length of the test.
 */
using Wreckridge.Game.Audio;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Tests.Audio;

namespace Wreckridge.Tests.GameAudio;

public sealed class SceneSoundsTests : IDisposable
{
    readonly AudioFixture audio = new();
    readonly RecordingLogSink log = new();
    readonly AudioClip kill = AudioFixture.Clip("kill", 0.2f);

    public SceneSoundsTests()
    {
        Log.AddSink(log);
        // The mute flags live in PlayerPrefs, so each test gets an in-memory store of its own and
        // a muted state can't leak into the next one.
        PlayerPrefs.Use(new MemoryPrefsBackend());
        var player = new GameObject("sound", active: false);
        var manager = player.AddComponent<SceneSounds>();
        manager.normalEmitter = player.AddComponent<AudioSource>();
        manager.pitchedEmitter = player.AddComponent<AudioSource>();
        // The names are registered when the object is activated, so the list has to be filled
        // before SetActive.
        foreach (var name in new[] { "click", "cancel", "back", "upgrade", "buy", "tick" })
        {
            manager.uiSounds.Add(new SceneSounds.UiSound { soundId = name, clip = AudioFixture.Clip(name, 0.1f) });
        }
        player.SetActive(true);
    }

    public void Dispose() => Log.RemoveSink(log);

    AudioRequest[] OneShots() => audio.Heard(AudioRequestKind.OneShot);

    [Fact]
    public void Named_sounds_play_by_name_and_an_unknown_name_warns()
    {
        SceneSounds.PlaySoundInList("tick", 1f);
        SceneSounds.PlaySoundInList("buy", 0.5f);
        SceneSounds.PlaySoundInList("explosion", 1f);
        audio.Advance(0.05f);
        // The unregistered "explosion" leaves a warning and no request, so two one-shots remain,
        // each with the volume it was asked for.
        Assert.Equal([("tick", 1f), ("buy", 0.5f)], OneShots().Select(r => (r.Clip, r.Volume)));
        Assert.True(log.Contains(LogLevel.Warning, "Não existe SOM COM TAG: explosion"));
    }

    [Fact]
    public void Kill_pitches_differ_and_leave_the_plain_emitter_alone()
    {
        SceneSounds.PlayPitchedSound(kill, 0.5f, 1.05f);
        SceneSounds.PlayPitchedSound(kill, 0.5f, 1.2f);
        SceneSounds.PlaySound(kill, 1f);
        audio.Advance(0.05f);
        // The last value is the plain sound: it keeps pitch 1 although 1.2 was set on the other
        // emitter just before.
        Assert.Equal([1.05f, 1.2f, 1f], OneShots().Select(r => r.Pitch));
    }

    [Fact]
    public void Muted_effects_drop_every_kind_of_request()
    {
        var switchObject = new GameObject("switch", active: false);
        var toggle = switchObject.AddComponent<MuteSwitch>();
        switchObject.SetActive(true);
        toggle.MuteFX();
        // The flag was unset in the fresh store, so one toggle takes it to 1.
        Assert.Equal(1, PlayerPrefs.GetInt("fxMuted"));

        SceneSounds.PlaySoundInList("cancel", 1f);
        SceneSounds.PlaySound(kill, 1f);
        SceneSounds.PlayPitchedSound(kill, 1f, 1.3f);
        audio.Advance(0.05f);
        Assert.Empty(OneShots());
        // No object tagged "music" exists in this test, and the log holds the warning about the
        // missing soundtrack.
        Assert.True(log.Contains(LogLevel.Warning, "Soundtrack nao encontrada!"));
    }

    [Fact]
    public void Music_mute_sets_zero_and_unmute_sets_half_whatever_the_slider_said()
    {
        var music = new GameObject("music") { Tag = "music" };
        var source = music.AddComponent<AudioSource>();
        var toggle = new GameObject("switch").AddComponent<MuteSwitch>();
        source.Volume = 0.9f;
        toggle.MuteMusic();
        Assert.Equal(0f, source.Volume);
        toggle.MuteMusic();
        // The earlier volume is not remembered: 0.9 goes to 0 and then to 0.5.
        Assert.Equal(0.5f, source.Volume);
        Assert.Equal(0, PlayerPrefs.GetInt("musicMuted"));
    }

    [Fact]
    public void A_repeated_name_stops_registration_there()
    {
        var player = new GameObject("again", active: false);
        var manager = player.AddComponent<SceneSounds>();
        manager.normalEmitter = player.AddComponent<AudioSource>();
        manager.uiSounds.Add(new SceneSounds.UiSound { soundId = "click", clip = kill });
        manager.uiSounds.Add(new SceneSounds.UiSound { soundId = "click", clip = kill });
        manager.uiSounds.Add(new SceneSounds.UiSound { soundId = "tick", clip = kill });
        player.SetActive(true);
        // Registration ends at the second "click", so "tick" is missing although its name is
        // unique. The six names from the constructor's manager are gone as well, so activating a
        // manager replaces the earlier table.
        Assert.Equal(["click"], World.Current.Service<SoundState>().Sounds.Keys);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error);
    }
}
