using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;
using static Wreckridge.Game.Player.EstiloDoHud;

namespace Wreckridge.Game.Player;

/// <summary>
/// Builds the combat display on a map's HUD canvas (laid out for 1920 × 1080 and pinned to corners
/// and edges, so 16:9 and 16:10 windows from 1280 × 720 up keep every piece on screen): bars top
/// left, points top centre, combo at the right edge, the arsenal bottom right, the level-up banner on a canvas of
/// its own above the outcome screens. The visuals go under the vitals' gameplay screen (made here
/// when the scene has none), which hides at death; the display itself stays live beside it.
/// </summary>
public static class HudDeCombate
{
    static readonly Vector2 CantoSuperiorEsquerdo = new(0, 1);
    static readonly Vector2 CentroSuperior = new(0.5f, 1);
    static readonly Vector2 CantoInferiorDireito = new(1, 0);
    static readonly Vector2 MeioDireito = new(1, 0.5f);
    static readonly Vector2 MeioEsquerdo = new(0, 0.5f);

    public static PlayerHandler Construir(Canvas canvas, GunHandlerScript arsenal, LifeManager? vitais, GameManager? diretor)
    {
        var tela = TelaDeJogo(canvas, vitais);
        var objeto = new GameObject("PlayerHandler", active: false);
        objeto.AddComponent<RectTransform>();
        objeto.Transform.SetParent(canvas.Transform, false);
        var hud = objeto.AddComponent(new PlayerHandler
        {
            arsenal = arsenal,
            lifeStats = vitais,
            sprArmasCima = IconesDoArsenal.ArmasCima(arsenal.armasDeCima_DATA.Length),
            sprArmasLado = IconesDoArsenal.ArmasLado(arsenal.armasLaterais_DATA.Length),
            sprEquips = IconesDoArsenal.Equipamentos(arsenal.equipamentos_DATA.Length),
        });
        Barras(tela, hud, vitais);
        Pontos(tela, hud);
        Combo(tela, hud);
        Arsenal(tela, hud);
        BannerDeNivel(canvas, hud);
        if (diretor is not null)
        {
            diretor.playerRef = hud;
        }
        objeto.SetActive(true);
        return hud;
    }

    static RectTransform TelaDeJogo(Canvas canvas, LifeManager? vitais)
    {
        if (vitais?.TelaGamePlay?.GetComponent<RectTransform>() is { } existente)
        {
            return existente;
        }
        var tela = UiBuilder.CreateElement(canvas.RectTransform, "TelaGamePlay", Vector2.Zero);
        tela.FillParent();
        if (vitais is not null)
        {
            vitais.TelaGamePlay = tela.GameObject;
        }
        return tela;
    }

    static void Barras(RectTransform tela, PlayerHandler hud, LifeManager? vitais)
    {
        var tamanho = new Vector2(480, 46);
        hud.imgFillLife = Barra(tela, "slVida", static t => t.LifeBar, Color.Hex("#E53935"), tamanho, CantoSuperiorEsquerdo, new Vector2(32, -32));
        hud.imgFillShield = Barra(tela, "slShield", static t => t.ShieldBar, Color.Hex("#29B6F6"), tamanho, CantoSuperiorEsquerdo, new Vector2(32, -88));
        hud.imgFillGasolina = Barra(tela, "slGasolina", static t => t.FuelBar, Color.Hex("#FFB300"), tamanho, CantoSuperiorEsquerdo, new Vector2(32, -144));
        if (vitais is not null)
        {
            vitais.slVida = Moldura(hud.imgFillLife);
            vitais.slShield = Moldura(hud.imgFillShield);
            vitais.slGasolina = Moldura(hud.imgFillGasolina);
        }
    }

    /// <summary>The bordered frame around a fill, which the vitals pulse on gains and hits.</summary>
    static GameObject Moldura(Image enchimento) => enchimento.Transform.Parent!.Parent!.GameObject;

    static void Pontos(RectTransform tela, PlayerHandler hud)
    {
        var texto = Texto(tela, "txtPontos", "", 60, new Vector2(760, 76), new Vector2(0, -28));
        Ancorar(texto.RectTransform, CentroSuperior, new Vector2(0, -24));
        hud.txtPontos = texto;
    }

