/*
 * Checks the rating prompt, the page it opens and the texts of the about tab, on components built
 * inside a fresh MenuWorld. The prompt depends on a count of starts kept in PlayerPrefs under
 * RateUsScreen.StoreKey, where -1 means never ask again. InitScreen plays one start and returns
 * whether the prompt came up.
 */
using Wreckridge.Game.Menus.Settings;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;
using Wreckridge.Tests.Menus;

namespace Wreckridge.Tests.Settings;

public sealed class AboutTabTests : IDisposable
{
    readonly MenuWorld menu = new();

    public void Dispose() => menu.Dispose();

    [Fact]
    public void The_rating_prompt_shows_on_every_8th_start_until_never()
    {
        var prompt = new GameObject("prompt", active: false);
        // Enabling the component is the screen's first start.
        var rate = new GameObject("rate").AddComponent(new RateUsScreen { RateScreen = prompt });
        var shown = new List<int>();
        // Begins at 2 because enabling the component above was start 1. "Later" closes the prompt
        // but leaves the count running, so it returns at 16 and 24.
        for (var start = 2; start <= 24; start++)
        {
            if (rate.InitScreen())
            {
                shown.Add(start);
                rate.OnRateLaterClick();
            }
        }
        Assert.Equal([8, 16, 24], shown);
        Assert.False(prompt.ActiveSelf);

        rate.DontShowAgain();
        // Sixteen further starts would have brought the prompt up twice.
        for (var start = 0; start < 16; start++)
        {
            Assert.False(rate.InitScreen());
        }
        Assert.Equal(-1, PlayerPrefs.GetInt(RateUsScreen.StoreKey));
    }

    [Fact]
    public void Rate_now_never_asks_again_and_opens_only_a_web_page()
    {
        // With 7 stored, the InitScreen call below is the 8th start. The object is inactive so
        // that enabling it does not use that start up first.
        PlayerPrefs.SetInt(RateUsScreen.StoreKey, 7);
        var prompt = new GameObject("prompt", active: false);
        var rate = new GameObject("rate", active: false).AddComponent(new RateUsScreen { RateScreen = prompt, gamePage = "file:///etc/passwd" });

        Assert.True(rate.InitScreen());
        rate.RateNow();

        Assert.Equal(-1, PlayerPrefs.GetInt(RateUsScreen.StoreKey));
        Assert.False(prompt.ActiveSelf);
        Assert.Contains(menu.LogSink.Entries, e => e.Message.Contains("only http and https", StringComparison.Ordinal));
    }

    [Fact]
    public void An_empty_list_of_lines_shows_an_empty_text_and_a_damaged_file_leaves_the_tab_empty()
    {
        // The text begins as "old", so an empty value shows that the component really wrote to it.
        var text = UiBuilder.CreateText(UiBuilder.CreateCanvas("about").RectTransform, "line", "old", 30, new System.Numerics.Vector2(100));
        var line = new GameObject("egg", active: false).AddComponent(new EasterEggText { txtEaster = text });
        line.GameObject.SetActive(true);
        Assert.Equal("", text.Value);

        // Broken JSON gives empty contents instead of an exception, and the built-in defaults are
        // not put in their place.
        var contents = AboutContent.Read("{ not json");
        Assert.Empty(contents.TextsEnglish);
        Assert.Equal("", contents.Site);
        Assert.NotEmpty(AboutContent.Default.TextsPortuguese);
        Assert.StartsWith("https://", AboutContent.Default.Site, StringComparison.Ordinal);
    }
}
