using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Play's screen: the three maps as cards with a picture of each arena and its best score, the two
/// modes, the survival day the match plays and the next milestone's prize, and Play.
/// </summary>
public static class TelaDeMapas
{
    public const string Id = "Play";

    static readonly Vector2 TamanhoDoCartao = new(560, 440);

    public static TelaDoMenu Construir(RectTransform area, CarregadorDeLevels carregador)
    {
        var port = Economia.LinguagemEmPort();
        var tela = TelaDoMenu.Criar(area, Id, static t => t.MapAndMode);
        var conteudo = tela.Conteudo!;
        var mapas = Cenas.Mapas;
        var opcoes = tela.GameObject.AddComponent(new MapOptions
        {
            sceneNames = [.. mapas.Select(m => m.Nome)],
            levelLoader = carregador,
            sprChest = ImagensDePremio.Bau(),
            sprGem = ImagensDePremio.Gema(),
            sprLegendaryChest = ImagensDePremio.BauLendario(),
            corSelecionado = EstiloDoMenu.Amarelo,
            corNaoSelecionado = EstiloDoMenu.Azul,
        });

        var cartoes = new Button[mapas.Count];
        var faces = new Image[mapas.Count];
        var recordes = new Text[mapas.Count];
        for (var i = 0; i < mapas.Count; i++)
        {
            var id = i;
            var x = (i - ((mapas.Count - 1) / 2f)) * (TamanhoDoCartao.X + 30);
            var cartao = Cartao(conteudo, mapas[i], port, new Vector2(x, 0));
            cartao.Botao.Clicked += () => opcoes.CliqueNovoMapaSelecionado(id);
            cartoes[i] = cartao.Botao;
            faces[i] = (Image)cartao.Botao.TargetGraphic!;
            recordes[i] = cartao.Recorde;
        }

        var modos = new Image[2];
        var rotulosDosModos = GameTexts.For(port).GameModes;
        for (var m = 0; m < modos.Length; m++)
        {
            var id = m;
            var botao = EstiloDoMenu.Botao(conteudo, "btnMode" + m, rotulosDosModos[m], new Vector2(440, 100), Vector2.Zero, EstiloDoMenu.Azul);
            EstiloDoMenu.Ancorar(EstiloDoMenu.Suporte(botao), new Vector2(0.5f, 1), new Vector2((m - 0.5f) * 470, -480));
            botao.Clicked += () => opcoes.CliqueNovoModoDeJogo(id);
            modos[m] = (Image)botao.TargetGraphic!;
        }

        var dia = EstiloDoMenu.Caixa(conteudo, "DayPanel", new Vector2(760, 190), new Vector2(0, 0), new Vector2(0, 0));
        var txtDia = EstiloDoMenu.Texto(dia, "txtCurrentDay", "", 52, new Vector2(520, 70), new Vector2(-100, 40), TextAlignment.MiddleLeft);
        var rotuloPremio = EstiloDoMenu.Texto(dia, "txtPrizeLabel", GameTexts.For(port).NextPrize, 36, new Vector2(300, 60),
            new Vector2(-210, -40), TextAlignment.MiddleLeft);
        rotuloPremio.Color = EstiloDoMenu.Foco;
        var txtPremio = EstiloDoMenu.Texto(dia, "txtNextPrize", "", 44, new Vector2(240, 60), new Vector2(90, -40), TextAlignment.MiddleLeft);
        var imgPremio = UiBuilder.CreateImage(dia, "imgPrize", new Vector2(150), Color.White);
        imgPremio.RaycastTarget = false;
        imgPremio.RectTransform.AnchoredPosition = new Vector2(290, 0);

        var jogar = EstiloDoMenu.Botao(conteudo, "btnJogar", GameTexts.For(port).Play, new Vector2(480, 150), Vector2.Zero, EstiloDoMenu.Jogar);
        EstiloDoMenu.Ancorar(EstiloDoMenu.Suporte(jogar), new Vector2(1, 0), new Vector2(-10, 10));
        jogar.Clicked += opcoes.CliqueJogar;

        opcoes.btnsMapas = faces;
        opcoes.btnsGameModes = modos;
        opcoes.txtBestScoresMaps = recordes;
        opcoes.txtCurrentDay = txtDia;
        opcoes.txtNextPrize = txtPremio;
        opcoes.imgPrize = imgPremio;
        opcoes.Selecionado += imagem => AnimadorObjetos.AnimarObjeto(imagem.GameObject);
        conteudo.GameObject.AddComponent<LeanTweanerListAnimator>();
        // The keys and the pad start on the map the player chose last time.
        tela.Aberta += () => tela.primeiroFoco = cartoes[Math.Clamp(PlayerPrefs.GetInt(StoreKeys.CurrentMap), 0, cartoes.Length - 1)];
        return tela;
    }

    sealed record CartaoDeMapa(Button Botao, Text Recorde);

    static CartaoDeMapa Cartao(RectTransform pai, DefinicaoDeMapa mapa, bool port, Vector2 topo)
    {
        var botao = EstiloDoMenu.Botao(pai, "btnMap" + mapa.IdMapa, "", TamanhoDoCartao, Vector2.Zero, EstiloDoMenu.Azul);
        EstiloDoMenu.Ancorar(EstiloDoMenu.Suporte(botao), new Vector2(0.5f, 1), topo);
        var face = botao.TargetGraphic!.RectTransform;
        var foto = UiBuilder.CreateImage(face, "imgMap", new Vector2(508, 286), Color.White, RetratoDoMapa.Criar(mapa, 508, 286));
        foto.RaycastTarget = false;
        foto.RectTransform.AnchoredPosition = new Vector2(0, 60);
        var nome = EstiloDoMenu.Texto(face, "txtMapName", port ? mapa.NomePort : mapa.NomeIngles, 44, new Vector2(520, 56), new Vector2(0, -118));
        nome.RaycastTarget = false;
        var recorde = EstiloDoMenu.Texto(face, "txtBestScore", "", 34, new Vector2(520, 44), new Vector2(0, -172));
        recorde.RaycastTarget = false;
        recorde.Color = EstiloDoMenu.Foco;
        return new CartaoDeMapa(botao, recorde);
    }
}
