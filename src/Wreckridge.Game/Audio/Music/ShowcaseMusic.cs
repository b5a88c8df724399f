/*
 * Supplies the song behind "menuVitrine", one of SoundLibrary's two menu tracks. The chord
 * constants feed two tracks at once: Chord gives them the piano's rhythm, and Hold sustains them
 * in the strings, so an edit to one is heard in both. The bass lines are written out by hand and
 * must follow the same chord order. SoundLibrary reads the finished Song from Music, either to
 * render it or to make silence from it while muted.
 */
using Wreckridge.Platform.Audio.Synthesis;
using static Wreckridge.Game.Audio.SheetMusic;

namespace Wreckridge.Game.Audio;

/// <summary>
/// Menu loop "Vitrine": 80 beats a minute in B flat major, slow and dreamy, bells over lazy piano.
/// Six phrases of four bars: intro, A, B, breakdown, A, B.
/// </summary>
static class ShowcaseMusic
{
    /// <summary>
    /// Shares Bb3, D4 and F4 with GMinorSeventh, which follows it in the piano's first pattern: A4
    /// drops out and G3 enters below, so the change is soft.
    /// </summary>
    const string BFlatMajorSeventh = "Bb3+D4+F4+A4";
    const string GMinorSeventh = "G3+Bb3+D4+F4";
    /// <summary>
    /// The seventh, D4, lies lowest and the root just above it, which keeps the chord in the range
    /// of its neighbours. The bass supplies the low root with Eb2.
    /// </summary>
    const string EFlatMajorSeventh = "D4+Eb4+G4+Bb4";
    const string FSeventh = "C4+Eb4+F4+A4";
    const string CMinorSeventh = "C4+Eb4+G4+Bb4";
    const string DMinorSeventh = "C4+D4+F4+A4";
    /// <summary>
    /// FSeventh with A4 raised to Bb4. It closes the breakdown, and the Bb4 hangs over until the A
    /// phrase opens on BFlatMajorSeventh.
    /// </summary>
    const string FSuspended = "C4+Eb4+F4+Bb4";

    /// <summary>
    /// Six Order entries of 64 steps make a loop of 384 steps, and each track has to fill them,
    /// with Rest(4) where it is silent. The piano plays in each phrase; the strings join it in
    /// phrases 1 and 4, just where the drums rest, and the flute in phrase 4 alone.
    /// </summary>
    public static readonly Song Music = new()
    {
        Tempo = 80f,
        Headroom = 0.35f,
        Seed = 80,
        Tracks =
        [
            new Track
            {
                // The figure is two bars long, so it is repeated twice, not four times, to fill
                // the phrase. Its second kick falls on step 11 in the first bar and on step 10 in
                // the next. The | marks a bar line and takes no step.
                Instrument = Instruments.SoftKick,
                Patterns = [Repeat("X . . . . . . . . . X . . . . . | X . . . . . . . . X . . . . . .", 2), Rest(4)],
                Order = [1, 0, 0, 1, 0, 0],
            },
            new Track
            {
                Instrument = Instruments.Rimshot,
                Patterns = [Repeat(". . . . X . . . . . . . X . . .", 4), Rest(4)],
                Order = [1, 0, 0, 1, 0, 0],
                Gain = 0.6f,
                Pan = -0.1f,
            },
            new Track
            {
                Instrument = Instruments.HiHat,
                Patterns = [Repeat("x . x .", 16), Rest(4)],
                Order = [1, 0, 0, 1, 0, 0],
                Gain = 0.4f,
                Pan = 0.3f,
            },
            new Track
            {
                Instrument = Instruments.RoundBass,
                Patterns =
                [
                    "Bb2 - - - - - - - . . Bb2 - F2 - . . | G2 - - - - - - - . . G2 - D3 - . . | Eb2 - - - - - - - . . Eb2 - Bb2 - . . | F2 - - - - - - - . . F2 - A2 - C3 -",
                    "C3 - - - - - - - . . C3 - G2 - . . | F2 - - - - - - - . . F2 - C3 - . . | D3 - - - - - - - . . D3 - A2 - . . | G2 - - - - - - - . . G2 - F2 - . .",
                    $"{Hold("Eb2")} {Hold("D2")} {Hold("C2")} {Hold("F2")}",
                    Rest(4),
                ],
                Order = [3, 0, 1, 2, 0, 1],
                Gain = 0.8f,
            },
            new Track
            {
                Instrument = Instruments.ElectricPiano,
                Patterns =
                [
                    $"{Chord(BFlatMajorSeventh)} {Chord(GMinorSeventh)} {Chord(EFlatMajorSeventh)} {Chord(FSeventh)}",
                    $"{Chord(CMinorSeventh)} {Chord(FSeventh)} {Chord(DMinorSeventh)} {Chord(GMinorSeventh)}",
                    $"{Chord(EFlatMajorSeventh)} {Chord(DMinorSeventh)} {Chord(CMinorSeventh)} {Chord(FSuspended)}",
                ],
                Order = [0, 0, 1, 2, 0, 1],
                Gain = 0.75f,
                Pan = 0.15f,
            },
            new Track
            {
                Instrument = Instruments.Strings,
                Patterns =
                [
                    $"{Hold(EFlatMajorSeventh)} {Hold(DMinorSeventh)} {Hold(CMinorSeventh)} {Hold(FSuspended)}",
                    Rest(4),
                    $"{Hold(BFlatMajorSeventh)} {Hold(GMinorSeventh)} {Hold(EFlatMajorSeventh)} {Hold(FSeventh)}",
                ],
                Order = [2, 1, 1, 0, 1, 1],
                Gain = 0.6f,
                Pan = -0.3f,
            },
            new Track
            {
                Instrument = Instruments.Bell,
                Patterns =
                [
                    Rest(4),
                    "D5 - - - - - F5 - - - - - A5 - - - | G5 - - - - - - - F5 - - - D5 - - - | Eb5 - - - - - G5 - - - - - Bb5 - - - | A5 - - - - - - - . . . . . . . .",
                    "G5 - - - - - Eb5 - - - - - C5 - - - | A5 - - - - - F5 - - - - - Eb5 - - - | F5 - - - - - D5 - - - - - A4 - - - | Bb4 - - - - - - - D5 - - - - - - -",
                ],
                Order = [0, 1, 2, 0, 1, 2],
                Gain = 0.6f,
                Pan = 0.3f,
            },
            new Track
            {
                Instrument = Instruments.Flute,
                Patterns =
                [
                    Rest(4),
                    "Bb4 - - - - - - - G4 - - - Bb4 - D5 - | C5 - - - - - - - A4 - - - F4 - - - | G4 - - - - - - - Eb4 - - - G4 - Bb4 - | C5 - - - - - - - - - - - . . . .",
                ],
                Order = [0, 0, 0, 1, 0, 0],
                Gain = 0.7f,
                Pan = -0.15f,
            },
        ],
    };

    // A chord held over most of the bar, then a light push before the next.
    static string Chord(string chord) => $"{chord} - - - - - - - - - . . {chord} - . .";
}
