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
public sealed class RealceDeFoco : Behaviour
{
    const float Ampliacao = 1.06f;

    public Selectable? controle;
    public GameObject? anel;
    bool realcado;
    Vector2 ultimoMouse;

    protected override void LateUpdate()
    {
        if (controle is null || World.FindSystem<UiSystem>() is not { } ui)
        {
            return;
        }
        var mouse = ui.Input.MousePosition;
        var mexeu = mouse != ultimoMouse;
        ultimoMouse = mouse;
        if (mexeu && controle.IsHovered && !controle.IsSelected && controle.IsInteractable())
        {
            ui.Select(controle, scrollIntoView: false);
        }
        var agora = controle.IsSelected;
        if (agora == realcado)
        {
            return;
        }
        realcado = agora;
        anel?.SetActive(agora);
        if (!Tween.IsTweening(GameObject))
        {
            Transform.LocalScale = new Vector3(agora ? Ampliacao : 1f);
        }
    }

    protected override void OnDisable()
    {
        realcado = false;
        anel?.SetActive(false);
        Transform.LocalScale = Vector3.One;
    }
}
