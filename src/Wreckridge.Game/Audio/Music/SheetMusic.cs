namespace Wreckridge.Game.Audio;

/// <summary>
/// Shorthands for writing patterns of sixteen steps a bar: long rests, held chords and repeated
/// figures read better as a word than as sixty-four dots.
/// </summary>
static class Partitura
{
    public const int PassosPorCompasso = 16;

    /// <summary>Rest for whole bars.</summary>
    public static string Pausa(int compassos) =>
        string.Join(" | ", Enumerable.Repeat(string.Join(' ', Enumerable.Repeat(".", PassosPorCompasso)), compassos));

    /// <summary>Strikes <paramref name="notas"/> and holds them for <paramref name="passos"/> steps in all.</summary>
    public static string Segura(string notas, int passos = PassosPorCompasso) =>
        string.Join(' ', Enumerable.Repeat("-", passos - 1).Prepend(notas));

    /// <summary>The figure <paramref name="trecho"/> played <paramref name="vezes"/> times in a row.</summary>
    public static string Repetir(string trecho, int vezes) => string.Join(' ', Enumerable.Repeat(trecho, vezes));
}
