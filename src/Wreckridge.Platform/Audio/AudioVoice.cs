namespace Wreckridge.Platform.Audio;

/// <summary>
/// The audio system's own account of a started voice: where it is in its clip, moved along in real
/// time, so a source knows when a clip has played out without asking the device. A source starts
/// its next voice in the object of its last one once that has ended, so playing allocates nothing.
/// </summary>
sealed class AudioVoice
{
    public AudioVoice(int id, AudioClip clip, float pitch, bool loop, AudioChannel channel) => Restart(id, clip, pitch, loop, channel);

    public AudioChannel Channel { get; private set; }

    /// <summary>The source's own volume, before the mix.</summary>
    public float Volume { get; set; }

    public int Id { get; private set; }
    public AudioClip Clip { get; private set; } = null!;
    public bool Loop { get; private set; }
    public float Pitch { get; set; }
    public bool Paused { get; set; }
    public bool Ended { get; set; }

    /// <summary>Set when started; the frame's first advance skips it, as that time passed before the start.</summary>
    public bool Fresh { get; set; }

    /// <summary>Makes this a new voice from the start of <paramref name="clip"/>.</summary>
    public void Restart(int id, AudioClip clip, float pitch, bool loop, AudioChannel channel)
    {
        Id = id;
        Channel = channel;
        Clip = clip;
        Loop = loop;
        Pitch = pitch;
        Paused = false;
        Ended = false;
        Fresh = true;
        Position = 0;
    }

    /// <summary>Seconds into the clip.</summary>
    public double Position { get; private set; }

    /// <summary>Moves on by <paramref name="seconds"/> of real time; false once a voice that does not loop is done.</summary>
    public bool Advance(float seconds)
    {
        if (Fresh)
        {
            Fresh = false;
            return true;
        }
        if (Paused)
        {
            return true;
        }
        Position += seconds * Pitch;
        if (Position < Clip.Length)
        {
            return true;
        }
        if (Loop && Clip.Length > 0f)
        {
            Position %= Clip.Length;
            return true;
        }
        return false;
    }
}
