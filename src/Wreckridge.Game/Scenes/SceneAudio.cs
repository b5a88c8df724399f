using Wreckridge.Game.Audio;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Scenes;

/// <summary>What every scene with sound has: the sound players and the soundtrack.</summary>
public static class SceneAudio
{
    public static void Build()
    {
        Sounds();
        Soundtrack();
    }

    static void Sounds()
    {
        var sound = new GameObject("SoundManager", active: false);
        var sounds = sound.AddComponent<SceneSounds>();
        sounds.normalEmitter = sound.AddComponent<AudioSource>();
        sounds.pitchedEmitter = sound.AddComponent<AudioSource>();
        sounds.uiSounds = SoundLibrary.Default.InterfaceSounds();
        sound.SetActive(true);
    }

    /// <summary>The soundtrack player; a second one made by a later scene removes itself in favour of the first.</summary>
    static void Soundtrack()
    {
        var soundtrack = new GameObject("Soundtrack", active: false) { Tag = "music" };
        soundtrack.AddComponent(new AudioSource { Loop = false, Channel = AudioChannel.Music });
        soundtrack.AddComponent<SoundtrackManager>();
        soundtrack.AddComponent<MusicDelivery>();
        soundtrack.SetActive(true);
    }
}
