using System.Numerics;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Configuracoes;

/// <summary>
/// The settings over a paused match: a page of its own above the HUD, with the menu's look, Back at the
/// top left. While it is open the pause panel hides under it, so the pause key brings the panel back rather
/// than resuming; Escape or B closes a card first, then the page.
/// </summary>
public sealed class ConfiguracoesNaPausa : Behaviour
{
    public GameObject? telaPausa;
    public Selectable? origem;
    public CanvasGroup? pagina;
    public PainelDeConfiguracoes? painel;
    public RectTransform? lugar;
    public RectTransform? camada;

    const int AbaDoJogo = 3;

    readonly JanelaModal janela = new();

    UiSystem Ui => World.System<UiSystem>();

    /// <summary>
    /// Makes <paramref name="abrir"/> (on the pause panel) open the page. The page itself is built on the first
    /// open: most matches never show it, and it is a good part of what a match costs to build.
    /// </summary>
    public static void Ligar(Button abrir, GameObject telaPausa)
    {
        var canvas = UiBuilder.CreateCanvas("PauseSettings", sortOrder: 20);
        var fundo = UiBuilder.CreateImage(canvas.RectTransform, "TelaSettings", Vector2.Zero, EstiloDoMenu.Fundo.WithAlpha(0.97f));
        fundo.RectTransform.FillParent();
        // The page is built into its own holder, under the dialogs, so that a new language can build it again.
        var lugar = UiBuilder.CreateElement(fundo.RectTransform, "Paginas", Vector2.Zero);
        lugar.FillParent();
        var camada = UiBuilder.CreateElement(fundo.RectTransform, "Dialogs", Vector2.Zero);
        camada.FillParent();

        fundo.GameObject.SetActive(false);
        var controle = fundo.GameObject.AddComponent(new ConfiguracoesNaPausa { telaPausa = telaPausa, origem = abrir, lugar = lugar, camada = camada });
        abrir.Clicked += controle.Abrir;
    }

    void Montar()
    {
        var port = Economia.LinguagemEmPort();
        var raiz = UiBuilder.CreateElement(lugar!, "Pagina", Vector2.Zero);
        raiz.FillParent();
        pagina = raiz.GameObject.AddComponent<CanvasGroup>();
        var voltar = EstiloDoMenu.Botao(raiz, "btnVoltar", GameTexts.For(port).Back, new Vector2(220, 84), Vector2.Zero, EstiloDoMenu.Cinza, som: "back");
        EstiloDoMenu.Ancorar(EstiloDoMenu.Suporte(voltar), new Vector2(0, 1), new Vector2(EstiloDoMenu.Margem, -16));
        voltar.Clicked += Fechar;
        var titulo = EstiloDoMenu.Texto(raiz, "txtTitulo", GameTexts.For(port).Settings, 64, new Vector2(1100, 84), Vector2.Zero,
            TextAlignment.MiddleLeft);
        EstiloDoMenu.Ancorar(titulo.RectTransform, new Vector2(0, 1), new Vector2(EstiloDoMenu.Margem + 260, -16));
        var conteudo = UiBuilder.CreateElement(raiz, "Conteudo", Vector2.Zero);
        conteudo.FillParent();
        conteudo.SizeDelta = new Vector2(-2 * EstiloDoMenu.Margem, -(TelaDoMenu.AlturaDoTitulo + EstiloDoMenu.Margem));
        conteudo.AnchoredPosition = new Vector2(0, (EstiloDoMenu.Margem - TelaDoMenu.AlturaDoTitulo) / 2);
        painel = PainelDeConfiguracoes.Construir(conteudo, new DialogosDeAjuste(camada!, MostrarDialogo, FecharDialogo), MudouIdioma);
    }

    /// <summary>The page comes back in the new language, on the game tab where the choice was made.</summary>
    void MudouIdioma()
    {
        FecharDialogo();
        var antiga = pagina!.GameObject;
        antiga.SetActive(false);
        World.Destroy(antiga);
        Montar();
        painel!.MostrarAba(AbaDoJogo);
        Ui.Select(painel.PrimeiroFoco);
    }

    public void Abrir()
    {
        if (painel is null)
        {
            Montar();
        }
        telaPausa?.SetActive(false);
        GameObject.SetActive(true);
        Ui.Select(painel?.PrimeiroFoco);
    }

    public void Fechar()
    {
        FecharDialogo();
        GameObject.SetActive(false);
        telaPausa?.SetActive(true);
        Ui.Select(origem);
    }

    public void MostrarDialogo(GameObject novo) => janela.Mostrar(novo, Ui, pagina);

    public void FecharDialogo() => janela.Fechar(Ui, pagina);

    protected override void OnEnable() => Ui.Cancelled += Voltar;

    protected override void OnDisable() => Ui.Cancelled -= Voltar;

    void Voltar()
    {
        if (janela.Aberta is not null)
        {
            FecharDialogo();
        }
        else if (Ui.Input.WasPressed(InputBindings.Pause))
        {
            // The pause key is on its way to the pause control, which brings the panel back itself;
            // shown here already, the panel would take the key as "resume".
            GameObject.SetActive(false);
            Ui.Select(origem);
        }
        else
        {
            Fechar();
        }
    }
}
