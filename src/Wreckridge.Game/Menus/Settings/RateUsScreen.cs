using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Menus.Settings;

/// <summary>
/// Asks now and then for a rating: every 8th start of its screen ("RateUs" counts them), until the player
/// rates or says never (-1, kept). On the desktop, rating opens the game's web page and nothing else.
/// </summary>
public sealed class RateUsScreen : Behaviour
{
    public const string StoreKey = StoreKeys.RateUsCount;

    public string gamePage = "";
    public GameObject? RateScreen;
    public SettingsDialogs? dialogs;

    protected override void OnEnable() => InitScreen();

    /// <summary>Counts this start; true when the prompt was shown.</summary>
    public bool InitScreen()
    {
        var times = PlayerPrefs.GetInt(StoreKey);
        if (times < 0)
        {
            return false;
        }
        times++;
        PlayerPrefs.SetInt(StoreKey, times);
        if ((times & 7) != 0 || RateScreen is null)
        {
            return false;
        }
        if (dialogs is null)
        {
            RateScreen.SetActive(true);
        }
        else
        {
            dialogs.Show(RateScreen);
        }
        return true;
    }

    public void OnRateLaterClick() => Hide();

    public void RateNow()
    {
        PlayerPrefs.SetInt(StoreKey, -1);
        AppServices.OpenUrl(gamePage);
        Hide();
    }

    public void DontShowAgain()
    {
        PlayerPrefs.SetInt(StoreKey, -1);
        Hide();
    }

    void Hide()
    {
        if (dialogs is null)
        {
            RateScreen?.SetActive(false);
        }
        else
        {
            dialogs.Close();
        }
    }
}
