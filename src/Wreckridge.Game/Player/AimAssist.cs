using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Game.Player;

/// <summary>
/// Bends an aim toward the nearest enemy inside a small cone around it, so a near miss lands. The
/// cone's half-angle grows with the player's strength setting; outside its reach nothing bends. Made
/// from the settings for the device that aims: on by default for a gamepad's stick, off for the mouse.
/// </summary>
public readonly struct AimAssist(float strength)
{
    /// <summary>The cone's half-angle at full strength, in degrees: wide enough to catch a stick's wobble, narrow enough that the player still chooses the target.</summary>
    public const float WidestCone = 15f;

    /// <summary>About the distance to the screen's edge: nothing unseen pulls the shots.</summary>
    public const float Reach = 30f;

    /// <summary>0 (no bending) to 1.</summary>
    public float Strength { get; } = Math.Clamp(float.IsFinite(strength) ? strength : 0f, 0f, 1f);

    /// <summary>The assist the settings give the device: the pad's or the mouse's switch, at the shared strength.</summary>
    public static AimAssist FromSettings(bool gamepad) =>
        new((gamepad ? PlayerSettings.AimAssistPad : PlayerSettings.AimAssistMouse) ? PlayerSettings.AimAssistStrength / 100f : 0f);

    /// <summary>
    /// The ground direction (x east, y north) from <paramref name="from"/> (the vehicle's x and z) to the
    /// nearest of <paramref name="enemies"/> within the cone around <paramref name="aim"/>, or
    /// <paramref name="aim"/> as it was when none is. Called once a frame by whoever turns the gun.
    /// </summary>
    public Vector2 Bend(Vector2 from, Vector2 aim, IReadOnlyList<GameObject> enemies)
    {
        var length = aim.Length();
        if (Strength <= 0 || !(length > 1e-4f))
        {
            return aim;
        }
        var heading = aim / length;
        var cosine = MathF.Cos(WidestCone * Strength * MathF.PI / 180f);
        var best = Reach * Reach;
        Vector2? found = null;
        for (var i = 0; i < enemies.Count; i++)
        {
            var p = enemies[i].Transform.Position;
            var offset = new Vector2(p.X, p.Z) - from;
            var distance = offset.LengthSquared();
            if (distance < 1e-4f || distance >= best || Vector2.Dot(offset, heading) < cosine * MathF.Sqrt(distance))
            {
                continue;
            }
            best = distance;
            found = offset;
        }
        return found is { } target ? Vector2.Normalize(target) * length : aim;
    }
}
