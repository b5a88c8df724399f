namespace Wreckridge.Game.Audio;

/// <summary>
/// Shorthands for writing patterns of sixteen steps a bar: long rests, held chords and repeated
/// figures read better as a word than as sixty-four dots.
/// </summary>
static class SheetMusic
{
    public const int StepsPerBar = 16;

    /// <summary>Rest for whole bars.</summary>
    public static string Rest(int bars) =>
        string.Join(" | ", Enumerable.Repeat(string.Join(' ', Enumerable.Repeat(".", StepsPerBar)), bars));

    /// <summary>Strikes <paramref name="notes"/> and holds them for <paramref name="steps"/> steps in all.</summary>
    public static string Hold(string notes, int steps = StepsPerBar) =>
        string.Join(' ', Enumerable.Repeat("-", steps - 1).Prepend(notes));

    /// <summary>The figure <paramref name="section"/> played <paramref name="times"/> times in a row.</summary>
    public static string Repeat(string section, int times) => string.Join(' ', Enumerable.Repeat(section, times));
}
