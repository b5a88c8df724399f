using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.Audio;

/// <summary>
/// The headless output: plays nothing and keeps every request, so tests and tools can check what
/// would have been heard. Times come from <paramref name="clock"/>, by default the current world's real time.
/// Pause, resume and stop are recorded with the voice's clip, volume and pitch of that moment.
/// </summary>
public sealed class RecordingAudioOutput(Func<double>? clock = null) : IAudioOutput
{
    readonly Func<double> clock = clock ?? (() => World.Current.Time.UnscaledTime);
    readonly List<AudioRequest> requests = [];
    readonly Dictionary<int, AudioRequest> voices = [];

    public IReadOnlyList<AudioRequest> Requests => requests;

    public void Clear() => requests.Clear();

    public void PlayOneShot(AudioClip clip, float volume, float pitch) =>
        requests.Add(new AudioRequest(AudioRequestKind.OneShot, clip.Name, volume, pitch, false, clock(), 0));

    public void StartVoice(int voice, AudioClip clip, float volume, float pitch, bool loop)
    {
        var started = new AudioRequest(AudioRequestKind.Start, clip.Name, volume, pitch, loop, clock(), voice);
        voices[voice] = started;
        requests.Add(started);
    }

    public void SetVoice(int voice, float volume, float pitch)
    {
        if (voices.TryGetValue(voice, out var last))
        {
            voices[voice] = last with { Volume = volume, Pitch = pitch };
            Record(AudioRequestKind.Change, voice);
        }
    }

    public void PauseVoice(int voice) => Record(AudioRequestKind.Pause, voice);

    public void ResumeVoice(int voice) => Record(AudioRequestKind.Resume, voice);

    public void StopVoice(int voice)
    {
        Record(AudioRequestKind.Stop, voice);
        voices.Remove(voice);
    }

    public void Update()
    {
    }

    void Record(AudioRequestKind kind, int voice)
    {
        if (voices.TryGetValue(voice, out var last))
        {
            requests.Add(last with { Kind = kind, Time = clock() });
        }
    }
}
