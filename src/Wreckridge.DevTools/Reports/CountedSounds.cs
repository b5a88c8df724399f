using Wreckridge.Platform.Audio;

namespace Wreckridge.DevTools.Reports;

/// <summary>
/// The audio output of a headless match: plays nothing and counts every sound started, by the
/// clip's name. Keeps no per-request history, so an hour-long run costs no more than a minute.
/// </summary>
public sealed class CountedSounds : IAudioOutput
{
    readonly SortedDictionary<string, int> count = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, int> Count => count;

    public void PlayOneShot(AudioClip clip, float volume, float pitch) => Tally(clip);

    public void StartVoice(int voice, AudioClip clip, float volume, float pitch, bool loop) => Tally(clip);

    public void SetVoice(int voice, float volume, float pitch)
    {
    }

    public void PauseVoice(int voice)
    {
    }

    public void ResumeVoice(int voice)
    {
    }

    public void StopVoice(int voice)
    {
    }

    public void Update()
    {
    }

    void Tally(AudioClip clip) => count[clip.Name] = count.GetValueOrDefault(clip.Name) + 1;
}
