using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Keeps the field readable under the HUD: a panel with an enemy (or a boss, by its wider reach)
/// behind it on screen fades to a ghost of itself until the way is clear, so nothing hides under the bars,
/// the points or the arsenal.
/// </summary>
public sealed class PaineisQueSomem : Behaviour
{
    const float AlfaPorCima = 0.3f;
    const float Velocidade = 6f;

    /// <summary>Screen pixels around a panel that still count as under it, for the enemy's body round its centre.</summary>
    const float Folga = 24f;

    public RectTransform[] paineis = [];
    public VistaDosInimigos? vista;

    CanvasGroup[] grupos = [];

    protected override void Start()
    {
        grupos = new CanvasGroup[paineis.Length];
        for (var i = 0; i < paineis.Length; i++)
        {
            grupos[i] = paineis[i].GetComponent<CanvasGroup>() ?? paineis[i].GameObject.AddComponent<CanvasGroup>();
            grupos[i].BlocksRaycasts = true;
        }
    }

    protected override void LateUpdate()
    {
        if (vista is null)
        {
            return;
        }
        var passo = Time.UnscaledDeltaTime * Velocidade;
        for (var i = 0; i < paineis.Length; i++)
        {
            var alvo = Coberto(paineis[i].ScreenRect, vista) ? AlfaPorCima : 1f;
            var grupo = grupos[i];
            grupo.Alpha += Math.Clamp(alvo - grupo.Alpha, -passo, passo);
        }
    }

    static bool Coberto(Rect painel, VistaDosInimigos vista)
    {
        var inimigos = vista.Inimigos;
        for (var i = 0; i < inimigos.Count; i++)
        {
            if (!vista.NaTela(i, out var naTela))
            {
                continue;
            }
            var folga = Folga * MathF.Max(1f, inimigos[i].Transform.LossyScale.X);
            if (naTela.X > painel.X - folga && naTela.X < painel.X + painel.Width + folga
                && naTela.Y > painel.Y - folga && naTela.Y < painel.Y + painel.Height + folga)
            {
                return true;
            }
        }
        return false;
    }
}
