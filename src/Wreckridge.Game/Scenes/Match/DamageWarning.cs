using System.Numerics;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Makes a hit on the vehicle read at once: a red vignette at the screen's edges, stronger for a
/// bigger bite of life and shield, fading in under half a second; and the life lost shown as a pale
/// chunk at the end of the life bar that holds a moment and then slides down to the new level.
/// </summary>
public sealed class AvisoDeDano : Behaviour
{
    const float Desvanecer = 0.45f;
    const float EsperaDoPedaco = 0.35f;
    const float QuedaDoPedaco = 0.9f;
    const int FaixasDaVinheta = 10;

    public LifeManager? vitais;
    public Image? vinheta;
    public Image? barraDeVida;
    public Image? pedaco;

    int vistos = -1;
    float forca;
    float trilha = 1f;
    float espera;

    /// <summary>Clear in the middle, red toward the edges, in bands soft enough once stretched over the screen.</summary>
    public static Sprite Desenho()
    {
        var desenho = new SpriteBuilder("damage vignette", 128, 128);
        for (var i = 0; i < FaixasDaVinheta; i++)
        {
            var dentro = 54f + (i * 4f);
            var alfa = (i + 1f) / FaixasDaVinheta;
            desenho.Ring(new Vector2(64), dentro, dentro + (i == FaixasDaVinheta - 1 ? 40f : 4f), Color.Hex("#FF1A1A").WithAlpha(alfa * alfa * 0.9f));
        }
        return desenho.Build();
    }

    protected override void LateUpdate()
    {
        if (vitais is null)
        {
            return;
        }
        var total = vitais.valorVidaAtual + Math.Max(0, vitais.valorShieldAtual);
        if (vistos >= 0 && total < vistos)
        {
            var parte = (float)(vistos - total) / Math.Max(1, vitais.valorVidaTotal);
            forca = MathF.Max(forca, Math.Clamp(0.4f + (parte * 4f), 0.4f, 0.9f));
            espera = EsperaDoPedaco;
        }
        vistos = total;
        var passo = Time.DeltaTime;
        forca = MathF.Max(0, forca - (passo / Desvanecer));
        if (vinheta is not null)
        {
            vinheta.Color = vinheta.Color.WithAlpha(forca);
            if (vinheta.GameObject.ActiveSelf != forca > 0)
            {
                vinheta.GameObject.SetActive(forca > 0);
            }
        }
        Trilhar(passo);
    }

    /// <summary>The chunk covers the bar from the current fill to where the fill stood before the hit.</summary>
    void Trilhar(float passo)
    {
        if (barraDeVida is null || pedaco is null)
        {
            return;
        }
        var atual = barraDeVida.FillAmount;
        if (espera > 0)
        {
            espera -= passo;
        }
        else
        {
            trilha = MathF.Max(atual, trilha - (QuedaDoPedaco * passo));
        }
        trilha = MathF.Max(trilha, atual);
        var largura = barraDeVida.RectTransform.SizeDelta.X;
        pedaco.RectTransform.AnchoredPosition = new Vector2(((atual + trilha) / 2f - 0.5f) * largura, 0);
        pedaco.RectTransform.SizeDelta = pedaco.RectTransform.SizeDelta with { X = (trilha - atual) * largura };
    }
}
