using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus;

/// <summary>Tabs: the pressed tab's button takes the selected tint and its page shows; the others dim and hide.</summary>
public sealed class AlteradorCorBotoes : Behaviour
{
    public Image[] botoes = [];
    public GameObject[] crdsParaAtivar = [];
    public Color corSelecionado = Color.Hex("#FFEB04");
    public Color corNaoSelecionado = Color.Hex("#1E3A8A");

    /// <summary>Bound to each tab button with its index.</summary>
    public void CliqueBotao(int id)
    {
        for (var i = 0; i < botoes.Length; i++)
        {
            botoes[i].Color = i == id ? corSelecionado : corNaoSelecionado;
            if (i < crdsParaAtivar.Length)
            {
                crdsParaAtivar[i].SetActive(i == id);
            }
        }
    }
}
