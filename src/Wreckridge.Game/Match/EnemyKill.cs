using System.Numerics;
using Wreckridge.Game.Enemies;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Match;

/// <summary>
/// An enemy the player killed: its kind's record (points, experience, gains, id) and its body,
/// inactive by now but still where it fell.
/// </summary>
public readonly record struct EnemyKill(EnemyKind Kind, Transform Body)
{
    public Vector3 Position => Body.Position;

    /// <summary>A practice enemy pays only its bestiary count and experience.</summary>
    public bool Practice => Kind.isTutorial;
}
