/*
 * Supplies the song behind "partidaNeon", one of the match tracks SoundLibrary lists. Music is
 * built once from strings in which spaces part the steps: SheetMusic's helpers write rests, held
 * notes and repeats, and Stabs sets the chord constants into one-bar rhythms. SoundLibrary has the
 * song synthesised, levelled and encoded as a loop on its background worker, or, while muted,
 * takes silence from the same song. The tracks sound together, so their Order lists have to agree
 * phrase by phrase.
 */
using Wreckridge.Platform.Audio.Synthesis;
using static Wreckridge.Game.Audio.SheetMusic;

namespace Wreckridge.Game.Audio;

/// <summary>
/// Match loop "Neon": 140 beats a minute in C# minor, pumping octave bass and off-beat stabs under
/// a square lead. Eleven phrases of four bars: intro, A, A, B, B, breakdown, A, A, B, B, build.
/// </summary>
static class NeonMusic
{
    /// <summary>
    /// Notes joined by + are struck together and fill one step. A space inside the string would
    /// split that step in two, and as Stabs inserts its chord four times, a bar of sixteen steps
    /// would grow to twenty.
    /// </summary>
    const string CSharpMinor = "C#4+E4+G#4";
    /// <summary>
    /// One note away from CSharpMinor: G#4 rises to A4 while C#4 and E4 stay. The root can sit on
    /// top because the bass plays A1 and A2 underneath.
    /// </summary>
    const string AMajor = "C#4+E4+A4";
    const string EMajor = "B3+E4+G#4";
    const string BMajor = "B3+D#4+F#4";
    /// <summary>
    /// Shares B3 and D#4 with BMajor, which it follows in the second stab pattern, so just F#4
    /// moves, up to G#4. The strings spell out their own notes, so a change to a stab chord does
    /// not reach them.
    /// </summary>
    const string GSharpMinor = "B3+D#4+G#4";

