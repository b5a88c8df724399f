namespace Wreckridge.Game.Match;

/// <summary>
/// One bomb pickup as a designer sets it up: its pool tag (also its kind), the blast it sets off,
/// the blast's damage and growth per level, the experience it gives, and its hue.
/// </summary>
public sealed record PickUpData(string Id, string Explosion, int Damage, int DamagePerLevel, int Xp, string Colour)
{
    /// <summary>
    /// The five bombs. The plain bomb keeps the component's defaults; the fire bomb hits harder over a
    /// wider reach, the proton bomb hardest; the shock and black-hole bombs do little damage because
    /// their freeze and pull are the point.
    /// </summary>
    public static readonly PickUpData[] Bombs =
    [
        new("bombPickUp", "bombExplo", 30, 2, 50, "#FF9F1C"),
        new("fireBombPickUp", "fireExplo", 45, 3, 50, "#FF3D2E"),
        new("shockBombPickUp", "shockExplo", 20, 2, 50, "#3FE0FF"),
        new("protonBombPickUp", "protonExplo", 70, 4, 60, "#FF5CF0"),
        new("blackHolePickUp", "blackHole", 25, 2, 60, "#A35CFF"),
    ];
}
