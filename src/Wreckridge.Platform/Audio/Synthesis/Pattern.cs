namespace Wreckridge.Platform.Audio.Synthesis;

/// <summary>
/// A bar or a few of music written as text, one token per step, separated by spaces ("|" may mark bars):
/// "." is a rest, "-" holds the notes of the step before for one more step, a note name ("C4", "F#3",
/// "Bb2") plays that pitch, notes joined by "+" ("C4+E4+G4") sound together, and "x" / "X" strike the
/// instrument at its own pitch, soft or accented.
/// </summary>
public sealed class Pattern
{
    public const float SoftHit = 0.6f;

    Pattern(int steps, IReadOnlyList<PatternNote> notes)
    {
        Steps = steps;
        Notes = notes;
    }

    public int Steps { get; }
    public IReadOnlyList<PatternNote> Notes { get; }

    public static Pattern Parse(string text)
    {
        var notes = new List<PatternNote>();
        var sounding = new List<int>();
        var step = 0;
        foreach (var token in text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|")
            {
                continue;
            }
            if (token == "-")
            {
                foreach (var held in sounding)
                {
                    notes[held] = notes[held] with { Length = notes[held].Length + 1 };
                }
            }
            else
            {
                sounding.Clear();
                if (token != ".")
                {
                    foreach (var part in token.Split('+'))
                    {
                        sounding.Add(notes.Count);
                        notes.Add(Note(part, step, token));
                    }
                }
            }
            step++;
        }
        if (step == 0)
        {
            throw new FormatException("a pattern needs at least one step");
        }
        return new Pattern(step, notes);
    }

    static PatternNote Note(string part, int step, string token) => part switch
    {
        "x" => new PatternNote(step, 1, 0f, SoftHit),
        "X" => new PatternNote(step, 1, 0f, 1f),
        _ when NoteName.TryParse(part, out var frequency) => new PatternNote(step, 1, frequency, 1f),
        _ => throw new FormatException($"step {step + 1}: '{token}' is not a rest, hold, hit or note"),
    };
}
