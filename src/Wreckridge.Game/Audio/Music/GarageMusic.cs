/*
 * Builds the menu song as a table of eight tracks, each with an instrument, four-bar patterns of
 * 64 steps and an Order that picks a pattern for each of the seven phrases. The harmony comes from
 * the chord constants: the piano strikes them through ChordHit while the pad sustains them through
 * Hold, so one edit to a constant changes both parts. The bass line, flute and bell are written
 * note by note and do not follow such an edit. All Orders must keep the same length and be changed
 * together, since an entry's position is what ties the tracks to one section.
 */
using Wreckridge.Platform.Audio.Synthesis;
using static Wreckridge.Game.Audio.SheetMusic;

namespace Wreckridge.Game.Audio;

/// <summary>
/// Menu loop "Garagem": 92 beats a minute in D major, a laid-back groove of electric piano and
/// flute over a soft kick. Seven phrases of four bars: intro, A, A, B, breakdown, A, B.
/// </summary>
static class GarageMusic
{
    /// <summary>
    /// Opens the A phrases and the intro. Chord notes are joined by plus signs without spaces,
    /// because a space starts a new step and would lengthen the bar.
    /// </summary>
    const string DMajorSeventh = "D4+F#4+A4+C#5";
    /// <summary>
    /// Second bar of A and last bar of B. It keeps D4, F#4 and A4 from the D chord, so only one
    /// voice moves.
    /// </summary>
    const string BMinorSeventh = "B3+D4+F#4+A4";
    /// <summary>
    /// Third bar of A. The breakdown pad spells out the same notes itself, so changing this
    /// constant leaves the breakdown as it is.
    /// </summary>
    const string GMajorSeventh = "G3+B3+D4+F#4";
    /// <summary>
    /// Closes A and comes second in B. As the dominant seventh of D major, it leads back to the D
    /// chord when A repeats.
    /// </summary>
    const string ASeventh = "A3+C#4+E4+G4";
    /// <summary>
    /// Opens B with its seventh, D4, at the bottom. E4 and G4 then carry over into the A chord, and
    /// the bass supplies the low E.
    /// </summary>
    const string EMinorSeventh = "D4+E4+G4+B4";
    /// <summary>
    /// Third bar of B, with C#4 at the bottom instead of the root. C#4 and E4 are held over from
    /// the A chord, and the bass plays the F#.
    /// </summary>
    const string FSharpMinorSeventh = "C#4+E4+F#4+A4";

