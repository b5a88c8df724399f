/*
 * Builds one looping song as plain data: ten tracks, each pairing a recipe from Instruments with
 * patterns spelled out as text, partly through the SheetMusic helpers. A pattern covers one
 * phrase, 64 steps in four bars of 16, and a track's Order picks a pattern by index for each of
 * the nine phrases. The form of the song exists only in those lists read side by side: the sixth
 * entry of every Order, for example, is the breakdown. To add, drop or move a phrase, change all
 * ten Orders together, or the parts end up under each other's wrong sections.
 */
using Wreckridge.Platform.Audio.Synthesis;
using static Wreckridge.Game.Audio.SheetMusic;

namespace Wreckridge.Game.Audio;

/// <summary>
/// Match loop "Poeira": 126 beats a minute in A minor, a dusty four-on-the-floor drive. Nine phrases
/// of four bars: intro, A, A, B, B, breakdown, A, B, build back into the intro.
/// </summary>
static class DustMusic
{
    /// <summary>
    /// The sections differ by which tracks rest. Claps and open hi-hat play only in the B phrases,
    /// where the pluck rests, and the lead waits for the second A. In the breakdown all six drum
    /// tracks rest, leaving bass, strings and pluck. Bass and strings must change chords together,
    /// though their indices differ: the bass has its own intro pattern, so its 1 goes with the
    /// strings' 0. The build stays on E with a G sharp for its last two bars, which pulls back to
    /// the A minor of the intro. One pass is 144 beats, about 69 seconds.
    /// </summary>
    public static readonly Song Music = new()
    {
        Tempo = 126f,
        Headroom = 0.3f,
        Seed = 126,
        Tracks =
        [
            new Track
            {
                // Order reads as half-time in the intro, silence in the breakdown and four on the
                // floor elsewhere, with a fill closing each such phrase. Every pattern must add up
                // to 64 steps: here three repeated bars of 16 plus one written out. The space at
                // the start of the joined text keeps its first step apart from the step before.
                // The snare roll in the build is counted the same way: two plain bars, a bar with
                // four hits, then a bar with four hits in its first half and eight in its second.
                Instrument = Instruments.Kick,
                Patterns = [Repeat("X . . . X . . . X . . . X . . .", 3) + " X . . . X . . . X . . . X . X x", Repeat("X . . . . . . . X . . . . . . .", 4), Rest(4)],
                Order = [1, 0, 0, 0, 0, 2, 0, 0, 0],
            },
            new Track
            {
                Instrument = Instruments.Snare,
                Patterns =
                [
                    Repeat(". . . . X . . . . . . . X . . .", 3) + " . . . . X . . . . . . . X . X x",
                    Rest(4),
                    Repeat(". . . . X . . . . . . . X . . .", 2) + " X . . . X . . . X . . . X . . . | X . X . X . X . X x X x X X X X",
                ],
                Order = [1, 0, 0, 0, 0, 1, 0, 0, 2],
                Gain = 0.7f,
                Pan = 0.05f,
            },
            new Track
            {
                Instrument = Instruments.Claps,
                Patterns = [Repeat(". . . . X . . . . . . . X . . .", 4), Rest(4)],
                Order = [1, 1, 1, 0, 0, 1, 1, 0, 1],
                Gain = 0.5f,
                Pan = 0.15f,
            },
            new Track
            {
                Instrument = Instruments.HiHat,
                Patterns = [Repeat("x . X . x . X . x . X . x . X x", 4), Repeat("x x X x", 16), Rest(4)],
                Order = [0, 0, 0, 1, 1, 2, 0, 1, 1],
                Gain = 0.6f,
                Pan = -0.3f,
            },
            new Track
            {
                Instrument = Instruments.OpenHiHat,
                Patterns = [Repeat(". . X .", 16), Rest(4)],
                Order = [1, 1, 1, 0, 0, 1, 1, 0, 1],
                Gain = 0.5f,
                Pan = 0.3f,
            },
            new Track
            {
                Instrument = Instruments.Cymbal,
                Patterns = ["X . . . . . . . . . . . . . . . " + Rest(3), Rest(4)],
                Order = [1, 0, 1, 0, 1, 1, 0, 0, 1],
                Gain = 0.6f,
                Pan = -0.2f,
            },
            new Track
            {
                Instrument = Instruments.SawBass,
                Patterns =
                [
                    "A2 - - - - - - - A2 - - - A3 - - - | F2 - - - - - - - F2 - - - F3 - - - | G2 - - - - - - - G2 - - - G3 - - - | E2 - - - - - - - E2 - - - G#2 - - -",
                    "A2 . A2 A3 . A2 A3 . A2 . A2 A3 . A2 G2 . | F2 . F2 F3 . F2 F3 . F2 . F2 F3 . F2 E2 . | G2 . G2 G3 . G2 G3 . G2 . G2 G3 . G2 A2 . | E2 . E2 E3 . E2 E3 . E2 . E2 E3 . G2 B2 .",
                    "F2 . F2 F3 . F2 F3 . F2 . F2 F3 . F2 C3 . | G2 . G2 G3 . G2 G3 . G2 . G2 G3 . G2 D3 . | A2 . A2 A3 . A2 A3 . A2 . A2 A3 . A2 E3 . | A2 . A2 A3 . A2 C3 . D3 . C3 A2 . G2 E2 .",
                    "A2 - - - - - - - . . . . . . . . | F2 - - - - - - - . . . . . . . . | C3 - - - - - - - . . . . . . . . | G2 - - - - - - - . . . . . . . .",
                    "F2 . F2 F3 . F2 F3 . F2 . F2 F3 . F2 F3 . | G2 . G2 G3 . G2 G3 . G2 . G2 G3 . G2 G3 . | " + Repeat("E2 E2 E3 E2", 4) + " | E2 E3 E2 E3 E2 E3 E2 E3 G#2 - B2 - E3 - G#3 -",
                ],
                Order = [0, 1, 1, 2, 2, 3, 1, 2, 4],
                Gain = 0.8f,
            },
            new Track
            {
                Instrument = Instruments.Strings,
                Patterns =
                [
                    $"{Hold("A3+C4+E4")} {Hold("F3+A3+C4")} {Hold("G3+B3+D4")} {Hold("E3+G3+B3")}",
                    $"{Hold("F3+A3+C4")} {Hold("G3+B3+D4")} {Hold("A3+C4+E4", 32)}",
                    $"{Hold("A3+C4+E4")} {Hold("F3+A3+C4")} {Hold("C4+E4+G4")} {Hold("G3+B3+D4")}",
                    $"{Hold("F3+A3+C4")} {Hold("G3+B3+D4")} {Hold("E3+G#3+B3", 32)}",
                ],
                Order = [0, 0, 0, 1, 1, 2, 0, 1, 3],
                Gain = 0.7f,
                Pan = -0.35f,
            },
            new Track
            {
                Instrument = Instruments.Pluck,
                Patterns =
                [
                    $"{Repeat("A4 C5 E5 C5", 4)} {Repeat("F4 A4 C5 A4", 4)} {Repeat("G4 B4 D5 B4", 4)} {Repeat("E4 G4 B4 G4", 4)}",
                    $"{Repeat("A4 E5 C5 E5", 4)} {Repeat("F4 C5 A4 C5", 4)} {Repeat("C5 G5 E5 G5", 4)} {Repeat("G4 D5 B4 D5", 4)}",
                    Rest(4),
                    $"{Repeat("F4 A4 C5 F5", 4)} {Repeat("G4 B4 D5 G5", 4)} {Repeat("E4 G#4 B4 E5", 8)}",
                ],
                Order = [2, 0, 0, 2, 2, 1, 0, 2, 3],
                Gain = 0.45f,
                Pan = 0.4f,
            },
            new Track
            {
                Instrument = Instruments.SawLead,
                Patterns =
                [
                    Rest(4),
                    "A4 - C5 - E5 - . E5 G5 - E5 - D5 - C5 - | C5 - . A4 C5 - F5 - E5 - - - . . . . | B4 - D5 - G5 - . G5 A5 - G5 - F5 - D5 - | E5 - - - - - . . B4 - D5 - E5 - - -",
                    "A5 - - - G5 - F5 - E5 - - - C5 - - - | D5 - - - E5 - F5 - G5 - - - - - . . | A5 - G5 - E5 - C5 - D5 - E5 - A4 - - - | - - - - . . . . C5 D5 E5 G5 A5 - - -",
                ],
                Order = [0, 0, 1, 2, 2, 0, 1, 2, 0],
                Gain = 0.6f,
                Pan = -0.1f,
            },
        ],
    };
}