    /// <summary>
    /// Order names, phrase by phrase, the entry of Patterns a track plays, counting from zero. Each
    /// Order here has eleven entries and each pattern fills 64 steps, so the loop is 11 x 64 = 704
    /// steps; a track that broke either count would drift from the others. The numbers are local to
    /// a track: in the second phrase the bass plays its pattern 0 and the strings their pattern 2,
    /// yet both move through C#, A, E and B.
    /// </summary>
    public static readonly Song Music = new()
    {
        Tempo = 140f,
        Headroom = 0.3f,
        Seed = 140,
        Tracks =
        [
            new Track
            {
                // Pattern 3 thins the intro to steps 1 and 11 of each bar, and pattern 2 silences
                // the breakdown. Pattern 1 drives the B phrases: three equal bars, then one that
                // adds hits on steps 15 and 16 to lead into the next phrase. That last bar's text
                // starts with a space because Repeat leaves none at its end; without it two steps
                // would fuse into one.
                Instrument = Instruments.Kick,
                Patterns =
                [
                    Repeat("X . . . X . . . X . . . X . . .", 4),
                    Repeat("X . . . X . . X . . X . X . . .", 3) + " X . . . X . . X . . X . X . X X",
                    Rest(4),
                    Repeat("X . . . . . . . . . X . . . . .", 4),
                ],
                Order = [3, 0, 0, 1, 1, 2, 0, 0, 1, 1, 0],
            },
            new Track
            {
                Instrument = Instruments.Claps,
                Patterns =
                [
                    Repeat(". . . . X . . . . . . . X . . .", 4),
                    Rest(4),
                    Repeat(". . . . X . . . . . . . X . . .", 2) + " " + Repeat("X .", 8) + " " + Repeat("X", 16),
                ],
                Order = [1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 2],
                Gain = 0.6f,
                Pan = 0.1f,
            },
            new Track
            {
                Instrument = Instruments.Snare,
                Patterns = [Repeat(". . . . X . . . . . . . X . . x", 4), Rest(4)],
                Order = [1, 1, 1, 0, 0, 1, 1, 1, 0, 0, 1],
                Gain = 0.55f,
            },
            new Track
            {
                Instrument = Instruments.HiHat,
                Patterns = [Repeat("x x X x", 16), Rest(4)],
                Order = [0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0],
                Gain = 0.6f,
                Pan = -0.35f,
            },
            new Track
            {
                Instrument = Instruments.OpenHiHat,
                Patterns = [Repeat(". . X .", 16), Rest(4)],
                Order = [1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0],
                Gain = 0.45f,
                Pan = 0.35f,
            },
            new Track
            {
                Instrument = Instruments.Cymbal,
                Patterns = ["X . . . . . . . . . . . . . . . " + Rest(3), Rest(4)],
                Order = [1, 0, 1, 0, 1, 1, 0, 1, 0, 1, 1],
                Gain = 0.6f,
                Pan = 0.2f,
            },
            new Track
            {
                Instrument = Instruments.PulseBass,
                Patterns =
                [
                    $"{Repeat("C#2 . C#3 C#2 . C#2 C#3 .", 2)} {Repeat("A1 . A2 A1 . A1 A2 .", 2)} {Repeat("E2 . E3 E2 . E2 E3 .", 2)} {Repeat("B1 . B2 B1 . B1 B2 .", 2)}",
                    $"{Repeat("A1 . A2 A1 . A1 A2 .", 2)} {Repeat("B1 . B2 B1 . B1 B2 .", 2)} {Repeat("G#1 . G#2 G#1 . G#1 G#2 .", 2)} {Repeat("C#2 . C#3 C#2 . C#2 C#3 .", 2)}",
                    $"{Hold("A1")} {Hold("E2")} {Hold("F#2")} {Hold("G#1")}",
                    $"{Repeat("A1 . A2 A1 . A1 A2 .", 2)} {Repeat("B1 . B2 B1 . B1 B2 .", 2)} {Repeat("C#2 C#3 C#2 C#3", 8)}",
                ],
                Order = [0, 0, 0, 1, 1, 2, 0, 0, 1, 1, 3],
                Gain = 0.85f,
            },
            new Track
            {
                Instrument = Instruments.Pluck,
                Patterns =
                [
                    $"{Stabs(CSharpMinor)} {Stabs(AMajor)} {Stabs(EMajor)} {Stabs(BMajor)}",
                    $"{Stabs(AMajor)} {Stabs(BMajor)} {Stabs(GSharpMinor)} {Stabs(CSharpMinor)}",
                    Rest(4),
                ],
                Order = [2, 0, 0, 1, 1, 2, 0, 0, 1, 1, 2],
                Gain = 0.4f,
                Pan = 0.3f,
            },
            new Track
            {
                Instrument = Instruments.Strings,
                Patterns =
                [
                    $"{Hold("A3+C#4+E4")} {Hold("G#3+B3+E4")} {Hold("F#3+A3+C#4")} {Hold("G#3+C4+D#4")}",
                    $"{Hold("A3+C#4+E4")} {Hold("B3+D#4+F#4")} {Hold("G#3+B3+D#4")} {Hold("G#3+C#4+E4")}",
                    $"{Hold("G#3+C#4+E4")} {Hold("A3+C#4+E4")} {Hold("G#3+B3+E4")} {Hold("F#3+B3+D#4")}",
                ],
                Order = [2, 2, 2, 1, 1, 0, 2, 2, 1, 1, 1],
                Gain = 0.6f,
                Pan = -0.3f,
            },
            new Track
            {
                Instrument = Instruments.Lead,
                Patterns =
                [
                    Rest(4),
                    "G#4 - - - C#5 - - - E5 - D#5 - C#5 - B4 - | C#5 - - - - - . . A4 - B4 - C#5 - E5 - | B4 - - - G#4 - - - E4 - - - G#4 - B4 - | D#5 - - - - - - - F#5 - - - D#5 - - -",
                    "G#4 - - - C#5 - - - E5 - D#5 - C#5 - E5 - | F#5 - - - E5 - - - C#5 - - - A4 - - - | B4 - - - E5 - - - G#5 - F#5 - E5 - D#5 - | D#5 - - - C#5 - - - B4 - - - - - - -",
                    "E5 - . E5 - . C#5 - E5 - . E5 - . F#5 - | D#5 - . D#5 - . B4 - D#5 - . D#5 - . F#5 - | D#5 - . B4 - . G#4 - B4 - D#5 - G#5 - F#5 - | E5 - - - - - - - C#5 - - - - - - -",
                ],
                Order = [0, 0, 1, 3, 3, 0, 1, 2, 3, 3, 0],
                Gain = 0.55f,
                Pan = -0.1f,
            },
            new Track
            {
                Instrument = Instruments.Bell,
                Patterns =
                [
                    $"{Repeat("A5 . E5 . C#5 . E5 .", 2)} {Repeat("G#5 . E5 . B4 . E5 .", 2)} {Repeat("F#5 . C#5 . A4 . C#5 .", 2)} {Repeat("G#5 . D#5 . C5 . D#5 .", 2)}",
                    $"{Repeat("C#5 . G#4 . E5 . G#4 .", 2)} {Repeat("C#5 . A4 . E5 . A4 .", 2)} {Repeat("B4 . G#4 . E5 . G#4 .", 2)} {Repeat("B4 . F#4 . D#5 . F#4 .", 2)}",
                    Rest(4),
                ],
                Order = [1, 1, 2, 2, 2, 0, 2, 2, 2, 2, 2],
                Gain = 0.5f,
                Pan = 0.4f,
            },
        ],
    };

    // Chord stabs on the off-beats of a bar.
    static string Stabs(string chord) => $". . {chord} . . . {chord} . . {chord} . . {chord} . . .";
}