    /// <summary>
    /// The flute and the bell take turns: the bell plays only in the intro and the breakdown, the
    /// two phrases where the flute rests. The breakdown also drops kick, rimshot, shaker and piano,
    /// leaving held bass, pad and bell. One pass is 112 beats, about 73 seconds.
    /// </summary>
    public static readonly Song Music = new()
    {
        Tempo = 92f,
        Headroom = 0.35f,
        Seed = 92,
        Tracks =
        [
            new Track
            {
                // The second hit falls on step 11 of 16, the same step as the push in ChordHit and
                // the second bass note of the A and B bars. Move one of them and the three no
                // longer land together.
                Instrument = Instruments.SoftKick,
                Patterns = [Repeat("X . . . . . . . . . X . . . . . | X . . . . . . x . . X . . . . .", 2), Rest(4)],
                Order = [1, 0, 0, 0, 1, 0, 0],
            },
            new Track
            {
                Instrument = Instruments.Rimshot,
                Patterns = [Repeat(". . . . X . . . . . . . X . . .", 4), Rest(4)],
                Order = [1, 0, 0, 0, 1, 0, 0],
                Gain = 0.7f,
                Pan = 0.1f,
            },
            new Track
            {
                Instrument = Instruments.Shaker,
                Patterns = [Repeat("x . x X", 16), Rest(4)],
                Order = [0, 0, 0, 0, 1, 0, 0],
                Gain = 0.7f,
                Pan = -0.35f,
            },
            new Track
            {
                Instrument = Instruments.RoundBass,
                Patterns =
                [
                    "D2 - - - - - - - . . D2 - A2 - . . | B1 - - - - - - - . . B1 - F#2 - . . | G2 - - - - - - - . . G2 - D2 - . . | A1 - - - - - - - . . A1 - C#2 - E2 -",
                    "E2 - - - - - - - . . E2 - B2 - . . | A1 - - - - - - - . . A1 - E2 - . . | F#2 - - - - - - - . . F#2 - C#2 - . . | B1 - - - - - - - . . B1 - A1 - . .",
                    $"{Hold("G2")} {Hold("F#2")} {Hold("E2")} {Hold("A1")}",
                    Rest(4),
                ],
                Order = [3, 0, 0, 1, 2, 0, 1],
                Gain = 0.8f,
            },
            new Track
            {
                Instrument = Instruments.ElectricPiano,
                Patterns =
                [
                    $"{ChordHit(DMajorSeventh)} {ChordHit(BMinorSeventh)} {ChordHit(GMajorSeventh)} {ChordHit(ASeventh)}",
                    $"{ChordHit(EMinorSeventh)} {ChordHit(ASeventh)} {ChordHit(FSharpMinorSeventh)} {ChordHit(BMinorSeventh)}",
                    Rest(4),
                ],
                Order = [0, 0, 0, 1, 2, 0, 1],
                Gain = 0.75f,
                Pan = 0.2f,
            },
            new Track
            {
                Instrument = Instruments.Pad,
                Patterns =
                [
                    $"{Hold("G3+B3+D4+F#4")} {Hold("F#3+A3+C#4+E4")} {Hold("E3+G3+B3+D4")} {Hold("A3+D4+E4+G4")}",
                    $"{Hold(DMajorSeventh)} {Hold(BMinorSeventh)} {Hold(GMajorSeventh)} {Hold(ASeventh)}",
                    $"{Hold(EMinorSeventh)} {Hold(ASeventh)} {Hold(FSharpMinorSeventh)} {Hold(BMinorSeventh)}",
                ],
                Order = [1, 1, 1, 2, 0, 1, 2],
                Gain = 0.5f,
                Pan = -0.25f,
            },
            new Track
            {
                Instrument = Instruments.Flute,
                Patterns =
                [
                    Rest(4),
                    "F#5 - - - E5 - D5 - - - A4 - - - - - | B4 - - - D5 - F#5 - - - E5 - - - - - | D5 - - - B4 - G4 - - - B4 - D5 - F#5 - | E5 - - - - - - - . . . . . . . .",
                    "F#5 - - - A5 - F#5 - - - E5 - D5 - - - | D5 - - - B4 - D5 - - - F#5 - - - - - | G5 - - - F#5 - D5 - - - B4 - - - D5 - | C#5 - - - - - - - E5 - - - - - - -",
                    "G5 - - - F#5 - E5 - - - D5 - - - B4 - | C#5 - - - - - E5 - - - G5 - - - - - | F#5 - - - E5 - C#5 - - - A4 - - - C#5 - | D5 - - - - - - - - - - - . . . .",
                ],
                Order = [0, 1, 2, 3, 0, 2, 3],
                Gain = 0.7f,
                Pan = -0.1f,
            },
            new Track
            {
                Instrument = Instruments.Bell,
                Patterns =
                [
                    "B5 . . . . . . . F#5 . . . . . . . | A5 . . . . . . . E5 . . . . . . . | G5 . . . . . . . D5 . . . . . . . | E5 . . . . . . . A4 . . . . . . .",
                    Rest(4),
                    "A5 . . . . . . . F#5 . . . . . . . | F#5 . . . . . . . D5 . . . . . . . | D5 . . . . . . . B4 . . . . . . . | E5 . . . . . . . C#5 . . . . . . .",
                ],
                Order = [2, 1, 1, 1, 0, 1, 1],
                Gain = 0.5f,
                Pan = 0.35f,
            },
        ],
    };

    // A chord on the one and a push on the and of three.
    static string ChordHit(string chord) => $"{chord} - - - - - - - . . {chord} - - - . .";
}
