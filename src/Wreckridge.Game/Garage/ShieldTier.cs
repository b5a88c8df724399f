namespace Wreckridge.Game.Garage;

/// <summary>
/// Which shield model a shield level shows, in the garage and in a match alike: levels 1-2 the
/// first tier, 3-4 the second and so on; past the last tier's levels the last tier stays.
/// </summary>
public static class TierDoEscudo
{
    /// <summary>The tier index for <paramref name="nivel"/>, or -1 for none (level 0).</summary>
    public static int Indice(int nivel, int tiers) => nivel <= 0 || tiers <= 0 ? -1 : Math.Min((nivel + 1) / 2, tiers) - 1;

    /// <summary>Hides every tier, then shows the one for <paramref name="nivel"/>.</summary>
    public static void Mostrar(IReadOnlyList<Platform.Core.GameObject> modelos, int nivel)
    {
        var indice = Indice(nivel, modelos.Count);
        for (var i = 0; i < modelos.Count; i++)
        {
            modelos[i].SetActive(i == indice);
        }
    }
}
