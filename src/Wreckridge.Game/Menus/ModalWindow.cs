using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus;

/// <summary>
/// One dialog at a time above a page: the page is locked while it is up, the focus goes inside it,
/// and closing gives the focus back to where it was. The menu and the settings over the pause share it.
/// </summary>
public sealed class ModalWindow
{
    GameObject? dialog;
    Selectable? focusBefore;

    /// <summary>The dialog up now, or null.</summary>
    public GameObject? IsOpen => dialog is { ActiveSelf: true } ? dialog : null;

    public void Show(GameObject incoming, UiSystem ui, CanvasGroup? page)
    {
        Close(ui, page);
        focusBefore = ui.Selected;
        dialog = incoming;
        page?.Interactable = false;
        incoming.SetActive(true);
        ui.Select(incoming.GetComponentInChildren<Selectable>());
    }

    public void Close(UiSystem ui, CanvasGroup? page)
    {
        if (dialog is null)
        {
            return;
        }
        dialog.SetActive(false);
        dialog = null;
        page?.Interactable = true;
        ui.Select(focusBefore);
    }
}
