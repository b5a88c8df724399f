/*
 * Checks the way into and out of a scene: the timed boot, the map loader with its percentage text,
 * the plain scene switch and the exit from a match. Tests load a scene through MenuWorld, act on a
 * component found or added there, then step frames and read the active scene, the texts or the
 * log. Loads finish over several frames, so the waits are part of what is being checked.
 * PlayerPrefs and World are shared statics that the MenuWorld constructor replaces, so stored
 * values must be set after it has run and before the scene that reads them opens.
 */
using System.Globalization;
using Wreckridge.Game.Menus;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Tests.Menus;

public sealed class BootAndLoadingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so each case starts with its
    /// own world and empty store.
    /// </summary>
    readonly MenuWorld menu = new();

    public void Dispose() => menu.Dispose();

    /// <summary>
    /// Opening runs 0.1 s, so the first look comes at about 1.4 s, with the boot still up and its
    /// text at zero, and the second at about 1.9 s, after the switch. The target is already in
    /// finalScreen before the wait begins, so the flag has to be stored before Open.
    /// </summary>
    [Theory]
    [InlineData(0, "Tutorial")]
    [InlineData(1, "Main")]
    public void The_boot_opens_the_tutorial_until_it_is_done_and_the_menu_after(int tutorial, string expected)
    {
        PlayerPrefs.SetInt("tutorial", tutorial);
        menu.Open("Boot");
        var boot = menu.World.FindObjectOfType<StartupLoader>()!;

        Assert.Equal(expected, boot.finalScreen);
        menu.Advance(1.3f);
        Assert.Equal("Boot", menu.World.Scenes.ActiveSceneName);
        Assert.Equal("0.00% ", boot.txt!.Value);
        menu.Advance(0.5f);
        Assert.Equal(expected, menu.World.Scenes.ActiveSceneName);
    }

    public static TheoryData<string> Presses => ["key", "click", "pad"];

    /// <summary>
    /// The press comes about 0.2 s after opening and the check 0.15 s later, long before the 1.4 s
    /// at which an untouched boot is still showing. Only a skipped wait can therefore reach Main in
    /// time.
    /// </summary>
    [Theory]
    [MemberData(nameof(Presses))]
    public void A_key_a_click_or_a_pad_button_ends_the_boots_look_at_once(string press)
    {
        PlayerPrefs.SetInt("tutorial", 1);
        menu.Open("Boot");
        menu.Advance(0.2f);
        Assert.Equal("Boot", menu.World.Scenes.ActiveSceneName);

        switch (press)
        {
            case "key":
                menu.Input.Tap(Key.Space);
                break;
            case "click":
                menu.Input.ClickMouse();
                break;
            default:
                menu.Input.TapButton(GamepadButton.FaceDown);
                break;
        }
        menu.Advance(0.15f);

        Assert.Equal("Main", menu.World.Scenes.ActiveSceneName);
    }

    /// <summary>
    /// Load progress counts as complete at 0.9, so 0.45 becomes 0.45 / 0.9 = 0.5 and reads 50.00%.
    /// Format follows the culture it is given, while FormatWithPoint must ignore the current one.
    /// </summary>
    [Theory]
    [InlineData(0.45f, "50.00% ", "50,00% ", 0.5f)]
    [InlineData(0.9f, "100.00% ", "100,00% ", 1f)]
    [InlineData(0f, "0.00% ", "0,00% ", 0f)]
    public void The_boot_keeps_the_system_decimal_sign_and_the_map_loader_always_a_point(float progress, string point, string comma, float bar)
    {
        var fraction = PercentText.Fraction(progress);
        var brazil = CultureInfo.GetCultureInfo("pt-BR");

        Assert.Equal(bar, fraction, 4);
        Assert.Equal(comma, PercentText.Format(fraction, brazil));
        Assert.Equal(point, PercentText.Format(fraction, CultureInfo.InvariantCulture));
        var before = CultureInfo.CurrentCulture;
        try
        {
            // With a comma culture in force, a formatter that read the current culture would give
            // "50,00% " here. The finally block puts the old culture back even when the assertion
            // throws, so it can't leak into later code on this thread.
            CultureInfo.CurrentCulture = brazil;
            Assert.Equal(point, PercentText.FormatWithPoint(fraction));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// The two seconds leave time for a wrongly started load to show itself. Loading must be false
    /// again, or the loader would ignore the next valid press.
    /// </summary>
    [Fact]
    public void A_map_name_no_scene_has_is_logged_and_the_menu_stays_without_a_loading_screen()
    {
        menu.Open("Main");
        var loader = menu.World.FindObjectOfType<LevelLoader>()!;

        loader.OnLoadMapClick("NoSuchMap");
        menu.Advance(2f);

        Assert.Equal("Main", menu.World.Scenes.ActiveSceneName);
        Assert.False(loader.loadingScreen!.ActiveSelf);
        Assert.False(loader.Loading);
        Assert.Contains(menu.LogSink.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Cena não existente!"));
    }

    [Fact]
    public void A_second_play_press_while_a_map_loads_is_ignored()
    {
        menu.Open("Main");
        var loader = menu.World.FindObjectOfType<LevelLoader>()!;
        var loads = 0;
        // Subscribed after Main has opened, so that load is not counted and a single map load
        // gives exactly 1.
        menu.World.Scenes.SceneLoaded += _ => loads++;

        loader.OnLoadMapClick("QuarteiraoNeon");
        menu.Advance(0.2f);
        loader.OnLoadMapClick("PortoGelado");
        Assert.True(loader.loadingScreen!.ActiveSelf);
        Assert.Equal("0.00% ", loader.txtPercentage!.Value);
        menu.Advance(2f);

        Assert.Equal(1, loads);
        Assert.Equal("QuarteiraoNeon", menu.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void The_scene_switch_reports_a_missing_scene_and_stays()
    {
        menu.Open("Main");
        var swap = new GameObject("switch").AddComponent(new SceneChanger { scene = "Nowhere" });

        swap.ChangeScene();
        menu.Advance(0.1f);

        Assert.Equal("Main", menu.World.Scenes.ActiveSceneName);
        Assert.True(menu.LogSink.Contains(LogLevel.Error, "Cena não existente!"));
    }

    /// <summary>
    /// Time stands still, as in a paused match, so the exit must work without scaled time and set
    /// the scale back to 1. The empty store makes the 1500 coins the whole balance, shown as
    /// "1.500" with a point between thousands even in an English run.
    /// </summary>
    [Fact]
    public void Quitting_a_match_lands_on_the_menu_with_the_new_balance()
    {
        menu.Open("PedreiraDoDeserto");
        Game.Progress.Economy.AddCoins(1500);
        var exit = new GameObject("exit").AddComponent<Game.Match.MatchExit>();
        menu.World.Time.TimeScale = 0f;

        exit.Exit();
        menu.Advance(0.2f);

        Assert.Equal("Main", menu.World.Scenes.ActiveSceneName);
        Assert.Equal(1f, menu.World.Time.TimeScale);
        Assert.Equal("1.500", menu.FindObject("txtCoins")!.GetComponent<Text>()!.Value);
    }
}
