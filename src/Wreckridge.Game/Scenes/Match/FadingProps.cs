using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// A tall block (a kiosk, a container, the excavator) turns see-through while an enemy stands where
/// it hides it from the camera, which looks north and down: on its far side, within the strip its
/// height covers. It fades back when the way is clear.
/// </summary>
public sealed class FadingProps : Behaviour
{
    const float AlphaBehind = 0.35f;
    const float Speed = 5f;

    /// <summary>How far past its far side a block of height 1 hides the floor, at the camera's 60° from above, plus an enemy's body.</summary>
    const float ShadowPerHeight = 0.58f;
    const float Margin = 1.2f;

    public MeshRenderer[] blocks = [];
    public EnemiesOnScreen? view;

    Color[] colours = [];

    protected override void Start()
    {
        colours = new Color[blocks.Length];
        for (var i = 0; i < blocks.Length; i++)
        {
            colours[i] = blocks[i].Color;
        }
    }

    protected override void LateUpdate()
    {
        if (view is null)
        {
            return;
        }
        var step = Time.DeltaTime * Speed;
        for (var i = 0; i < blocks.Length; i++)
        {
            var block = blocks[i];
            if (!block.GameObject.ActiveInHierarchy)
            {
                continue;
            }
            var target = Hides(block.Transform, view.Enemies) ? AlphaBehind : colours[i].A;
            var current = block.Color.A;
            var nextAlpha = current + Math.Clamp(target - current, -step, step);
            if (nextAlpha != current)
            {
                block.Color = colours[i] with { A = nextAlpha };
            }
        }
    }

    /// <summary>Whether an enemy stands in the block's footprint or the strip behind it that it hides.</summary>
    static bool Hides(Transform block, IReadOnlyList<GameObject> enemies)
    {
        var centre = block.Position;
        var half = block.LossyScale / 2;
        // A turned block is held to its widest reach: a little more fading, never less.
        var reach = MathF.Max(half.X, half.Z);
        var behind = (block.LossyScale.Y * ShadowPerHeight) + Margin;
        for (var i = 0; i < enemies.Count; i++)
        {
            var p = enemies[i].Transform.Position;
            if (MathF.Abs(p.X - centre.X) < reach + Margin && p.Z > centre.Z - reach && p.Z < centre.Z + reach + behind)
            {
                return true;
            }
        }
        return false;
    }
}
