using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Player;

/// <summary>Shows the movement stick variant the control-layout screen stored, once per match scene.</summary>
public sealed class JoyStickLoader : Behaviour
{
    public GameObject? joyFixed;
    public GameObject? joyFloating;
    public Image? imgMovableHandle;
    public Image? imgFixedHandle;
    public Image? imgJoyFloating;
    public Image? imgHandleFloating;

    protected override void Start() => LoadJoystick();

    /// <summary>0 fixed, 1 fixed with the handle drawn in place, 2 floating, 3 floating and invisible; others leave the scene as placed.</summary>
    public void LoadJoystick()
    {
        switch (PlayerPrefs.GetInt(StoreKeys.JoystickStyle))
        {
            case 0:
                EnableFixed();
                imgFixedHandle?.GameObject.SetActive(false);
                break;
            case 1:
                EnableFixed();
                MakeImageTransparent(imgMovableHandle);
                imgFixedHandle?.GameObject.SetActive(true);
                break;
            case 2:
                EnableFloating();
                break;
            case 3:
                EnableFloating();
                MakeImageTransparent(imgJoyFloating);
                MakeImageTransparent(imgHandleFloating);
                break;
        }
    }

    public void EnableFixed()
    {
        joyFixed?.SetActive(true);
        joyFloating?.SetActive(false);
    }

    public void EnableFloating()
    {
        joyFixed?.SetActive(false);
        joyFloating?.SetActive(true);
    }

    /// <summary>Invisible but still there, so the control keeps working.</summary>
    public static void MakeImageTransparent(Image? image)
    {
        if (image is not null)
        {
            image.Color = Color.White.WithAlpha(0);
        }
    }
}
