/*
 * Checks that the HUD's scale is the UI scale times the text size, held down where the canvas
 * would drop below the minimum spacing of its layout. Each row writes both settings first, because
 * the multiplier is worked out from them and from a canvas of the given resolution.
 */
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Services;
using Wreckridge.Tests.Services;
using Wreckridge.Tests.UI;

namespace Wreckridge.Tests.Scenes;

public sealed class HudScaleTests : IDisposable
{
    readonly SettingsFolder settings = new();

    public HudScaleTests() => settings.Reopen();

    public void Dispose() => settings.Dispose();

    /// <summary>
    /// With 75 and 150 the product 0.75 x 1.5 = 1.125 fits and is used as it is. With 100 and 150
    /// it would be 1.5, but 1280 x 720 stops it at 1.2.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 150, 100, 1.2f)]
    [InlineData(2560, 1440, 150, 100, 1.2f)]
    [InlineData(1280, 800, 150, 100, 1.138f)]
    [InlineData(1280, 720, 110, 100, 1.1f)]
    [InlineData(1280, 720, 75, 100, 0.75f)]
    [InlineData(2560, 1080, 150, 100, 1.063f)]
    [InlineData(1280, 720, 75, 150, 1.125f)]
    [InlineData(1280, 720, 100, 150, 1.2f)]
    public void The_hud_grows_with_the_setting_and_the_text_size_only_as_far_as_its_layout_fits(int width, int height, int uiScale, int textSize, float expected)
    {
        PlayerSettings.UiScale = uiScale;
        PlayerSettings.TextSize = textSize;
        var ui = new UiFixture(width, height);
        ui.Canvas.ScaleMultiplier = InterfaceScale.Multiplier(ui.Canvas);

        Assert.Equal(expected, ui.Canvas.ScaleMultiplier, 0.01f);
        Assert.True(ui.Canvas.Size.X >= InterfaceScale.MinimumSpacing.X - 0.5f && ui.Canvas.Size.Y >= InterfaceScale.MinimumSpacing.Y - 0.5f,
            $"canvas {ui.Canvas.Size} is smaller than the HUD's layout");
    }
}
