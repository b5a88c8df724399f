using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus;

/// <summary>
/// One dialog at a time above a page: the page is locked while it is up, the focus goes inside it,
/// and closing gives the focus back to where it was. The menu and the settings over the pause share it.
/// </summary>
public sealed class JanelaModal
{
    GameObject? dialogo;
    Selectable? focoAntes;

    /// <summary>The dialog up now, or null.</summary>
    public GameObject? Aberta => dialogo is { ActiveSelf: true } ? dialogo : null;

    public void Mostrar(GameObject novo, UiSystem ui, CanvasGroup? pagina)
    {
        Fechar(ui, pagina);
        focoAntes = ui.Selected;
        dialogo = novo;
        pagina?.Interactable = false;
        novo.SetActive(true);
        ui.Select(novo.GetComponentInChildren<Selectable>());
    }

    public void Fechar(UiSystem ui, CanvasGroup? pagina)
    {
        if (dialogo is null)
        {
            return;
        }
        dialogo.SetActive(false);
        dialogo = null;
        pagina?.Interactable = true;
        ui.Select(focoAntes);
    }
}
