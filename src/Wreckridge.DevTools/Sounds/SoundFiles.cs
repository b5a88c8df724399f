using System.Buffers.Binary;
using System.Globalization;
using System.Text;
using Wreckridge.Game.Audio;
using Wreckridge.Platform.Audio;

namespace Wreckridge.DevTools.Sounds;

/// <summary>
/// A developer's tool: every effect of the sound library rendered as the game plays it and written as a
/// 16-bit WAV, with a table of each one's length, peak and RMS level, to listen to or chart without a sound card.
/// </summary>
public static class SoundFiles
{
    /// <summary>Writes NAME.wav for every effect and levels.txt into <paramref name="folder"/>, made when missing; returns the table.</summary>
    public static string Write(string folder, SoundLibrary library)
    {
        Directory.CreateDirectory(folder);
        var table = new StringBuilder("sound\tseconds\tpeak dBFS\tRMS dBFS\tlast sample\n");
        foreach (var effect in library.Effects.OrderBy(e => e.Name, StringComparer.Ordinal))
        {
            var clip = SoundLibrary.Render(effect);
            File.WriteAllBytes(Path.Combine(folder, effect.Name + ".wav"), Wav(clip));
            var (peak, rms) = Levels(clip);
            var last = Math.Abs(clip.Sample((clip.FrameCount * clip.Channels) - 1));
            table.Append(CultureInfo.InvariantCulture, $"{effect.Name}\t{clip.FrameCount / (double)clip.SampleRate:0.000}\t{Db(peak):0.0}\t{Db(rms):0.0}\t{last:0.0000}\n");
        }
        var text = table.ToString();
        File.WriteAllText(Path.Combine(folder, "levels.txt"), text);
        return text;
    }

    /// <summary>The largest absolute sample and the root mean square over the whole clip, both in [0, 1].</summary>
    public static (float Peak, float Rms) Levels(AudioClip clip)
    {
        var samples = clip.FrameCount * clip.Channels;
        var peak = 0f;
        var sum = 0.0;
        for (var i = 0; i < samples; i++)
        {
            var s = clip.Sample(i);
            peak = Math.Max(peak, Math.Abs(s));
            sum += s * s;
        }
        return (peak, (float)Math.Sqrt(sum / Math.Max(1, samples)));
    }

    static double Db(float amplitude) => amplitude <= 0f ? double.NegativeInfinity : 20 * Math.Log10(amplitude);

    static byte[] Wav(AudioClip clip)
    {
        var samples = clip.FrameCount * clip.Channels;
        var bytes = new byte[44 + (2 * samples)];
        var span = bytes.AsSpan();
        Encoding.ASCII.GetBytes("RIFF").CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], bytes.Length - 8);
        Encoding.ASCII.GetBytes("WAVEfmt ").CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], clip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], clip.SampleRate * clip.Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(clip.Channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        Encoding.ASCII.GetBytes("data").CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], 2 * samples);
        for (var i = 0; i < samples; i++)
        {
            var value = (short)Math.Clamp(MathF.Round(clip.Sample(i) * 32767f), -32768f, 32767f);
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + (2 * i))..], value);
        }
        return bytes;
    }
}
