using System.Globalization;
using System.Numerics;
using Wreckridge.Game.Content;
using Wreckridge.Game.Garage;
using Wreckridge.Game.Match;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Missions' screen: the three daily missions as cards (picture of the reward, description, progress
/// bar, Collect once done; a free slot says come back tomorrow and offers a new mission for 25 gems),
/// and the big-reward meter below with its legendary chest. The panel and its two notices stay active
/// on the menu, so a refresh or a finished mission shows its notice on any screen.
/// </summary>
public static class TelaDeMissoes
{
    public const string Id = "Missions";

    static readonly Vector2 TamanhoDoCartao = new(580, 560);

    public static TelaDoMenu Construir(RectTransform area, RectTransform dialogos, CompraNaLoja shop, LoadStatsMenu saldos)
    {
        var port = Economia.LinguagemEmPort();
        var tela = TelaDoMenu.Criar(area, Id, static t => t.DailyMissions);
        var conteudo = tela.Conteudo!;
        var painel = new GameObject("DailyMissionsCollect").AddComponent(new DailyMissionsCollect
        {
            sprCoin = ImagensDePremio.Moeda(),
            sprComumChest = ImagensDePremio.Bau(),
            sprEpicChest = ImagensDePremio.BauEpico(),
            missoes = CatalogoDeMissoes.Padrao,
        });
        painel.Collected += saldos.Atualizar;
        var slots = MissoesDiarias.QtdSlots;
        painel.btnsCollect = new Button[slots];
        painel.btnsNovaMissao = new Button[slots];
        painel.txtPrecoNovaMissao = new Text[slots];
        painel.slMissoes = new Image[slots];
        painel.imgPremio = new Image[slots];
        painel.crdMissao = new Image[slots];
        painel.txtMissao = new Text[slots];
        painel.txtProgressMission = new Text[slots];
        painel.crdsMissao = new GameObject[slots];
        painel.crdsVolteAmanha = new GameObject[slots];
        for (var n = 0; n < slots; n++)
        {
            Cartao(conteudo, painel, shop, n, port, new Vector2((n - 1) * (TamanhoDoCartao.X + 24), 0));
        }
        GrandePremio(conteudo, painel, port);
        painel.imgNotificMissaoConcluida = Aviso(dialogos, "PopUpMissaoConcluida", GameTexts.For(port).MissionComplete, true,
            out painel.txtDescMissaoConcluida);
        painel.imgNotificacaoNovasMissoes = Aviso(dialogos, "PopUpNovasMissoes", GameTexts.For(port).NewMissions, false, out _);
        tela.Aberta += () =>
        {
            painel.PreencherUI();
            tela.primeiroFoco = PrimeiroBotaoAtivo(painel);
        };
        return tela;
    }

    static void Cartao(RectTransform pai, DailyMissionsCollect painel, CompraNaLoja shop, int n, bool port, Vector2 topo)
    {
        var face = EstiloDoMenu.Caixa(pai, "crdMissao" + n, TamanhoDoCartao, new Vector2(0.5f, 1), topo);
        painel.crdMissao[n] = face.GameObject.GetComponent<Image>()!;
        EstiloDoMenu.Ancorar(face.Transform.Parent!.GameObject.GetComponent<RectTransform>()!, new Vector2(0.5f, 1), topo);

        var missao = UiBuilder.CreateElement(face, "crdsMissao" + n, Vector2.Zero);
        missao.FillParent();
        var premio = UiBuilder.CreateImage(missao, "imgPremio", new Vector2(150), Color.White);
        premio.RaycastTarget = false;
        premio.RectTransform.AnchoredPosition = new Vector2(0, 180);
        var descricao = EstiloDoMenu.Texto(missao, "txtMissao", "", 40, new Vector2(520, 130), new Vector2(0, 20));
        descricao.Wrap = true;
        var barra = EstiloDoHud.Caixa(missao, "slMissao", new Vector2(500, 54), new Vector2(0.5f, 0.5f), new Vector2(0, -90), Color.Hex("#101114"));
        var enchimento = UiBuilder.CreateImage(barra, "Fill", barra.SizeDelta, EstiloDoMenu.Jogar);
        enchimento.RaycastTarget = false;
        enchimento.FillMethod = FillMethod.Horizontal;
        var progresso = EstiloDoMenu.Texto(barra, "txtProgressMission", "", 34, barra.SizeDelta, Vector2.Zero);
        progresso.RaycastTarget = false;
        var coletar = EstiloDoMenu.Botao(missao, "btnCollect" + n, GameTexts.For(port).Collect, new Vector2(380, 96), new Vector2(0, -200),
            EstiloDoMenu.Jogar);
        coletar.Clicked += () => painel.ColetarMissao(n);

        var amanha = UiBuilder.CreateElement(face, "crdsVolteAmanha" + n, Vector2.Zero);
        amanha.FillParent();
        EstiloDoMenu.Texto(amanha, "txtVolteAmanha", GameTexts.For(port).ComeBackTomorrow, 48, new Vector2(540, 80), new Vector2(0, 120));
        var explicacao = EstiloDoMenu.Texto(amanha, "txtNovaMissao", GameTexts.For(port).NewMissionTomorrow, 30,
            new Vector2(520, 100), new Vector2(0, 20));
        explicacao.Wrap = true;
        explicacao.Color = EstiloDoMenu.Foco;
        var comprar = EstiloDoMenu.Botao(amanha, "btnNewMission" + n, GameTexts.For(port).NewMissionNow, new Vector2(460, 96),
            new Vector2(0, -110), EstiloDoMenu.Azul);
        comprar.Clicked += () => painel.ComprarNovaMissaoComGem(n, shop);
        var gema = UiBuilder.CreateImage(amanha, "imgGemaNovaMissao", new Vector2(56), Color.White, ImagensDePremio.Gema());
        gema.RaycastTarget = false;
        gema.RectTransform.AnchoredPosition = new Vector2(-40, -200);
        var preco = EstiloDoMenu.Texto(amanha, "txtPrecoNovaMissao", DailyMissionsCollect.PrecoDaNovaMissao.ToString(CultureInfo.InvariantCulture), 40,
            new Vector2(120, 60), new Vector2(40, -200), TextAlignment.MiddleLeft);
        preco.RaycastTarget = false;

        painel.crdsMissao[n] = missao.GameObject;
        painel.crdsVolteAmanha[n] = amanha.GameObject;
        painel.imgPremio[n] = premio;
        painel.txtMissao[n] = descricao;
        painel.slMissoes[n] = enchimento;
        painel.txtProgressMission[n] = progresso;
        painel.btnsCollect[n] = coletar;
        painel.btnsNovaMissao[n] = comprar;
        painel.txtPrecoNovaMissao[n] = preco;
    }

