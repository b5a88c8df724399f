using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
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
    public CameraRig? camera;

    readonly List<GameObject> inimigos = [];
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
        if (camera is null || World.FindSystem<UiSystem>() is not { } ui)
        {
            return;
        }
        World.FindAllWithTag("enemy", inimigos);
        var tela = ui.ScreenSize;
        var passo = Time.UnscaledDeltaTime * Velocidade;
        for (var i = 0; i < paineis.Length; i++)
        {
            var alvo = Coberto(paineis[i].ScreenRect, tela) ? AlfaPorCima : 1f;
            var grupo = grupos[i];
            grupo.Alpha += Math.Clamp(alvo - grupo.Alpha, -passo, passo);
        }
    }

    bool Coberto(Rect painel, Vector2 tela)
    {
        foreach (var inimigo in inimigos)
        {
            var ponto = camera!.WorldToScreen(inimigo.Transform.Position + Vector3.UnitY, tela);
            if (ponto.Z <= 0)
            {
                continue;
            }
            // The projection counts pixels from the top; the UI from the bottom.
            var naTela = new Vector2(ponto.X, tela.Y - ponto.Y);
            var folga = Folga * MathF.Max(1f, inimigo.Transform.LossyScale.X);
            if (naTela.X > painel.X - folga && naTela.X < painel.X + painel.Width + folga
                && naTela.Y > painel.Y - folga && naTela.Y < painel.Y + painel.Height + folga)
            {
                return true;
            }
        }
        return false;
    }
}
