/*
 * Builds a match song from nine tracks, each with an instrument, four-bar patterns of 64 steps and
 * an Order that picks one pattern for each of the eleven phrases. Two constants hold the two-bar
 * kick and snare grooves, which Repeat doubles to fill a phrase. The position of an entry in Order
 * is what lines the tracks up, so a phrase has to be added or removed in all nine lists at once.
 * Several recipes, such as the kick, snare and saw bass, are also used by DustMusic, so retuning
 * them in Instruments changes both songs.
 */
using Wreckridge.Platform.Audio.Synthesis;
using static Wreckridge.Game.Audio.SheetMusic;

namespace Wreckridge.Game.Audio;

/// <summary>
/// Match loop "Gelo": 150 beats a minute in F minor, a broken beat under icy bell arpeggios. Eleven
/// phrases of four bars: intro, A, A, B, B, two of breakdown, A, B, B, build.
/// </summary>
static class IceMusic
{
    /// <summary>
    /// The main kick groove, despite its name: it plays in the A, B and build phrases and not in
    /// the two breakdown ones. Hits fall on steps 1 and 11 of the first bar and 1, 8 and 11 of the
    /// second. Beat three, step 9, stays empty, which is what breaks the beat.
    /// </summary>
    const string Breakdown = "X . . . . . . . . . X . . . . . | X . . . . . . X . . X . . . . .";
    /// <summary>
    /// The capital hits keep beats two and four, steps 5 and 13, in both bars, while the small ones
    /// fall off the beat and differ from bar to bar. It must stay 32 steps long: the groove plays
    /// it twice, and the build plays it once before 32 steps of roll.
    /// </summary>
    const string BrokenSnare = ". . . . X . . . . x . . X . . x | . . . . X . . x . . . . X . x .";

