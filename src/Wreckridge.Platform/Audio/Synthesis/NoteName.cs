/*
 * Turns a written note into an equal-tempered frequency; ToFrequency throws where TryParse returns
 * false, which lets Pattern.Parse report a bad token in its own words.
 */
namespace Wreckridge.Platform.Audio.Synthesis;

/// <summary>Note names in scientific pitch: "A4" is 440 Hz, "C4" middle C, "F#3" and "Bb2" with accidentals.</summary>
public static class NoteName
{
    /// <summary>
    /// Indexed by letter from A, so A and B come first yet sit 9 and 11 semitones above their
    /// octave's C.
    /// </summary>
    static readonly int[] SemitonesFromC = [9, 11, 0, 2, 4, 5, 7];

    public static float ToFrequency(string name) =>
        TryParse(name, out var frequency) ? frequency : throw new FormatException($"'{name}' is not a note name");

    public static bool TryParse(string name, out float frequency)
    {
        frequency = 0f;
        if (name.Length < 2 || name[0] is < 'A' or > 'G')
        {
            return false;
        }
        var semitone = SemitonesFromC[name[0] - 'A'];
        var rest = name.AsSpan(1);
        if (rest[0] is '#' or 'b')
        {
            semitone += rest[0] == '#' ? 1 : -1;
            rest = rest[1..];
        }
        if (rest.Length != 1 || rest[0] is < '0' or > '9')
        {
            return false;
        }
        // A4 gives (4 + 1) * 12 + 9 = 69, hence 440 Hz; Cb4 gives 59, the same as B3.
        var midi = (rest[0] - '0' + 1) * 12 + semitone;
        frequency = 440f * MathF.Pow(2f, (midi - 69) / 12f);
        return true;
    }
}
