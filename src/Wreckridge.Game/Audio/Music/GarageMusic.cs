using Wreckridge.Platform.Audio.Synthesis;
using static Wreckridge.Game.Audio.Partitura;

namespace Wreckridge.Game.Audio;

/// <summary>
/// Menu loop "Garagem": 92 beats a minute in D major, a laid-back groove of electric piano and
/// flute over a soft kick. Seven phrases of four bars: intro, A, A, B, breakdown, A, B.
/// </summary>
static class MusicaGaragem
{
    const string ReSetimaMaior = "D4+F#4+A4+C#5";
    const string SiMenorSetima = "B3+D4+F#4+A4";
    const string SolSetimaMaior = "G3+B3+D4+F#4";
    const string LaSetima = "A3+C#4+E4+G4";
    const string MiMenorSetima = "D4+E4+G4+B4";
    const string FaSustenidoMenorSetima = "C#4+E4+F#4+A4";

    public static readonly Song Musica = new()
    {
        Tempo = 92f,
        Headroom = 0.35f,
        Seed = 92,
        Tracks =
        [
            new Track
            {
                Instrument = Instrumentos.BumboMacio,
                Patterns = [Repetir("X . . . . . . . . . X . . . . . | X . . . . . . x . . X . . . . .", 2), Pausa(4)],
                Order = [1, 0, 0, 0, 1, 0, 0],
            },
            new Track
            {
                Instrument = Instrumentos.Aro,
                Patterns = [Repetir(". . . . X . . . . . . . X . . .", 4), Pausa(4)],
                Order = [1, 0, 0, 0, 1, 0, 0],
                Gain = 0.7f,
                Pan = 0.1f,
            },
            new Track
            {
                Instrument = Instrumentos.Chocalho,
                Patterns = [Repetir("x . x X", 16), Pausa(4)],
                Order = [0, 0, 0, 0, 1, 0, 0],
                Gain = 0.7f,
                Pan = -0.35f,
            },
            new Track
            {
                Instrument = Instrumentos.BaixoRedondo,
                Patterns =
                [
                    "D2 - - - - - - - . . D2 - A2 - . . | B1 - - - - - - - . . B1 - F#2 - . . | G2 - - - - - - - . . G2 - D2 - . . | A1 - - - - - - - . . A1 - C#2 - E2 -",
                    "E2 - - - - - - - . . E2 - B2 - . . | A1 - - - - - - - . . A1 - E2 - . . | F#2 - - - - - - - . . F#2 - C#2 - . . | B1 - - - - - - - . . B1 - A1 - . .",
                    $"{Segura("G2")} {Segura("F#2")} {Segura("E2")} {Segura("A1")}",
                    Pausa(4),
                ],
                Order = [3, 0, 0, 1, 2, 0, 1],
                Gain = 0.8f,
            },
            new Track
            {
                Instrument = Instrumentos.PianoEletrico,
                Patterns =
                [
                    $"{Toque(ReSetimaMaior)} {Toque(SiMenorSetima)} {Toque(SolSetimaMaior)} {Toque(LaSetima)}",
                    $"{Toque(MiMenorSetima)} {Toque(LaSetima)} {Toque(FaSustenidoMenorSetima)} {Toque(SiMenorSetima)}",
                    Pausa(4),
                ],
                Order = [0, 0, 0, 1, 2, 0, 1],
                Gain = 0.75f,
                Pan = 0.2f,
            },
            new Track
            {
                Instrument = Instrumentos.Pad,
                Patterns =
                [
                    $"{Segura("G3+B3+D4+F#4")} {Segura("F#3+A3+C#4+E4")} {Segura("E3+G3+B3+D4")} {Segura("A3+D4+E4+G4")}",
                    $"{Segura(ReSetimaMaior)} {Segura(SiMenorSetima)} {Segura(SolSetimaMaior)} {Segura(LaSetima)}",
                    $"{Segura(MiMenorSetima)} {Segura(LaSetima)} {Segura(FaSustenidoMenorSetima)} {Segura(SiMenorSetima)}",
                ],
                Order = [1, 1, 1, 2, 0, 1, 2],
                Gain = 0.5f,
                Pan = -0.25f,
            },
            new Track
            {
                Instrument = Instrumentos.Flauta,
                Patterns =
                [
                    Pausa(4),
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
                Instrument = Instrumentos.Sino,
                Patterns =
                [
                    "B5 . . . . . . . F#5 . . . . . . . | A5 . . . . . . . E5 . . . . . . . | G5 . . . . . . . D5 . . . . . . . | E5 . . . . . . . A4 . . . . . . .",
                    Pausa(4),
                    "A5 . . . . . . . F#5 . . . . . . . | F#5 . . . . . . . D5 . . . . . . . | D5 . . . . . . . B4 . . . . . . . | E5 . . . . . . . C#5 . . . . . . .",
                ],
                Order = [2, 1, 1, 1, 0, 1, 1],
                Gain = 0.5f,
                Pan = 0.35f,
            },
        ],
    };

    // A chord on the one and a push on the and of three.
    static string Toque(string acorde) => $"{acorde} - - - - - - - . . {acorde} - - - . .";
}
