using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Sizes the match's HUD by the player's interface scale times the text size, also when they change during the pause, but
/// only as far as the HUD's layout still fits the window: past that, the bars ran into the points and
/// the combo panel into the pause button, so a large setting grows the HUD to the largest size that fits.
/// </summary>
public sealed class InterfaceScale : Behaviour
{
    /// <summary>The smallest canvas, in layout units, in which the bars, the points, the pause button, the combo and the arsenal keep apart.</summary>
    public static readonly Vector2 MinimumSpacing = new(1600, 880);

    public Canvas? canvas;

    protected override void Update()
    {
        if (canvas is not null)
        {
            canvas.ScaleMultiplier = Multiplier(canvas);
        }
    }

    public static float Multiplier(Canvas canvas)
    {
        // A larger text size asks the HUD for room as well: its texts mostly fill their boxes already.
        var request = PlayerSettings.UiScale / 100f * (PlayerSettings.TextSize / 100f);
        var unscaledSize = canvas.Size * canvas.ScaleMultiplier;
        var fit = MathF.Min(unscaledSize.X / MinimumSpacing.X, unscaledSize.Y / MinimumSpacing.Y);
        return MathF.Min(request, MathF.Max(fit, PlayerSettings.MinUiScale / 100f));
    }
}
