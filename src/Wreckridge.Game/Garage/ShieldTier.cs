namespace Wreckridge.Game.Garage;

/// <summary>
/// Which shield model a shield level shows, in the garage and in a match alike: levels 1-2 the
/// first tier, 3-4 the second and so on; past the last tier's levels the last tier stays.
/// </summary>
public static class ShieldTier
{
    /// <summary>The tier index for <paramref name="level"/>, or -1 for none (level 0).</summary>
    public static int Index(int level, int tiers) => level <= 0 || tiers <= 0 ? -1 : Math.Min((level + 1) / 2, tiers) - 1;

    /// <summary>Hides every tier, then shows the one for <paramref name="level"/>.</summary>
    public static void Show(IReadOnlyList<Platform.Core.GameObject> models, int level)
    {
        var index = Index(level, models.Count);
        for (var i = 0; i < models.Count; i++)
        {
            models[i].SetActive(i == index);
        }
    }
}
