using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Settings;

/// <summary>
/// The graphics quality picker: one button per level, the current one tinted. Another level asks first;
/// confirmed, it takes effect at once (no restart on the desktop) and is kept for later runs.
/// </summary>
public sealed class GraphicsChanger : Behaviour
{
    public Image[] imgsButtons = [];
    public Color selectedColour = Color.Hex("#FFC107");
    public Color unselectedColour = Color.Hex("#1E88E5");
    public GameObject? crdConfirmChange;
    public int idToChange;

    /// <summary>How the confirmation card is shown and closed where the picker sits.</summary>
    public SettingsDialogs? dialogs;

    protected override void OnEnable() => ChangeButtonColours(AppServices.QualityLevel);

    public void ChangeButtonColours(int id)
    {
        for (var i = 0; i < imgsButtons.Length; i++)
        {
            imgsButtons[i].Color = i == id ? selectedColour : unselectedColour;
        }
    }

    /// <summary>Bound to the level buttons; the current level's own button does nothing.</summary>
    public void ChangeGraphics(int graphicsValue)
    {
        idToChange = graphicsValue;
        if (graphicsValue != AppServices.QualityLevel && crdConfirmChange is not null)
        {
            dialogs?.Show(crdConfirmChange);
        }
    }

    /// <summary>Bound to the confirmation's yes: the level applies now, the game keeps running.</summary>
    public void ChangeAndRestart()
    {
        ChangeButtonColours(idToChange);
        AppServices.QualityLevel = idToChange;
        dialogs?.Close();
    }
}
