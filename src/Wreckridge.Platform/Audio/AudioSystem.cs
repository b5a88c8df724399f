using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Platform.Audio;

/// <summary>
/// The world's sound service: audio sources hand it their requests and it forwards them to the
/// <see cref="Output"/> the host installed (the device) or a test installed (a recorder). With no
/// output the game runs silent and says so once. Nothing here throws into the caller: a failing
/// output is logged once per operation and the request dropped. Voices advance in real time after
/// LateUpdate, so a time scale of 0 leaves sound playing and menus still click while paused.
/// </summary>
public sealed class AudioSystem : IWorldSystem
{
    readonly List<AudioVoice> voices = [];
    readonly HashSet<string> reportedFailures = [];
    bool reportedSilence;
    int lastVoiceId;
    int mixRevision = AudioMix.Revision;

    public SystemPhase Phase => SystemPhase.AfterLateUpdate;

    /// <summary>The backend. The host sets its device output at startup; tests set a <see cref="RecordingAudioOutput"/>.</summary>
    public IAudioOutput? Output { get; set; }

    /// <summary>Voices started and not yet stopped or played out (paused ones included).</summary>
    public int ActiveVoices => voices.Count;

    public void Run(World world)
    {
        var seconds = world.Time.UnscaledDeltaTime;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            if (!voice.Advance(seconds))
            {
                voice.Ended = true;
                voices.RemoveAt(i);
            }
        }
        var output = Reach();
        if (output is null)
        {
            return;
        }
        if (mixRevision != AudioMix.Revision)
        {
            mixRevision = AudioMix.Revision;
            foreach (var voice in voices)
            {
                Change(voice, voice.Volume, voice.Pitch);
            }
        }
        try
        {
            output.Update();
        }
        catch (Exception error)
        {
            Report("update", error);
        }
    }

    internal void PlayOneShot(AudioClip clip, float volume, float pitch, AudioChannel channel)
    {
        volume *= AudioMix.Level(channel);
        var output = Reach();
        if (output is null)
        {
            return;
        }
        try
        {
            output.PlayOneShot(clip, volume, pitch);
        }
        catch (Exception error)
        {
            Report("play one-shot", error);
        }
    }

    /// <summary>Starts a voice, in <paramref name="spent"/> when that is an ended voice nobody else holds.</summary>
    internal AudioVoice Start(AudioClip clip, float volume, float pitch, bool loop, AudioChannel channel, AudioVoice? spent = null)
    {
        var voice = spent is { Ended: true } ? spent : new AudioVoice(0, clip, pitch, loop, channel);
        voice.Restart(++lastVoiceId, clip, pitch, loop, channel);
        voice.Volume = volume;
        voices.Add(voice);
        var output = Reach();
        if (output is null)
        {
            return voice;
        }
        try
        {
            output.StartVoice(voice.Id, clip, volume * AudioMix.Level(channel), pitch, loop);
        }
        catch (Exception error)
        {
            Report("start voice", error);
        }
        return voice;
    }

    internal void Change(AudioVoice voice, float volume, float pitch)
    {
        if (voice.Ended)
        {
            return;
        }
        voice.Pitch = pitch;
        voice.Volume = volume;
        try
        {
            Reach()?.SetVoice(voice.Id, volume * AudioMix.Level(voice.Channel), pitch);
        }
        catch (Exception error)
        {
            Report("change voice", error);
        }
    }

    internal void Pause(AudioVoice voice)
    {
        if (voice.Ended || voice.Paused)
        {
            return;
        }
        voice.Paused = true;
        try
        {
            Reach()?.PauseVoice(voice.Id);
        }
        catch (Exception error)
        {
            Report("pause voice", error);
        }
    }

    internal void Resume(AudioVoice voice)
    {
        if (voice.Ended || !voice.Paused)
        {
            return;
        }
        voice.Paused = false;
        try
        {
            Reach()?.ResumeVoice(voice.Id);
        }
        catch (Exception error)
        {
            Report("resume voice", error);
        }
    }

    internal void Stop(AudioVoice voice)
    {
        if (voice.Ended)
        {
            return;
        }
        voice.Ended = true;
        voices.Remove(voice);
        try
        {
            Reach()?.StopVoice(voice.Id);
        }
        catch (Exception error)
        {
            Report("stop voice", error);
        }
    }

    IAudioOutput? Reach()
    {
        if (Output is null && !reportedSilence)
        {
            reportedSilence = true;
            Log.Info("no audio output; running silent", "audio");
        }
        return Output;
    }

    void Report(string operation, Exception error)
    {
        if (reportedFailures.Add(operation))
        {
            Log.Error($"{operation} failed, sound dropped (later failures of it are not logged): {error.Message}", "audio");
        }
    }
}
