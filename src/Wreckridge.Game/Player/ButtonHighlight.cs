using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Player;

/// <summary>
/// A HUD button under the mouse or holding the keyboard's focus (one state, as in the menus) gets a
/// bright outline and grows a little; it eases back when left. Runs on unscaled time, so it answers
/// on a paused screen too.
/// </summary>
public sealed class ButtonHighlight : Behaviour
{
    const float Growth = 0.07f;
    const float Speed = 12f;

    public Button? button;
    public Image? border;
    public Color outline;
    public Color highlight = Color.Hex("#FFE14D");

    /// <summary>Only the mouse lights it: for the pause button, which holds the focus all match long.</summary>
    public bool hoverOnly;

    float amount;

    protected override void OnEnable()
    {
        amount = 0;
        Transform.LocalScale = Vector3.One;
        if (border is not null)
        {
            border.Color = outline;
        }
    }

    protected override void LateUpdate()
    {
        if (button is null)
        {
            return;
        }
        var target = button.IsInteractable() && (button.IsHovered || (button.IsSelected && !hoverOnly)) ? 1f : 0f;
        var step = Time.UnscaledDeltaTime * Speed;
        amount += Math.Clamp(target - amount, -step, step);
        Transform.LocalScale = Vector3.One * (1f + (Growth * amount));
        if (border is not null)
        {
            border.Color = Color.Lerp(outline, highlight, amount);
        }
    }
}
