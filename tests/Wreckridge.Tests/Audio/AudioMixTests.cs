/*
 * Checks that the mix levels multiply into each voice's volume, by reading the requests the audio
 * fixture recorded.
 */
using Wreckridge.Platform.Audio;

namespace Wreckridge.Tests.Audio;

public sealed class AudioMixTests : IDisposable
{
    readonly AudioFixture audio = new();

    /// <summary>
    /// The mix is static and would otherwise carry over into other tests.
    /// </summary>
    public void Dispose() => AudioMix.Set(1f, 1f, 1f, silent: false);

    [Fact]
    public void The_volumes_scale_new_sounds_and_the_voices_already_playing_and_silence_mutes_all()
    {
        var music = audio.Source("music");
        music.Channel = AudioChannel.Music;
        music.Clip = AudioFixture.Clip("track", 5f);
        music.Loop = true;
        music.Volume = 0.8f;
        music.Play();
        var effects = audio.Source("fx");

        AudioMix.Set(0.5f, 0.5f, 0.2f, silent: false);
        // A voice already playing gets its new volume when the audio advances; a one-shot takes it
        // when played.
        audio.Advance(AudioFixture.Frame);
        effects.PlayOneShot(AudioFixture.Clip("kill", 0.2f));

        // The source's 0.8 times master 0.5 times music 0.5 is 0.2; the effect below gets 0.5
        // times 0.2, or 0.1.
        Assert.Equal(0.2f, audio.Heard(AudioRequestKind.Change).Last().Volume, 3);
        Assert.Equal(0.1f, audio.Heard(AudioRequestKind.OneShot).Last().Volume, 3);

        AudioMix.Set(0.5f, 0.5f, 0.2f, silent: true);
        audio.Advance(AudioFixture.Frame);
        effects.PlayOneShot(AudioFixture.Clip("kill", 0.2f));
        Assert.Equal(0f, audio.Heard(AudioRequestKind.Change).Last().Volume);
        Assert.Equal(0f, audio.Heard(AudioRequestKind.OneShot).Last().Volume);

        AudioMix.Set(1f, 1f, 1f, silent: false);
        audio.Advance(AudioFixture.Frame);
        Assert.Equal(0.8f, audio.Heard(AudioRequestKind.Change).Last().Volume, 3);
    }
}
