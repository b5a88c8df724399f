using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus;

/// <summary>
/// Puts keyboard and gamepad focus on <see cref="target"/> whenever its screen shows, so Enter or A
/// answers it, and gives the focus back to what had it when the screen goes.
/// </summary>
public sealed class FocusOnOpen : Behaviour
{
    public Selectable? target;

    Selectable? before;

    protected override void OnEnable()
    {
        if (World.FindSystem<UiSystem>() is { } ui)
        {
            before = ui.Selected;
            ui.Select(target);
        }
    }

    /// <summary>Puts the focus back on the target, for a press that hides the control that had it.</summary>
    public void Take() => World.FindSystem<UiSystem>()?.Select(target);

    protected override void OnDisable()
    {
        if (World.FindSystem<UiSystem>() is { } ui && ui.Selected == target && before is { IsActiveAndEnabled: true })
        {
            ui.Select(before);
        }
    }
}
