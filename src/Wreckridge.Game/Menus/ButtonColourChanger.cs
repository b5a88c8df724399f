using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus;

/// <summary>Tabs: the pressed tab's button takes the selected tint and its page shows; the others dim and hide.</summary>
public sealed class ButtonColourChanger : Behaviour
{
    public Image[] buttons = [];
    public GameObject[] crdsToActivate = [];
    public Color selectedColour = Color.Hex("#FFEB04");
    public Color unselectedColour = Color.Hex("#1E3A8A");

    /// <summary>Bound to each tab button with its index.</summary>
    public void OnButtonClick(int id)
    {
        for (var i = 0; i < buttons.Length; i++)
        {
            buttons[i].Color = i == id ? selectedColour : unselectedColour;
            if (i < crdsToActivate.Length)
            {
                crdsToActivate[i].SetActive(i == id);
            }
        }
    }
}