    static void GrandePremio(RectTransform pai, DailyMissionsCollect painel, bool port)
    {
        var face = EstiloDoMenu.Caixa(pai, "BigReward", new Vector2(1788, 200), new Vector2(0.5f, 0), Vector2.Zero);
        var bau = UiBuilder.CreateImage(face, "imgBigReward", new Vector2(150), Color.White, ImagensDePremio.BauLendario());
        bau.RaycastTarget = false;
        EstiloDoMenu.Ancorar(bau.RectTransform, new Vector2(0, 0.5f), new Vector2(24, 0));
        var rotulo = EstiloDoMenu.Texto(face, "txtBigReward", GameTexts.For(port).BigReward, 40,
            new Vector2(900, 60), Vector2.Zero, TextAlignment.MiddleLeft);
        EstiloDoMenu.Ancorar(rotulo.RectTransform, new Vector2(0, 1), new Vector2(200, -20));
        var barra = EstiloDoHud.Caixa(face, "slBigReward", new Vector2(1000, 64), new Vector2(0, 0), new Vector2(200, 28), Color.Hex("#101114"));
        var enchimento = UiBuilder.CreateImage(barra, "Fill", barra.SizeDelta, EstiloDoMenu.Amarelo);
        enchimento.RaycastTarget = false;
        enchimento.FillMethod = FillMethod.Horizontal;
        var porcentagem = EstiloDoMenu.Texto(barra, "txtPorcentBigPrize", "", 40, barra.SizeDelta, Vector2.Zero);
        porcentagem.RaycastTarget = false;
        var coletar = EstiloDoMenu.Botao(face, "btnBigReward", GameTexts.For(port).Collect, new Vector2(400, 120), Vector2.Zero,
            EstiloDoMenu.Jogar);
        EstiloDoMenu.Ancorar(EstiloDoMenu.Suporte(coletar), new Vector2(1, 0.5f), new Vector2(-30, 0));
        coletar.Clicked += painel.CollectBigReward;
        painel.slBigReward = enchimento;
        painel.txtPorcentBigPrize = porcentagem;
        painel.btnBigReward = coletar;
    }

    /// <summary>A notice at the right under the top bar that opens and closes itself over whatever screen shows, clear of titles and buttons.</summary>
    static GameObject Aviso(RectTransform pai, string nome, string titulo, bool comDescricao, out Text? descricao)
    {
        var face = EstiloDoMenu.Caixa(pai, nome, new Vector2(840, comDescricao ? 200 : 130), new Vector2(1, 1),
            new Vector2(-EstiloDoMenu.Margem, -EstiloDoMenu.AlturaDaBarra - 16),
            Color.Hex("#2E7D32"));
        var texto = EstiloDoMenu.Texto(face, "txtTitulo", titulo, 56, new Vector2(780, 80), new Vector2(0, comDescricao ? 40 : 0));
        texto.RaycastTarget = false;
        descricao = null;
        if (comDescricao)
        {
            descricao = EstiloDoMenu.Texto(face, "txtDescMissaoConcluida", "", 36, new Vector2(780, 60), new Vector2(0, -45));
            descricao.RaycastTarget = false;
            descricao.Color = EstiloDoMenu.Foco;
        }
        var aviso = face.Transform.Parent!.GameObject;
        aviso.SetActive(false);
        aviso.AddComponent(new LeanTweanerPopUp { delayToClosePopUp = 2.5f });
        return aviso;
    }

    /// <summary>The first Collect or refill the slots show, else the big reward's button; asked while the screen opens, before its children are.</summary>
    static Selectable? PrimeiroBotaoAtivo(DailyMissionsCollect painel)
    {
        for (var n = 0; n < painel.btnsCollect.Length; n++)
        {
            if (painel.crdsMissao[n].ActiveSelf && painel.btnsCollect[n].GameObject.ActiveSelf)
            {
                return painel.btnsCollect[n];
            }
            if (painel.crdsVolteAmanha[n].ActiveSelf)
            {
                return painel.btnsNovaMissao[n];
            }
        }
        return painel.btnBigReward is { GameObject.ActiveSelf: true } grande ? grande : null;
    }
}