    static void Combo(RectTransform tela, PlayerHandler hud)
    {
        // At the right edge above the middle: off the top centre, where enemies come from, and clear of the car.
        var face = Caixa(tela, "holderCombo", new Vector2(540, 200), MeioDireito, new Vector2(-32, 170), Painel);
        hud.holderCombo = face.Transform.Parent!.GameObject;
        hud.txtCombo = Texto(face, "txtCombo", "", 58, new Vector2(500, 66), new Vector2(0, 50));
        hud.txtCombo.Color = Color.Hex("#FFD54F");
        hud.txtQtdKillsCombo = Texto(face, "txtQtdKillsCombo", "", 38, new Vector2(500, 48), new Vector2(0, -6));
        hud.imgFillComboTimer = BarraFina(face, "imgFillComboTimer", Color.Hex("#FF7043"), -50);
        hud.imgComboProgress = BarraFina(face, "imgComboProgress", Color.Hex("#66BB6A"), -76);
        hud.holderCombo.SetActive(false);
    }

    static Image BarraFina(RectTransform face, string nome, Color cor, float y)
    {
        var fundo = UiBuilder.CreateImage(face, nome + "Fundo", new Vector2(480, 20), Contorno);
        fundo.RaycastTarget = false;
        fundo.RectTransform.AnchoredPosition = new Vector2(0, y);
        var enchimento = UiBuilder.CreateImage(fundo.RectTransform, nome, new Vector2(472, 12), cor);
        enchimento.RaycastTarget = false;
        enchimento.FillMethod = FillMethod.Horizontal;
        return enchimento;
    }

    /// <summary>Equipment, side guns, top gun from the corner inwards; the top gun's magazine under it.</summary>
    static void Arsenal(RectTransform tela, PlayerHandler hud)
    {
        hud.imgsEquip = Icone(tela, "imgsEquip", new Vector2(-32, 32));
        hud.imgsSideGuns = Icone(tela, "imgsSideGuns", new Vector2(-212, 32));
        hud.imgsTopGun = Icone(tela, "imgsTopGun", new Vector2(-392, 32));
        var municao = Texto(tela, "txtQtdMunicaoTopGun", "", 40, new Vector2(200, 50), Vector2.Zero);
        Ancorar(municao.RectTransform, CantoInferiorDireito, new Vector2(-380, 196));
        hud.txtQtdMunicaoTopGun = municao;
    }

    /// <summary>The icon dimmed as the background, the same icon in full colour sweeping round over it.</summary>
    static PlayerHandler.ComboImagensArmas Icone(RectTransform tela, string nome, Vector2 posicao)
    {
        var face = Caixa(tela, nome, new Vector2(164, 164), CantoInferiorDireito, posicao, Painel);
        var fundo = UiBuilder.CreateImage(face, "imgFundo", new Vector2(132), Color.White.WithAlpha(0.25f));
        fundo.RaycastTarget = false;
        var cheio = UiBuilder.CreateImage(face, "imgFill", new Vector2(132), Color.White);
        cheio.RaycastTarget = false;
        cheio.FillMethod = FillMethod.Radial360;
        cheio.FillOrigin = FillOrigin.Top;
        return new PlayerHandler.ComboImagensArmas { imgFundo = fundo, imgFill = cheio };
    }

    static void BannerDeNivel(Canvas canvas, PlayerHandler hud)
    {
        var camada = UiBuilder.CreateCanvas("BannerDeNivel", canvas.SortOrder + 1);
        camada.ReferenceResolution = canvas.ReferenceResolution;
        // At the left edge below the middle: clear of the bars, the points, the combo and the car's surroundings.
        // Once the match is over, at the top centre, above the outcome panel, where the points were.
        hud.lugarDoBannerNaPartida = (MeioEsquerdo, new Vector2(32, -120));
        hud.lugarDoBannerNoFim = (CentroSuperior, new Vector2(0, -6));
        var (ancora, posicao) = hud.lugarDoBannerNaPartida;
        var face = Caixa(camada.RectTransform, "holderLevelUp", new Vector2(520, 170), ancora, posicao, Color.Hex("#3949AB").WithAlpha(0.95f));
        Rotulo(Texto(face, "Titulo", "", 40, new Vector2(320, 50), new Vector2(70, 34)), static t => t.RankUp);
        hud.txtLevelReached = Texto(face, "txtLevelReached", "", 56, new Vector2(320, 64), new Vector2(70, -30));
        hud.txtLevelReached.Color = Color.Hex("#FFD54F");
        hud.imgRankReached = UiBuilder.CreateImage(face, "imgRankReached", new Vector2(130), Color.White);
        hud.imgRankReached.RaycastTarget = false;
        hud.imgRankReached.RectTransform.AnchoredPosition = new Vector2(-170, 0);
        hud.holderLevelUp = face.Transform.Parent!.GameObject;
        hud.holderLevelUp.SetActive(false);
    }
}
