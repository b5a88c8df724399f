using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Settings;

/// <summary>The about card: its text in the player's language, shown on the about button.</summary>
public sealed class AboutOpener : Behaviour
{
    public string descPort = "";
    public string descEnglish = "";
    public Text? txtDesc;
    public GameObject? crdAbout;
    public SettingsDialogs? dialogs;

    public void OnAboutClick()
    {
        txtDesc?.Value = Economy.IsPortuguese() ? descPort : descEnglish;
        if (crdAbout is not null)
        {
            dialogs?.Show(crdAbout);
        }
    }
}
