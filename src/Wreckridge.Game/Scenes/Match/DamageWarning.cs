using System.Numerics;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Makes a hit on the vehicle read at once: a red vignette at the screen's edges, stronger for a
/// bigger bite of life and shield, fading in under half a second; and the life lost shown as a pale
/// chunk at the end of the life bar that holds a moment and then slides down to the new level.
/// </summary>
public sealed class DamageWarning : Behaviour
{
    const float FadeTime = 0.45f;
    const float PieceDelay = 0.35f;
    const float ChunkFall = 0.9f;
    const int VignetteBands = 10;

    /// <summary>With reduced motion a hit only tints the edges: no sudden strong red.</summary>
    const float SoftStrength = 0.3f;

    public Vitals? vitals;
    public Image? vignette;
    public Image? lifeBar;
    public Image? chunk;

    int seen = -1;
    float strength;
    float trail = 1f;
    float wait;

    /// <summary>Clear in the middle, red toward the edges, in bands soft enough once stretched over the screen.</summary>
    public static Sprite Drawing()
    {
        var drawing = new SpriteBuilder("damage vignette", 128, 128);
        for (var i = 0; i < VignetteBands; i++)
        {
            var inside = 54f + (i * 4f);
            var alpha = (i + 1f) / VignetteBands;
            drawing.Ring(new Vector2(64), inside, inside + (i == VignetteBands - 1 ? 40f : 4f), Color.Hex("#FF1A1A").WithAlpha(alpha * alpha * 0.9f));
        }
        return drawing.Build();
    }

    protected override void LateUpdate()
    {
        if (vitals is null)
        {
            return;
        }
        var total = vitals.currentLife + Math.Max(0, vitals.currentShield);
        if (seen >= 0 && total < seen)
        {
            var part = (float)(seen - total) / Math.Max(1, vitals.totalLife);
            var hit = Math.Clamp(0.4f + (part * 4f), 0.4f, 0.9f);
            strength = MathF.Max(strength, PlayerSettings.ReduceMotion ? MathF.Min(hit, SoftStrength) : hit);
            wait = PieceDelay;
        }
        seen = total;
        var step = Time.DeltaTime;
        strength = MathF.Max(0, strength - (step / FadeTime));
        if (vignette is not null)
        {
            vignette.Color = vignette.Color.WithAlpha(strength);
            if (vignette.GameObject.ActiveSelf != strength > 0)
            {
                vignette.GameObject.SetActive(strength > 0);
            }
        }
        TrailChunk(step);
    }

    /// <summary>The chunk covers the bar from the current fill to where the fill stood before the hit.</summary>
    void TrailChunk(float step)
    {
        if (lifeBar is null || chunk is null)
        {
            return;
        }
        var current = lifeBar.FillAmount;
        if (wait > 0)
        {
            wait -= step;
        }
        else
        {
            trail = MathF.Max(current, trail - (ChunkFall * step));
        }
        trail = MathF.Max(trail, current);
        var width = lifeBar.RectTransform.SizeDelta.X;
        chunk.RectTransform.AnchoredPosition = new Vector2(((current + trail) / 2f - 0.5f) * width, 0);
        chunk.RectTransform.SizeDelta = chunk.RectTransform.SizeDelta with { X = (trail - current) * width };
    }
}
