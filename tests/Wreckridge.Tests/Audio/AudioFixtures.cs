/*
 * Lets audio tests play sounds in a fresh world, advance it in fixed frames and read back the
 * requests the output received, or swap in an output that throws from each call.
 */
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;

namespace Wreckridge.Tests.Audio;

/// <summary>A fresh world whose audio goes to a recorder, and clips of known lengths.</summary>
sealed class AudioFixture
{
    public const float Frame = 1f / 60f;

    public AudioFixture()
    {
        // The reset comes first, so the recorder is attached to the audio system of the new world.
        World = World.Reset();
        World.System<AudioSystem>().Output = Recorder;
    }

    public World World { get; }
    public RecordingAudioOutput Recorder { get; } = new();

    /// <summary>
    /// The samples are all zero, seconds times rate of them: 0.2 seconds at the default rate gives
    /// 200.
    /// </summary>
    public static AudioClip Clip(string name, float seconds, int sampleRate = 1000) =>
        AudioClip.FromFloat(name, new float[(int)(seconds * sampleRate)], 1, sampleRate);

    public AudioSource Source(string name = "emitter") => new GameObject(name).AddComponent<AudioSource>();

    public void Advance(float seconds)
    {
        // A started frame counts in full, so 0.02 seconds takes two steps. The small margin stops
        // rounding in t from adding a step when the time is a whole number of frames.
        for (var t = 0f; t < seconds - 1e-4f; t += Frame)
        {
            World.Step(Frame);
        }
    }

    public AudioRequest[] Heard(AudioRequestKind kind) => [.. Recorder.Requests.Where(r => r.Kind == kind)];
}

/// <summary>An output whose every call fails, as a broken device driver would.</summary>
sealed class ThrowingAudioOutput : IAudioOutput
{
    public void PlayOneShot(AudioClip clip, float volume, float pitch) => throw new InvalidOperationException("device lost");

    public void StartVoice(int voice, AudioClip clip, float volume, float pitch, bool loop) => throw new InvalidOperationException("device lost");

    public void SetVoice(int voice, float volume, float pitch) => throw new InvalidOperationException("device lost");

    public void PauseVoice(int voice) => throw new InvalidOperationException("device lost");

    public void ResumeVoice(int voice) => throw new InvalidOperationException("device lost");

    public void StopVoice(int voice) => throw new InvalidOperationException("device lost");

    public void Update() => throw new InvalidOperationException("device lost");
}
