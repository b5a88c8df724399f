using System.Collections;
using System.Globalization;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus;

/// <summary>
/// The boot: after a short look at the title, opens the tutorial for a first run ("tutorial" still 0)
/// and the menu afterwards, filling the bar as the scene loads. A key, a click or a pad button cuts the
/// look short. A game without a tutorial scene yet opens the menu in its place.
/// </summary>
public sealed class StartupLoader : Behaviour
{
    public const string TutorialSceneName = "Tutorial";

    /// <summary>Real seconds the title shows at most before the next scene loads.</summary>
    public const float LongestLook = 1.5f;

    static readonly Key[] Keys = Enum.GetValues<Key>();
    static readonly MouseButton[] MouseButtons = Enum.GetValues<MouseButton>();
    static readonly GamepadButton[] PadButtons = Enum.GetValues<GamepadButton>();

    public Image? sl;
    public Text? txt;
    public string SceneToLoad = "Main";
    public string finalScreen = "";

    /// <summary>The number format of the percentage; the system's unless a test sets another.</summary>
    public CultureInfo format = CultureInfo.CurrentCulture;

    protected override void Start()
    {
        finalScreen = PlayerPrefs.GetInt(StoreKeys.TutorialDone) == 0 && World.Scenes.Exists(TutorialSceneName) ? TutorialSceneName : SceneToLoad;
        StartCoroutine(LoadScene());
    }

    public IEnumerator LoadScene()
    {
        Show(0f);
        var shown = Time.UnscaledTime;
        yield return Wait.Until(() => Time.UnscaledTime - shown >= LongestLook || AnyPress());
        var load = World.Scenes.LoadSceneAsync(finalScreen);
        if (load is null)
        {
            Log.Error($"The boot has no scene '{finalScreen}' to open", "scene");
            yield break;
        }
        while (!load.IsDone)
        {
            Show(PercentText.Fraction(load.Progress));
            yield return null;
        }
    }

    bool AnyPress()
    {
        var input = World.System<UiSystem>().Input.Source;
        foreach (var key in Keys)
        {
            if (input.WasKeyPressed(key))
            {
                return true;
            }
        }
        foreach (var button in MouseButtons)
        {
            if (input.WasMouseButtonPressed(button))
            {
                return true;
            }
        }
        foreach (var button in PadButtons)
        {
            if (input.WasGamepadButtonPressed(button))
            {
                return true;
            }
        }
        return false;
    }

    void Show(float p)
    {
        if (txt is not null)
        {
            txt.Value = PercentText.Format(p, format);
        }
        if (sl is not null)
        {
            sl.FillAmount = p;
        }
    }
}
