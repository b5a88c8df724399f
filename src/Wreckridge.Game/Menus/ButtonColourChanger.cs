using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus;

/// <summary>
/// Tabs: the pressed tab's button takes the selected tint and its page shows; the others dim and hide.
/// LB and RB step to the tab before or after, as pressing it would, while its button can be pressed.
/// </summary>
public sealed class ButtonColourChanger : Behaviour
{
    public Image[] buttons = [];
    public GameObject[] crdsToActivate = [];
    public Color selectedColour = Color.Hex("#FFEB04");
    public Color unselectedColour = Color.Hex("#1E3A8A");

    /// <summary>What pressing tab N does; showing it is the default.</summary>
    public Action<int>? choose;

    int current;

    /// <summary>Bound to each tab button with its index.</summary>
    public void OnButtonClick(int id)
    {
        current = id;
        for (var i = 0; i < buttons.Length; i++)
        {
            buttons[i].Color = i == id ? selectedColour : unselectedColour;
            if (i < crdsToActivate.Length)
            {
                crdsToActivate[i].SetActive(i == id);
            }
        }
    }

    protected override void Update()
    {
        if (buttons.Length < 2 || World.FindSystem<UiSystem>() is not { IsCapturing: false } ui)
        {
            return;
        }
        var step = ui.Input.WasPressed(InputBindings.NextTab) ? 1 : ui.Input.WasPressed(InputBindings.PreviousTab) ? -1 : 0;
        var next = (current + step + buttons.Length) % buttons.Length;
        if (step == 0 || TabOf(buttons[next]) is not { } tab || !tab.IsInteractable())
        {
            return;
        }
        (choose ?? OnButtonClick)(next);
        ui.Select(tab);
    }

    /// <summary>The button a tab's face is drawn for: on the face itself or on its frame.</summary>
    static Selectable? TabOf(Image face) => face.GetComponent<Selectable>() ?? face.Transform.Parent?.GameObject.GetComponent<Selectable>();
}
