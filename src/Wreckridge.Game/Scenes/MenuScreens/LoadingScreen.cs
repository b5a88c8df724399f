/*
 * Builds the loading screen on a canvas of its own, hides it, and returns the LevelLoader that
 * holds its bar and percentage text.
 */
using System.Numerics;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>The map loader's screen over the whole menu: "Loading…", the bar and its percentage. Hidden until Play.</summary>
public static class LoadingScreen
{
    public static LevelLoader Build()
    {
        // The separate canvas has a sort order of 30, which draws it over canvases with a lower
        // one.
        var canvas = UiBuilder.CreateCanvas("Loading", sortOrder: 30);
        var screen = UiBuilder.CreateImage(canvas.RectTransform, "telaLoading", Vector2.Zero, MenuStyle.Background);
        screen.RectTransform.FillParent();
        var title = MenuStyle.TextBlock(screen.RectTransform, "txtCarregando", GameTexts.For(Economy.IsPortuguese()).Loading,
            96, new Vector2(1200, 140), new Vector2(0, 120));
        title.Color = MenuStyle.Yellow;
        var (bar, text) = BootScene.ProgressBar(screen.RectTransform, new Vector2(0, -60));
        screen.GameObject.SetActive(false);
        // The loader gets its own object, outside the hidden screen, so it stays active while the
        // screen is off and can switch it on.
        return new GameObject("CarregadorDeLevels").AddComponent(new LevelLoader
        {
            loadingScreen = screen.GameObject,
            slFillPercent = bar,
            txtPercentage = text,
        });
    }
}
