namespace Wreckridge.Platform.Audio;

/// <summary>
/// Where sound requests end up: the host's audio device, or a recorder in headless runs. Voices are
/// numbered by the audio system, a new number for every start; a number the output does not know
/// (already finished, or started before the output was installed) is ignored. Volumes are 0..1 and
/// pitches positive, already checked.
/// </summary>
public interface IAudioOutput
{
    /// <summary>Plays a clip once on a voice of its own, overlapping whatever is playing, and lets it ring out.</summary>
    void PlayOneShot(AudioClip clip, float volume, float pitch);

    /// <summary>Starts a voice from the clip's beginning; a looping voice plays until stopped.</summary>
    void StartVoice(int voice, AudioClip clip, float volume, float pitch, bool loop);

    /// <summary>Changes a playing voice's volume and pitch at once.</summary>
    void SetVoice(int voice, float volume, float pitch);

    void PauseVoice(int voice);

    void ResumeVoice(int voice);

    /// <summary>Silences a voice now and forgets it.</summary>
    void StopVoice(int voice);

    /// <summary>Once per frame: refills streams and frees voices that have finished.</summary>
    void Update();
}
