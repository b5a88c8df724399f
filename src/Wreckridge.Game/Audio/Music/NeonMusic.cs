using Wreckridge.Platform.Audio.Synthesis;
using static Wreckridge.Game.Audio.Partitura;

namespace Wreckridge.Game.Audio;

/// <summary>
/// Match loop "Neon": 140 beats a minute in C# minor, pumping octave bass and off-beat stabs under
/// a square lead. Eleven phrases of four bars: intro, A, A, B, B, breakdown, A, A, B, B, build.
/// </summary>
static class MusicaNeon
{
    const string DoSustenidoMenor = "C#4+E4+G#4";
    const string La = "C#4+E4+A4";
    const string Mi = "B3+E4+G#4";
    const string Si = "B3+D#4+F#4";
    const string SolSustenidoMenor = "B3+D#4+G#4";

    public static readonly Song Musica = new()
    {
        Tempo = 140f,
        Headroom = 0.3f,
        Seed = 140,
        Tracks =
        [
            new Track
            {
                Instrument = Instrumentos.Bumbo,
                Patterns =
                [
                    Repetir("X . . . X . . . X . . . X . . .", 4),
                    Repetir("X . . . X . . X . . X . X . . .", 3) + " X . . . X . . X . . X . X . X X",
                    Pausa(4),
                    Repetir("X . . . . . . . . . X . . . . .", 4),
                ],
                Order = [3, 0, 0, 1, 1, 2, 0, 0, 1, 1, 0],
            },
            new Track
            {
                Instrument = Instrumentos.Palmas,
                Patterns =
                [
                    Repetir(". . . . X . . . . . . . X . . .", 4),
                    Pausa(4),
                    Repetir(". . . . X . . . . . . . X . . .", 2) + " " + Repetir("X .", 8) + " " + Repetir("X", 16),
                ],
                Order = [1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 2],
                Gain = 0.6f,
                Pan = 0.1f,
            },
            new Track
            {
                Instrument = Instrumentos.Caixa,
                Patterns = [Repetir(". . . . X . . . . . . . X . . x", 4), Pausa(4)],
                Order = [1, 1, 1, 0, 0, 1, 1, 1, 0, 0, 1],
                Gain = 0.55f,
            },
            new Track
            {
                Instrument = Instrumentos.Chimbal,
                Patterns = [Repetir("x x X x", 16), Pausa(4)],
                Order = [0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0],
                Gain = 0.6f,
                Pan = -0.35f,
            },
            new Track
            {
                Instrument = Instrumentos.ChimbalAberto,
                Patterns = [Repetir(". . X .", 16), Pausa(4)],
                Order = [1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0],
                Gain = 0.45f,
                Pan = 0.35f,
            },
            new Track
            {
                Instrument = Instrumentos.Prato,
                Patterns = ["X . . . . . . . . . . . . . . . " + Pausa(3), Pausa(4)],
                Order = [1, 0, 1, 0, 1, 1, 0, 1, 0, 1, 1],
                Gain = 0.6f,
                Pan = 0.2f,
            },
            new Track
            {
                Instrument = Instrumentos.BaixoPulso,
                Patterns =
                [
                    $"{Repetir("C#2 . C#3 C#2 . C#2 C#3 .", 2)} {Repetir("A1 . A2 A1 . A1 A2 .", 2)} {Repetir("E2 . E3 E2 . E2 E3 .", 2)} {Repetir("B1 . B2 B1 . B1 B2 .", 2)}",
                    $"{Repetir("A1 . A2 A1 . A1 A2 .", 2)} {Repetir("B1 . B2 B1 . B1 B2 .", 2)} {Repetir("G#1 . G#2 G#1 . G#1 G#2 .", 2)} {Repetir("C#2 . C#3 C#2 . C#2 C#3 .", 2)}",
                    $"{Segura("A1")} {Segura("E2")} {Segura("F#2")} {Segura("G#1")}",
                    $"{Repetir("A1 . A2 A1 . A1 A2 .", 2)} {Repetir("B1 . B2 B1 . B1 B2 .", 2)} {Repetir("C#2 C#3 C#2 C#3", 8)}",
                ],
                Order = [0, 0, 0, 1, 1, 2, 0, 0, 1, 1, 3],
                Gain = 0.85f,
            },
            new Track
            {
                Instrument = Instrumentos.Pluck,
                Patterns =
                [
                    $"{Golpes(DoSustenidoMenor)} {Golpes(La)} {Golpes(Mi)} {Golpes(Si)}",
                    $"{Golpes(La)} {Golpes(Si)} {Golpes(SolSustenidoMenor)} {Golpes(DoSustenidoMenor)}",
                    Pausa(4),
                ],
                Order = [2, 0, 0, 1, 1, 2, 0, 0, 1, 1, 2],
                Gain = 0.4f,
                Pan = 0.3f,
            },
            new Track
            {
                Instrument = Instrumentos.Cordas,
                Patterns =
                [
                    $"{Segura("A3+C#4+E4")} {Segura("G#3+B3+E4")} {Segura("F#3+A3+C#4")} {Segura("G#3+C4+D#4")}",
                    $"{Segura("A3+C#4+E4")} {Segura("B3+D#4+F#4")} {Segura("G#3+B3+D#4")} {Segura("G#3+C#4+E4")}",
                    $"{Segura("G#3+C#4+E4")} {Segura("A3+C#4+E4")} {Segura("G#3+B3+E4")} {Segura("F#3+B3+D#4")}",
                ],
                Order = [2, 2, 2, 1, 1, 0, 2, 2, 1, 1, 1],
                Gain = 0.6f,
                Pan = -0.3f,
            },
            new Track
            {
                Instrument = Instrumentos.Lider,
                Patterns =
                [
                    Pausa(4),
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
                Instrument = Instrumentos.Sino,
                Patterns =
                [
                    $"{Repetir("A5 . E5 . C#5 . E5 .", 2)} {Repetir("G#5 . E5 . B4 . E5 .", 2)} {Repetir("F#5 . C#5 . A4 . C#5 .", 2)} {Repetir("G#5 . D#5 . C5 . D#5 .", 2)}",
                    $"{Repetir("C#5 . G#4 . E5 . G#4 .", 2)} {Repetir("C#5 . A4 . E5 . A4 .", 2)} {Repetir("B4 . G#4 . E5 . G#4 .", 2)} {Repetir("B4 . F#4 . D#5 . F#4 .", 2)}",
                    Pausa(4),
                ],
                Order = [1, 1, 2, 2, 2, 0, 2, 2, 2, 2, 2],
                Gain = 0.5f,
                Pan = 0.4f,
            },
        ],
    };

    // Chord stabs on the off-beats of a bar.
    static string Golpes(string acorde) => $". . {acorde} . . . {acorde} . . {acorde} . . {acorde} . . .";
}
