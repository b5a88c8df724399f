namespace Wreckridge.Platform.Audio;

/// <summary>
/// The audio system's own account of a started voice: where it is in its clip, moved along in real
/// time, so a source knows when a clip has played out without asking the device.
/// </summary>
sealed class AudioVoice(int id, AudioClip clip, float pitch, bool loop, AudioChannel channel)
{
    public AudioChannel Channel { get; } = channel;

    /// <summary>The source's own volume, before the mix.</summary>
    public float Volume { get; set; }

    public int Id { get; } = id;
    public AudioClip Clip { get; } = clip;
    public bool Loop { get; } = loop;
    public float Pitch { get; set; } = pitch;
    public bool Paused { get; set; }
    public bool Ended { get; set; }

    /// <summary>Set when started; the frame's first advance skips it, as that time passed before the start.</summary>
    public bool Fresh { get; set; } = true;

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
