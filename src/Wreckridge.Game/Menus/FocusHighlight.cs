using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Tweens;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus;

/// <summary>
/// The focus every menu shares: the control the mouse moves onto takes the keyboard's focus (hover
/// and focus are one state), and the focused control shows a bright ring and stands a little larger.
/// A mouse left lying still takes nothing, so it never pulls the focus back from the keys or the pad.
/// </summary>
public sealed class FocusHighlight : Behaviour
{
    const float Zoom = 1.06f;

    public Selectable? control;
    public GameObject? ring;
    bool highlighted;
    Vector2 lastMouse;

    protected override void LateUpdate()
    {
        if (control is null || World.FindSystem<UiSystem>() is not { } ui)
        {
            return;
        }
        var mouse = ui.Input.MousePosition;
        var moved = mouse != lastMouse;
        lastMouse = mouse;
        if (moved && control.IsHovered && !control.IsSelected && control.IsInteractable())
        {
            ui.Select(control, scrollIntoView: false);
        }
        var now = control.IsSelected;
        if (now == highlighted)
        {
            return;
        }
        highlighted = now;
        ring?.SetActive(now);
        if (!Tween.IsTweening(GameObject))
        {
            Transform.LocalScale = new Vector3(now ? Zoom : 1f);
        }
    }

    protected override void OnDisable()
    {
        highlighted = false;
        ring?.SetActive(false);
        Transform.LocalScale = Vector3.One;
    }
}
