using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Player;

/// <summary>The combat display: the combo panel the director shows and hides.</summary>
public sealed partial class PlayerHandler : Behaviour
{
    public GameObject? holderCombo;

    /// <summary>Shows the combo panel with a pop when a combo starts; hides it when it ends.</summary>
    public void MudarStatusCombo(bool valor)
    {
        if (holderCombo is null)
        {
            return;
        }
        if (valor)
        {
            CentralScript.AnimarObjeto(holderCombo);
        }
        holderCombo.SetActive(valor);
    }
}
