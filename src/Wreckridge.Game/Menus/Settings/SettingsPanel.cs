using System.Numerics;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Configuracoes;

/// <summary>
/// The settings as tabs over pages: graphics, sound, controls, game, about. The same panel sits in the
/// menu's Settings screen and over the pause. Every change takes effect and is kept the moment it is made;
/// opening the panel or a tab shows the settings as they stand.
/// </summary>
public sealed class PainelDeConfiguracoes : Behaviour
{
    const float AlturaDasAbas = 88;

    readonly List<Action> atualizacoes = [];
    AlteradorCorBotoes? abas;
    int abaAtual;

    /// <summary>The first tab: where the focus lands when the panel opens.</summary>
    public Selectable? PrimeiroFoco { get; private set; }

    /// <summary>The game tab's holder with room for one more button at its foot (the tutorial's replay).</summary>
    public RectTransform? LugarExtraDoJogo { get; private set; }

    protected override void OnEnable() => MostrarAba(abaAtual);

    public void MostrarAba(int aba)
    {
        abaAtual = aba;
        abas?.CliqueBotao(aba);
        foreach (var atualizar in atualizacoes)
        {
            atualizar();
        }
    }

    public static PainelDeConfiguracoes Construir(RectTransform conteudo, DialogosDeAjuste dialogos, Action? aoMudarIdioma)
    {
        var port = Economia.LinguagemEmPort();
        var raiz = UiBuilder.CreateElement(conteudo, "PainelDeConfiguracoes", Vector2.Zero);
        raiz.FillParent();
        var painel = raiz.GameObject.AddComponent<PainelDeConfiguracoes>();
        var nomes = GameTexts.For(port).SettingsTabs;
        var ids = new[] { "Graphics", "Sound", "Controls", "Game", "About" };
        var botoes = new Image[nomes.Count];
        var paginas = new GameObject[nomes.Count];
        var faces = new RectTransform[nomes.Count];
        var largura = 300f;
        for (var i = 0; i < nomes.Count; i++)
        {
            var aba = i;
            var botao = EstiloDoMenu.Botao(raiz, "tab" + ids[i], nomes[i], new Vector2(largura, AlturaDasAbas - 12), Vector2.Zero, EstiloDoMenu.Azul);
            EstiloDoMenu.Ancorar(EstiloDoMenu.Suporte(botao), new Vector2(0.5f, 1), new Vector2((i - 2) * (largura + 20), 0));
            botao.Clicked += () => painel.MostrarAba(aba);
            botoes[i] = (Image)botao.TargetGraphic!;
            painel.PrimeiroFoco ??= botao;

            var pagina = EstiloDoMenu.Caixa(raiz, "Page" + ids[i], Vector2.Zero, new Vector2(0.5f, 0.5f), Vector2.Zero);
            var moldura = pagina.Transform.Parent!.GameObject.GetComponent<RectTransform>()!;
            moldura.FillParent();
            moldura.SizeDelta = new Vector2(0, -AlturaDasAbas - 8);
            moldura.AnchoredPosition = new Vector2(0, -(AlturaDasAbas + 8) / 2);
            pagina.FillParent();
            pagina.SizeDelta = new Vector2(-8, -8);
            paginas[i] = moldura.GameObject;
            faces[i] = pagina;
        }
        painel.abas = raiz.GameObject.AddComponent(new AlteradorCorBotoes
        {
            botoes = botoes,
            crdsParaAtivar = paginas,
            corSelecionado = EstiloDoMenu.Amarelo,
            corNaoSelecionado = EstiloDoMenu.Azul,
        });
        LinhasDeAjuste Linhas(int i) => new(faces[i], painel.atualizacoes);
        AbaDeGraficos.Construir(Linhas(0), dialogos);
        AbaDeSom.Construir(Linhas(1));
        AbaDeControles.Construir(Linhas(2), dialogos);
        painel.LugarExtraDoJogo = AbaDoJogo.Construir(Linhas(3), aoMudarIdioma);
        AbaSobre.Construir(Linhas(4), dialogos);
        return painel;
    }
}
