using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Configuracoes;

/// <summary>The about card: its text in the player's language, shown on the about button.</summary>
public sealed class AtivadorSobre : Behaviour
{
    public string descPort = "";
    public string descIngles = "";
    public Text? txtDesc;
    public GameObject? crdSobre;
    public DialogosDeAjuste? dialogos;

    public void CliqueAbout()
    {
        txtDesc?.Value = Economia.LinguagemEmPort() ? descPort : descIngles;
        if (crdSobre is not null)
        {
            dialogos?.Mostrar(crdSobre);
        }
    }
}
