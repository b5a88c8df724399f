using System.Numerics;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// The main menu's own page: the game's name over the vehicle, Play and the between-match screens in a
/// column at the left, the rest and Quit at the right, leaving the middle to the garage display.
/// Each button opens the screen of the same id; one whose screen is not built yet says "coming soon".
/// </summary>
public static class HubDoMenu
{
    public sealed record Hub(GameObject Raiz, Button Jogar, IReadOnlyDictionary<string, Button> Botoes);

    static readonly Vector2 TamanhoDoBotao = new(440, 104);
    const float Passo = 124;

    public static Hub Construir(RectTransform area, NavegacaoDoMenu navegacao, GameObject confirmacaoDeSaida)
    {
        var texts = GameTexts.For(Economia.LinguagemEmPort());
        var raiz = UiBuilder.CreateElement(area, "Hub", Vector2.Zero);
        raiz.FillParent();
        var nome = EstiloDoMenu.Texto(raiz, "txtNome", "WRECKRIDGE", 96, new Vector2(900, 120), Vector2.Zero);
        nome.Color = EstiloDoMenu.Amarelo;
        EstiloDoMenu.Ancorar(nome.RectTransform, new Vector2(0.5f, 1), new Vector2(0, -24));

        var botoes = new Dictionary<string, Button>();
        var esquerda = Coluna(raiz, "Left", 0);
        var direita = Coluna(raiz, "Right", 1);
        var jogar = EstiloDoMenu.Botao(esquerda, "btnPlay", texts.Play, new Vector2(440, 150), Vector2.Zero, EstiloDoMenu.Jogar);
        Colocar(jogar, 0);
        botoes["Play"] = jogar;
        var linha = 0;
        foreach (var (id, rotulo) in (ReadOnlySpan<(string, string)>)
                 [("Garage", texts.Garage), ("Shop", texts.Shop), ("Chests", texts.Chests), ("Missions", texts.Missions)])
        {
            botoes[id] = Botao(esquerda, id, rotulo, -180 - (Passo * linha++), EstiloDoMenu.Azul);
        }
        linha = 0;
        foreach (var (id, rotulo) in (ReadOnlySpan<(string, string)>)
                 [("Bestiary", texts.Bestiary), ("Achievements", texts.Achievements),
                  ("Leaderboards", texts.Leaderboards), ("Settings", texts.Settings)])
        {
            botoes[id] = Botao(direita, id, rotulo, -Passo * linha++, EstiloDoMenu.Azul);
        }
        var sair = Botao(direita, "Quit", texts.Quit, -(Passo * linha) - 56, EstiloDoMenu.Vermelho);
        sair.Clicked += () => navegacao.MostrarDialogo(confirmacaoDeSaida);
        foreach (var (id, botao) in botoes)
        {
            botao.Clicked += () => navegacao.Abrir(id);
        }
        botoes["Quit"] = sair;
        return new Hub(raiz.GameObject, jogar, botoes);
    }

    /// <summary>A column pinned to the left (0) or right (1) edge of the page, below the name row.</summary>
    static RectTransform Coluna(RectTransform pai, string nome, float lado)
    {
        var coluna = UiBuilder.CreateElement(pai, nome, new Vector2(TamanhoDoBotao.X + 24, 800));
        EstiloDoMenu.Ancorar(coluna, new Vector2(lado, 1), new Vector2(lado == 0 ? EstiloDoMenu.Margem : -EstiloDoMenu.Margem, -32));
        coluna.GameObject.AddComponent<LeanTweanerListAnimator>();
        return coluna;
    }

    static Button Botao(RectTransform coluna, string id, string rotulo, float y, Color cor)
    {
        var botao = EstiloDoMenu.Botao(coluna, "btn" + id, rotulo, TamanhoDoBotao, Vector2.Zero, cor);
        Colocar(botao, y);
        return botao;
    }

    /// <summary>Hangs a button from the top of its column, <paramref name="y"/> below it (negative down).</summary>
    static void Colocar(Button botao, float y) =>
        EstiloDoMenu.Ancorar(EstiloDoMenu.Suporte(botao), new Vector2(0.5f, 1), new Vector2(0, y));

    /// <summary>A thin bar along a button's lower edge (the big-reward meter on Missions), filled from the left.</summary>
    public static Image Medidor(Button botao)
    {
        var suporte = EstiloDoMenu.Suporte(botao);
        var trilho = UiBuilder.CreateImage(suporte, "Meter", new Vector2(suporte.SizeDelta.X - 40, 12), Color.Hex("#101114"));
        trilho.RaycastTarget = false;
        EstiloDoMenu.Ancorar(trilho.RectTransform, new Vector2(0.5f, 0), new Vector2(0, 12));
        var enchimento = UiBuilder.CreateImage(trilho.RectTransform, "Fill", trilho.RectTransform.SizeDelta, EstiloDoMenu.Amarelo);
        enchimento.RaycastTarget = false;
        enchimento.FillMethod = FillMethod.Horizontal;
        return enchimento;
    }

    /// <summary>A red dot on a button's corner, for "something waits here".</summary>
    public static GameObject Insignia(Button botao)
    {
        var circulo = new SpriteBuilder("badge", 64, 64).Circle(new Vector2(32), 31, Color.Hex("#141414"))
            .Circle(new Vector2(32), 24, Color.Hex("#FF1744")).Build();
        var ponto = UiBuilder.CreateImage(EstiloDoMenu.Suporte(botao), "Badge", new Vector2(44), Color.White, circulo);
        ponto.RaycastTarget = false;
        EstiloDoMenu.Ancorar(ponto.RectTransform, new Vector2(1, 1), new Vector2(8, 8));
        ponto.GameObject.SetActive(false);
        return ponto.GameObject;
    }
}
