using Wreckridge.Platform.Audio.Synthesis;
using static Wreckridge.Game.Audio.Partitura;

namespace Wreckridge.Game.Audio;

/// <summary>
/// Match loop "Gelo": 150 beats a minute in F minor, a broken beat under icy bell arpeggios. Eleven
/// phrases of four bars: intro, A, A, B, B, two of breakdown, A, B, B, build.
/// </summary>
static class MusicaGelo
{
    const string Quebrada = "X . . . . . . . . . X . . . . . | X . . . . . . X . . X . . . . .";
    const string CaixaQuebrada = ". . . . X . . . . x . . X . . x | . . . . X . . x . . . . X . x .";

    public static readonly Song Musica = new()
    {
        Tempo = 150f,
        Headroom = 0.3f,
        Seed = 150,
        Tracks =
        [
            new Track
            {
                Instrument = Instrumentos.Bumbo,
                Patterns = [Repetir(Quebrada, 2), Pausa(4), Repetir("X . . . . . . . . . . . . . . .", 4)],
                Order = [2, 0, 0, 0, 0, 1, 2, 0, 0, 0, 0],
            },
            new Track
            {
                Instrument = Instrumentos.Caixa,
                Patterns =
                [
                    Repetir(CaixaQuebrada, 2),
                    Pausa(4),
                    $"{CaixaQuebrada} X . . . X . . . X . X . X . X . {Repetir("X", 16)}",
                ],
                Order = [1, 0, 0, 0, 0, 1, 1, 0, 0, 0, 2],
                Gain = 0.7f,
            },
            new Track
            {
                Instrument = Instrumentos.Chimbal,
                Patterns = [Repetir("x . X . x . x X", 8), Pausa(4)],
                Order = [0, 0, 0, 0, 0, 1, 1, 0, 0, 0, 0],
                Gain = 0.6f,
                Pan = -0.25f,
            },
            new Track
            {
                Instrument = Instrumentos.ChimbalAberto,
                Patterns = [Repetir(". . X .", 16), Pausa(4)],
                Order = [1, 1, 1, 0, 0, 1, 1, 1, 0, 0, 1],
                Gain = 0.45f,
                Pan = 0.3f,
            },
            new Track
            {
                Instrument = Instrumentos.Prato,
                Patterns = ["X . . . . . . . . . . . . . . . " + Pausa(3), Pausa(4)],
                Order = [1, 0, 1, 0, 1, 1, 1, 0, 0, 1, 1],
                Gain = 0.6f,
                Pan = -0.2f,
            },
            new Track
            {
                Instrument = Instrumentos.BaixoSerra,
                Patterns =
                [
                    "F2 - - - - - F2 - - - F3 - F2 - - - | Db2 - - - - - Db2 - - - Db3 - Db2 - - - | Eb2 - - - - - Eb2 - - - Eb3 - Eb2 - - - | C2 - - - - - C2 - - - C3 - E2 - G2 -",
                    "Db2 - - - - - Db2 - - - Db3 - Db2 - - - | Eb2 - - - - - Eb2 - - - Eb3 - Eb2 - - - | F2 - - - - - F2 - - - F3 - F2 - - - | F2 - - - - - F2 - - - Ab2 - G2 - Eb2 -",
                    $"{Segura("Bb1")} {Segura("F2")} {Segura("Db2")} {Segura("C2")}",
                    "Db2 - - - - - Db2 - - - Db3 - Db2 - - - | Eb2 - - - - - Eb2 - - - Eb3 - Eb2 - - - | C2 . C2 . C3 . C2 . C2 . C3 . C2 . C3 . | C2 C3 C2 C3 C2 C3 C2 C3 E2 - G2 - C3 - E3 -",
                ],
                Order = [0, 0, 0, 1, 1, 2, 2, 0, 1, 1, 3],
                Gain = 0.85f,
            },
            new Track
            {
                Instrument = Instrumentos.Pad,
                Patterns =
                [
                    $"{Segura("F3+Ab3+C4")} {Segura("F3+Ab3+Db4")} {Segura("G3+Bb3+Eb4")} {Segura("G3+C4+E4")}",
                    $"{Segura("F3+Ab3+Db4")} {Segura("G3+Bb3+Eb4")} {Segura("F3+Ab3+C4", 32)}",
                    $"{Segura("F3+Bb3+Db4")} {Segura("F3+Ab3+C4")} {Segura("F3+Ab3+Db4")} {Segura("E3+G3+C4")}",
                    $"{Segura("F3+Ab3+Db4")} {Segura("G3+Bb3+Eb4")} {Segura("G3+C4+E4", 32)}",
                ],
                Order = [0, 0, 0, 1, 1, 2, 2, 0, 1, 1, 3],
                Gain = 0.9f,
                Pan = -0.3f,
            },
            new Track
            {
                Instrument = Instrumentos.Sino,
                Patterns =
                [
                    $"{Repetir("F5 C5 Ab4 C5", 4)} {Repetir("F5 Db5 Ab4 Db5", 4)} {Repetir("G5 Eb5 Bb4 Eb5", 4)} {Repetir("G5 E5 C5 E5", 4)}",
                    $"{Repetir("F5 Db5 Bb4 Db5", 4)} {Repetir("F5 C5 Ab4 C5", 4)} {Repetir("F5 Db5 Ab4 Db5", 4)} {Repetir("E5 C5 G4 C5", 4)}",
                    Pausa(4),
                ],
                Order = [0, 0, 0, 2, 2, 1, 1, 0, 2, 2, 2],
                Gain = 0.45f,
                Pan = 0.35f,
            },
            new Track
            {
                Instrument = Instrumentos.Lider,
                Patterns =
                [
                    Pausa(4),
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
