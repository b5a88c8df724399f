using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Tweens;

namespace Wreckridge.Game.Menus;

/// <summary>A slow breathing of ±1/30 of its size (about 1.14 s a cycle) that draws the eye, paused while another tween runs.</summary>
public sealed class SizeChanger : Behaviour
{
    public float baseSize;

    protected override void Awake() => baseSize = Transform.LocalScale.X;

    protected override void FixedUpdate()
    {
        if (Tween.IsTweening(GameObject))
        {
            return;
        }
        var t = (float)World.Time.Time;
        Transform.LocalScale = new Vector3(baseSize + (MathF.Sin(5.5f * t) * baseSize / 30f));
    }
}
