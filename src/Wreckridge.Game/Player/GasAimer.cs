/*
 * Each late update measures the player's distance to the cans, picks the nearest active one and
 * eases this object's yaw toward it. With no player or no active can, the pointer keeps its last
 * rotation.
 */
using System.Numerics;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Player;

/// <summary>A flat pointer on the vehicle that turns toward the nearest active fuel can.</summary>
public sealed class GasAimer : Behaviour
{
    const float AllowedArc = 360f;

    public Transform? playerPosition;
    public Transform[] fuelCanPositions = [];
    public float[] distances = [];
    public int nearestId = -1;

    /// <summary>
    /// Both loops run to this length, so fuelCanPositions must not shrink afterwards.
    /// </summary>
    protected override void Start() => distances = new float[fuelCanPositions.Length];

    protected override void LateUpdate()
    {
        if (playerPosition is null)
        {
            return;
        }
        for (var i = 0; i < distances.Length; i++)
        {
            distances[i] = Vector3.Distance(playerPosition.Position, fuelCanPositions[i].Position);
        }
        nearestId = NearestActive();
        if (nearestId >= 0)
        {
            TurnTo(fuelCanPositions[nearestId].Position);
        }
    }

    /// <summary>Ties keep the lower index; −1 when no can is active.</summary>
    int NearestActive()
    {
        var chosen = -1;
        for (var i = 0; i < distances.Length; i++)
        {
            if (fuelCanPositions[i].GameObject.ActiveInHierarchy && (chosen < 0 || distances[i] < distances[chosen]))
            {
                chosen = i;
            }
        }
        return chosen;
    }

    void TurnTo(Vector3 target)
    {
        // Half of 360 is 180, the most Angle returns, so only a can directly behind the parent
        // stops the turn.
        if (Transform.Parent is { } parent && Angle(target - parent.Position, parent.Forward) >= AllowedArc / 2)
        {
            return;
        }
        var lookRotation = Rotations.LookRotation(target - Transform.Position, Vector3.UnitY);
        // A 0.02 s step gives 0.4, closing 40% of the remaining turn per call.
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, lookRotation, Math.Clamp(Time.FixedDeltaTime * 20, 0f, 1f));
        // Drops any tilt from the blend and keeps its yaw, so the pointer stays flat.
        Transform.LocalEulerAngles = new Vector3(90, Transform.LocalEulerAngles.Y, 0);
    }

    /// <summary>Unsigned angle in degrees; 0 when either vector has no length.</summary>
    static float Angle(Vector3 a, Vector3 b)
    {
        // Rounding can push the cosine past 1, where Acos gives NaN, hence the clamp.
        var lengths = a.Length() * b.Length();
        return lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1f, 1f)) * Rotations.Rad2Deg;
    }
}
