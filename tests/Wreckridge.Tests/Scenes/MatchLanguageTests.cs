/*
 * Plays through one language change from start to finish: a match loaded in English is paused, its
 * settings are opened, and the language button is pressed until Portuguese is chosen. The HUD
 * label, the settings title and the game over screen are then read for the new words and checked
 * for leftovers of the old ones. Input goes straight to the buttons' click handlers, and frames
 * are stepped after each action before the result is read.
 */
using Wreckridge.Game.Match;
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;
using Wreckridge.Tests.Services;

namespace Wreckridge.Tests.Scenes;

/// <summary>A language picked in the settings over the pause shows on the match's screens at once.</summary>
public sealed class MatchLanguageTests : IDisposable
{
    readonly SettingsFolder settings = new();
    readonly World world = World.Reset();

    public void Dispose()
    {
        settings.Dispose();
    }

    [Fact]
    public void The_pause_settings_the_hud_and_the_outcome_screens_follow_a_new_language()
    {
        PlayerPrefs.Use(new MemoryPrefsBackend());
        // The settings are opened and set to English before the scene loads, so the first label
        // check has a known language whatever the machine's own is.
        settings.Reopen();
        PlayerSettings.Language = "en";
        PlayerPrefs.SetInt("surivalDay", 1);
        SceneList.Register(world.Scenes);
        world.Scenes.LoadSceneNow(SceneList.Maps[0].Name);
        Steps(2);
        Assert.Equal("LIFE", Label("slVida"));

        world.FindObjectOfType<PauseControl>()!.Pause();
        Steps(40);
        var settingsButton = FindObject("btnSettings").GetComponent<Button>()!;
        settingsButton.OnPointerClick(new PointerEvent(PointerEvent.MouseId));
        Steps(1);
        Assert.Contains(Active<Text>("txtTitulo"), t => t.Value == "Settings");

        Active<Button>("tabGame").Single().OnPointerClick(new PointerEvent(PointerEvent.MouseId));
        Steps(1);
        // Each press moves to another language, so the loop stops at "pt" without relying on the
        // order. The limit of three presses turns a button that never gets there into a failed
        // assertion instead of an endless loop.
        for (var i = 0; i < 3 && PlayerSettings.Language != "pt"; i++)
        {
            Active<Button>("btnLanguage").Single().OnPointerClick(new PointerEvent(PointerEvent.MouseId));
            Steps(1);
        }
        Assert.Equal("pt", PlayerSettings.Language);
        Steps(1);

        Assert.Contains(Active<Text>("txtTitulo"), t => t.Value == "Opções");
        Assert.DoesNotContain(Active<Text>("txtTitulo"), t => t.Value == "Settings");
        Assert.Equal("VIDA", Label("slVida"));
        // Shown by hand, so the match need not be lost to reach the screen.
        FindObject("TelaGameOverSurvival").SetActive(true);
        Steps(1);
        var texts = new List<Text>();
        FindObject("TelaGameOverSurvival").GetComponentsInChildren(texts);
        Assert.Contains(texts, t => t.Value == "Jogar de Novo");
        Assert.DoesNotContain(texts, t => t.Value == "Play Again");
    }

    void Steps(int n)
    {
        for (var i = 0; i < n; i++)
        {
            world.Step(1f / 60f);
        }
    }

    /// <summary>
    /// Takes the first object of that name, active or not, which is how the game over screen is
    /// found before it is shown. It throws if there is none.
    /// </summary>
    GameObject FindObject(string name) => world.Objects.First(o => o.Name == name);

    string Label(string bar) => FindObject(bar).GetComponentInChildren<Text>()!.Value;

    /// <summary>
    /// Filters out hidden and destroyed objects, because several screens share names such as
    /// "txtTitulo". Objects without the component give null, which OfType drops.
    /// </summary>
    List<T> Active<T>(string name) where T : Component =>
        [.. world.Objects.Where(o => o.Name == name && o.ActiveInHierarchy && !o.IsDestroyed).Select(o => o.GetComponent<T>()).OfType<T>()];
}
