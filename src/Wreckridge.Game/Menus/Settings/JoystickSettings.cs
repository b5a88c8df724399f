using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Settings;

/// <summary>
/// The joystick style picker: one button per style (0 and 1 the fixed stick, 2 and 3 the floating one),
/// the chosen one tinted, the fixed stick's picture shown for the fixed styles. A stored style outside
/// the buttons is read as the nearest one.
/// </summary>
public sealed class JoystickSettings : Behaviour
{
    public const string StoreKey = StoreKeys.JoystickStyle;
    public const int Styles = 4;

    public Image[] imgButtons = [];
    public GameObject? joyStickImg;
    public Color selectedColour = new(1f, 0.92156863f, 0.015686275f, 1f);
    public Color unselectedColour = new(0f, 0f, 0f, 1f);

    protected override void OnEnable() => LoadInfo(PlayerPrefs.GetInt(StoreKey));

    public void LoadInfo(int selectedId)
    {
        selectedId = Math.Clamp(selectedId, 0, Math.Max(0, imgButtons.Length - 1));
        for (var i = 0; i < imgButtons.Length; i++)
        {
            imgButtons[i].Color = i == selectedId ? selectedColour : unselectedColour;
        }
        joyStickImg?.SetActive(selectedId is 0 or 1);
    }

    public void OnButtonClick(int id)
    {
        PlayerPrefs.SetInt(StoreKey, Math.Clamp(id, 0, Styles - 1));
        LoadInfo(id);
    }
}