    /// <summary>
    /// Bass and pad have identical Orders, and their patterns with the same index share the same
    /// chords, so reorder them as a pair. The bell arpeggios rest in the B phrases, where lead and
    /// open hi-hat take over; bell and lead meet only in the second A and the A after the
    /// breakdown. The build ends on two bars of C major, whose E natural leads back to F minor at
    /// the loop. One pass is 176 beats, about 70 seconds.
    /// </summary>
    public static readonly Song Music = new()
    {
        Tempo = 150f,
        Headroom = 0.3f,
        Seed = 150,
        Tracks =
        [
            new Track
            {
                // The breakdown has two stages: the kick is silent in its first phrase and returns
                // with one hit a bar in the second, the same sparse pattern as the intro, before
                // the full groove comes back with A.
                Instrument = Instruments.Kick,
                Patterns = [Repeat(Breakdown, 2), Rest(4), Repeat("X . . . . . . . . . . . . . . .", 4)],
                Order = [2, 0, 0, 0, 0, 1, 2, 0, 0, 0, 0],
            },
            new Track
            {
                Instrument = Instruments.Snare,
                Patterns =
                [
                    Repeat(BrokenSnare, 2),
                    Rest(4),
                    $"{BrokenSnare} X . . . X . . . X . X . X . X . {Repeat("X", 16)}",
                ],
                Order = [1, 0, 0, 0, 0, 1, 1, 0, 0, 0, 2],
                Gain = 0.7f,
            },
            new Track
            {
                Instrument = Instruments.HiHat,
                Patterns = [Repeat("x . X . x . x X", 8), Rest(4)],
                Order = [0, 0, 0, 0, 0, 1, 1, 0, 0, 0, 0],
                Gain = 0.6f,
                Pan = -0.25f,
            },
            new Track
            {
                Instrument = Instruments.OpenHiHat,
                Patterns = [Repeat(". . X .", 16), Rest(4)],
                Order = [1, 1, 1, 0, 0, 1, 1, 1, 0, 0, 1],
                Gain = 0.45f,
                Pan = 0.3f,
            },
            new Track
            {
                Instrument = Instruments.Cymbal,
                Patterns = ["X . . . . . . . . . . . . . . . " + Rest(3), Rest(4)],
                Order = [1, 0, 1, 0, 1, 1, 1, 0, 0, 1, 1],
                Gain = 0.6f,
                Pan = -0.2f,
            },
            new Track
            {
                Instrument = Instruments.SawBass,
                Patterns =
                [
                    "F2 - - - - - F2 - - - F3 - F2 - - - | Db2 - - - - - Db2 - - - Db3 - Db2 - - - | Eb2 - - - - - Eb2 - - - Eb3 - Eb2 - - - | C2 - - - - - C2 - - - C3 - E2 - G2 -",
                    "Db2 - - - - - Db2 - - - Db3 - Db2 - - - | Eb2 - - - - - Eb2 - - - Eb3 - Eb2 - - - | F2 - - - - - F2 - - - F3 - F2 - - - | F2 - - - - - F2 - - - Ab2 - G2 - Eb2 -",
                    $"{Hold("Bb1")} {Hold("F2")} {Hold("Db2")} {Hold("C2")}",
                    "Db2 - - - - - Db2 - - - Db3 - Db2 - - - | Eb2 - - - - - Eb2 - - - Eb3 - Eb2 - - - | C2 . C2 . C3 . C2 . C2 . C3 . C2 . C3 . | C2 C3 C2 C3 C2 C3 C2 C3 E2 - G2 - C3 - E3 -",
                ],
                Order = [0, 0, 0, 1, 1, 2, 2, 0, 1, 1, 3],
                Gain = 0.85f,
            },
            new Track
            {
                Instrument = Instruments.Pad,
                Patterns =
                [
                    $"{Hold("F3+Ab3+C4")} {Hold("F3+Ab3+Db4")} {Hold("G3+Bb3+Eb4")} {Hold("G3+C4+E4")}",
                    $"{Hold("F3+Ab3+Db4")} {Hold("G3+Bb3+Eb4")} {Hold("F3+Ab3+C4", 32)}",
                    $"{Hold("F3+Bb3+Db4")} {Hold("F3+Ab3+C4")} {Hold("F3+Ab3+Db4")} {Hold("E3+G3+C4")}",
                    $"{Hold("F3+Ab3+Db4")} {Hold("G3+Bb3+Eb4")} {Hold("G3+C4+E4", 32)}",
                ],
                Order = [0, 0, 0, 1, 1, 2, 2, 0, 1, 1, 3],
                Gain = 0.9f,
                Pan = -0.3f,
            },
            new Track
            {
                Instrument = Instruments.Bell,
                Patterns =
                [
                    $"{Repeat("F5 C5 Ab4 C5", 4)} {Repeat("F5 Db5 Ab4 Db5", 4)} {Repeat("G5 Eb5 Bb4 Eb5", 4)} {Repeat("G5 E5 C5 E5", 4)}",
                    $"{Repeat("F5 Db5 Bb4 Db5", 4)} {Repeat("F5 C5 Ab4 C5", 4)} {Repeat("F5 Db5 Ab4 Db5", 4)} {Repeat("E5 C5 G4 C5", 4)}",
                    Rest(4),
                ],
                Order = [0, 0, 0, 2, 2, 1, 1, 0, 2, 2, 2],
                Gain = 0.45f,
                Pan = 0.35f,
            },
            new Track
            {
                Instrument = Instruments.Lead,
                Patterns =
                [
                    Rest(4),
                    "Ab5 - - - F5 - - - Db5 - - - F5 - Ab5 - | G5 - - - Eb5 - - - Bb4 - - - Eb5 - G5 - | Ab5 - G5 - F5 - Eb5 - F5 - - - C5 - - - | - - - - - - - - . . . . . . . .",
                    "Ab5 - - - F5 - - - Db5 - - - F5 - Ab5 - | Bb5 - - - G5 - - - Eb5 - - - G5 - Bb5 - | C6 - Bb5 - Ab5 - G5 - F5 - - - G5 - Ab5 - | F5 - - - - - - - - - - - . . . .",
                    "C5 - - - - - - - Ab4 - - - C5 - F5 - | F5 - - - - - - - Db5 - - - F5 - Ab5 - | G5 - - - - - - - Eb5 - - - G5 - Bb5 - | G5 - - - - - - - E5 - - - - - - -",
                ],
                Order = [0, 0, 3, 1, 2, 0, 0, 3, 1, 2, 0],
                Gain = 0.5f,
                Pan = 0.1f,
            },
        ],
    };
}
