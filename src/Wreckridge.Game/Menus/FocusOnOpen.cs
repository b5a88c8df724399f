using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus;

/// <summary>
/// Puts keyboard and gamepad focus on <see cref="alvo"/> whenever its screen shows, so Enter or A
/// answers it, and gives the focus back to what had it when the screen goes.
/// </summary>
public sealed class FocoAoAbrir : Behaviour
{
    public Selectable? alvo;

    Selectable? antes;

    protected override void OnEnable()
    {
        if (World.FindSystem<UiSystem>() is { } ui)
        {
            antes = ui.Selected;
            ui.Select(alvo);
        }
    }

    protected override void OnDisable()
    {
        if (World.FindSystem<UiSystem>() is { } ui && ui.Selected == alvo && antes is { IsActiveAndEnabled: true })
        {
            ui.Select(antes);
        }
    }
}
