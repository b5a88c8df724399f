using Wreckridge.Platform.Audio;

namespace Wreckridge.DevTools.Reports;

/// <summary>
/// The audio output of a headless match: plays nothing and counts every sound started, by the
/// clip's name. Keeps no per-request history, so an hour-long run costs no more than a minute.
/// </summary>
public sealed class SonsContados : IAudioOutput
{
    readonly SortedDictionary<string, int> contagem = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, int> Contagem => contagem;

    public void PlayOneShot(AudioClip clip, float volume, float pitch) => Contar(clip);

    public void StartVoice(int voice, AudioClip clip, float volume, float pitch, bool loop) => Contar(clip);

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

    void Contar(AudioClip clip) => contagem[clip.Name] = contagem.GetValueOrDefault(clip.Name) + 1;
}
