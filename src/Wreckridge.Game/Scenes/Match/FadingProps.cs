using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// A tall block (a kiosk, a container, a rock shelf, the excavator), with the pieces on it, turns
/// see-through while it hides what the player must see from the camera, which looks north and down:
/// an enemy or a boss, the vehicle, a pickup, standing on its far side within the strip its height
/// covers. It fades back when the way is clear.
/// </summary>
public sealed class FadingProps : Behaviour
{
    const float AlphaBehind = 0.35f;
    const float Speed = 5f;

    /// <summary>How far past its far side a block of height 1 hides the floor, at the camera's 60° from above.</summary>
    const float ShadowPerHeight = 0.58f;

    /// <summary>Half an enemy's or a pickup's body; the vehicle is longer.</summary>
    const float Margin = 1.2f;
    const float VehicleMargin = 2f;

    public TallBlock[] blocks = [];
    public EnemiesOnScreen? view;
    public Transform? vehicle;

    readonly List<GameObject> pickups = [];
    Color[][] colours = [];

    protected override void Start()
    {
        colours = new Color[blocks.Length][];
        for (var i = 0; i < blocks.Length; i++)
        {
            colours[i] = [.. blocks[i].Parts.Select(p => p.Color)];
        }
    }

    protected override void LateUpdate()
    {
        World.FindAllWithTag("pickup", pickups);
        var step = Time.DeltaTime * Speed;
        for (var i = 0; i < blocks.Length; i++)
        {
            var block = blocks[i];
            if (!block.Footprint.GameObject.ActiveInHierarchy)
            {
                continue;
            }
            var hides = HidesAny(block);
            for (var p = 0; p < block.Parts.Count; p++)
            {
                var part = block.Parts[p];
                var target = hides ? AlphaBehind : colours[i][p].A;
                var current = part.Color.A;
                var next = current + Math.Clamp(target - current, -step, step);
                if (next != current)
                {
                    part.Color = colours[i][p] with { A = next };
                }
            }
        }
    }

    bool HidesAny(TallBlock block)
    {
        if (vehicle is { GameObject.ActiveInHierarchy: true } && Hides(block, vehicle.Position, VehicleMargin))
        {
            return true;
        }
        for (var i = 0; i < pickups.Count; i++)
        {
            if (Hides(block, pickups[i].Transform.Position, Margin))
            {
                return true;
            }
        }
        // Indexed, not foreach: the read-only list's enumerator would be made anew for every block, every frame.
        var enemies = view?.Enemies ?? [];
        for (var i = 0; i < enemies.Count; i++)
        {
            if (Hides(block, enemies[i].Transform.Position, Margin))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether a point stands in the block's footprint or the strip behind it that it hides.</summary>
    static bool Hides(TallBlock block, Vector3 p, float margin)
    {
        var centre = block.Footprint.Position;
        var half = block.Footprint.LossyScale / 2;
        // A turned block is held to its widest reach: a little more fading, never less.
        var reach = MathF.Max(half.X, half.Z);
        var behind = (block.Top * ShadowPerHeight) + margin;
        return MathF.Abs(p.X - centre.X) < reach + margin && p.Z > centre.Z - reach && p.Z < centre.Z + reach + behind;
    }
}
