using Wreckridge.Platform.Audio.Synthesis;
using static Wreckridge.Game.Audio.Partitura;

namespace Wreckridge.Game.Audio;

/// <summary>
/// Menu loop "Vitrine": 80 beats a minute in B flat major, slow and dreamy, bells over lazy piano.
/// Six phrases of four bars: intro, A, B, breakdown, A, B.
/// </summary>
static class MusicaVitrine
{
    const string SiBemolSetimaMaior = "Bb3+D4+F4+A4";
    const string SolMenorSetima = "G3+Bb3+D4+F4";
    const string MiBemolSetimaMaior = "D4+Eb4+G4+Bb4";
    const string FaSetima = "C4+Eb4+F4+A4";
    const string DoMenorSetima = "C4+Eb4+G4+Bb4";
    const string ReMenorSetima = "C4+D4+F4+A4";
    const string FaSuspenso = "C4+Eb4+F4+Bb4";

    public static readonly Song Musica = new()
    {
        Tempo = 80f,
        Headroom = 0.35f,
        Seed = 80,
        Tracks =
        [
            new Track
            {
                Instrument = Instrumentos.BumboMacio,
                Patterns = [Repetir("X . . . . . . . . . X . . . . . | X . . . . . . . . X . . . . . .", 2), Pausa(4)],
                Order = [1, 0, 0, 1, 0, 0],
            },
            new Track
            {
                Instrument = Instrumentos.Aro,
                Patterns = [Repetir(". . . . X . . . . . . . X . . .", 4), Pausa(4)],
                Order = [1, 0, 0, 1, 0, 0],
                Gain = 0.6f,
                Pan = -0.1f,
            },
            new Track
            {
                Instrument = Instrumentos.Chimbal,
                Patterns = [Repetir("x . x .", 16), Pausa(4)],
                Order = [1, 0, 0, 1, 0, 0],
                Gain = 0.4f,
                Pan = 0.3f,
            },
            new Track
            {
                Instrument = Instrumentos.BaixoRedondo,
                Patterns =
                [
                    "Bb2 - - - - - - - . . Bb2 - F2 - . . | G2 - - - - - - - . . G2 - D3 - . . | Eb2 - - - - - - - . . Eb2 - Bb2 - . . | F2 - - - - - - - . . F2 - A2 - C3 -",
                    "C3 - - - - - - - . . C3 - G2 - . . | F2 - - - - - - - . . F2 - C3 - . . | D3 - - - - - - - . . D3 - A2 - . . | G2 - - - - - - - . . G2 - F2 - . .",
                    $"{Segura("Eb2")} {Segura("D2")} {Segura("C2")} {Segura("F2")}",
                    Pausa(4),
                ],
                Order = [3, 0, 1, 2, 0, 1],
                Gain = 0.8f,
            },
            new Track
            {
                Instrument = Instrumentos.PianoEletrico,
                Patterns =
                [
                    $"{Acorde(SiBemolSetimaMaior)} {Acorde(SolMenorSetima)} {Acorde(MiBemolSetimaMaior)} {Acorde(FaSetima)}",
                    $"{Acorde(DoMenorSetima)} {Acorde(FaSetima)} {Acorde(ReMenorSetima)} {Acorde(SolMenorSetima)}",
                    $"{Acorde(MiBemolSetimaMaior)} {Acorde(ReMenorSetima)} {Acorde(DoMenorSetima)} {Acorde(FaSuspenso)}",
                ],
                Order = [0, 0, 1, 2, 0, 1],
                Gain = 0.75f,
                Pan = 0.15f,
            },
            new Track
            {
                Instrument = Instrumentos.Cordas,
                Patterns =
                [
                    $"{Segura(MiBemolSetimaMaior)} {Segura(ReMenorSetima)} {Segura(DoMenorSetima)} {Segura(FaSuspenso)}",
                    Pausa(4),
                    $"{Segura(SiBemolSetimaMaior)} {Segura(SolMenorSetima)} {Segura(MiBemolSetimaMaior)} {Segura(FaSetima)}",
                ],
                Order = [2, 1, 1, 0, 1, 1],
                Gain = 0.6f,
                Pan = -0.3f,
            },
            new Track
            {
                Instrument = Instrumentos.Sino,
                Patterns =
                [
                    Pausa(4),
                    "D5 - - - - - F5 - - - - - A5 - - - | G5 - - - - - - - F5 - - - D5 - - - | Eb5 - - - - - G5 - - - - - Bb5 - - - | A5 - - - - - - - . . . . . . . .",
                    "G5 - - - - - Eb5 - - - - - C5 - - - | A5 - - - - - F5 - - - - - Eb5 - - - | F5 - - - - - D5 - - - - - A4 - - - | Bb4 - - - - - - - D5 - - - - - - -",
                ],
                Order = [0, 1, 2, 0, 1, 2],
                Gain = 0.6f,
                Pan = 0.3f,
            },
            new Track
            {
                Instrument = Instrumentos.Flauta,
                Patterns =
                [
                    Pausa(4),
                    "Bb4 - - - - - - - G4 - - - Bb4 - D5 - | C5 - - - - - - - A4 - - - F4 - - - | G4 - - - - - - - Eb4 - - - G4 - Bb4 - | C5 - - - - - - - - - - - . . . .",
                ],
                Order = [0, 0, 0, 1, 0, 0],
                Gain = 0.7f,
                Pan = -0.15f,
            },
        ],
    };

    // A chord held over most of the bar, then a light push before the next.
    static string Acorde(string acorde) => $"{acorde} - - - - - - - - - . . {acorde} - . .";
}
