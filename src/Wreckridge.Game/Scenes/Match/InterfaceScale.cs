using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Sizes the match's HUD by the player's interface scale, also when it changes during the pause, but
/// only as far as the HUD's layout still fits the window: past that, the bars ran into the points and
/// the combo panel into the pause button, so a large setting grows the HUD to the largest size that fits.
/// </summary>
public sealed class EscalaDaInterface : Behaviour
{
    /// <summary>The smallest canvas, in layout units, in which the bars, the points, the pause button, the combo and the arsenal keep apart.</summary>
    public static readonly Vector2 EspacoMinimo = new(1600, 880);

    public Canvas? canvas;

    protected override void Update()
    {
        if (canvas is not null)
        {
            canvas.ScaleMultiplier = Multiplicador(canvas);
        }
    }

    public static float Multiplicador(Canvas canvas)
    {
        var pedido = PlayerSettings.UiScale / 100f;
        var tamanhoSemEscala = canvas.Size * canvas.ScaleMultiplier;
        var cabe = MathF.Min(tamanhoSemEscala.X / EspacoMinimo.X, tamanhoSemEscala.Y / EspacoMinimo.Y);
        return MathF.Min(pedido, MathF.Max(cabe, PlayerSettings.MinUiScale / 100f));
    }
}
