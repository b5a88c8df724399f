using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Player;

/// <summary>
/// A HUD button under the mouse or holding the keyboard's focus (one state, as in the menus) gets a
/// bright outline and grows a little; it eases back when left. Runs on unscaled time, so it answers
/// on a paused screen too.
/// </summary>
public sealed class RealceDoBotao : Behaviour
{
    const float Crescimento = 0.07f;
    const float Velocidade = 12f;

    public Button? botao;
    public Image? borda;
    public Color contorno;
    public Color realce = Color.Hex("#FFE14D");

    /// <summary>Only the mouse lights it: for the pause button, which holds the focus all match long.</summary>
    public bool soPassagem;

    float quanto;

    protected override void OnEnable()
    {
        quanto = 0;
        Transform.LocalScale = Vector3.One;
        if (borda is not null)
        {
            borda.Color = contorno;
        }
    }

    protected override void LateUpdate()
    {
        if (botao is null)
        {
            return;
        }
        var alvo = botao.IsInteractable() && (botao.IsHovered || (botao.IsSelected && !soPassagem)) ? 1f : 0f;
        var passo = Time.UnscaledDeltaTime * Velocidade;
        quanto += Math.Clamp(alvo - quanto, -passo, passo);
        Transform.LocalScale = Vector3.One * (1f + (Crescimento * quanto));
        if (borda is not null)
        {
            borda.Color = Color.Lerp(contorno, realce, quanto);
        }
    }
}
