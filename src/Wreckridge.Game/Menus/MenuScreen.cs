using System.Numerics;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus;

/// <summary>
/// One screen of the menu (the map choice, the garage, missions …): a full-size page under the top
/// bar with its title at the left and Back at the top left. The navigation shows one screen at a time;
/// a screen puts what it shows into <see cref="Conteudo"/>.
/// </summary>
public sealed class TelaDoMenu : Behaviour
{
    /// <summary>The title row's height, above a screen's content.</summary>
    public const float AlturaDoTitulo = 116;

    public string id = "";
    public Text? titulo;
    public RectTransform? Conteudo;

    /// <summary>The menu that shows this screen, set when the screen is registered with it: Back goes back there.</summary>
    public NavegacaoDoMenu? Navigation { get; internal set; }

    /// <summary>Where keyboard and gamepad focus lands when the screen opens; the first control otherwise.</summary>
    public Selectable? primeiroFoco;

    /// <summary>Raised each time the screen opens, so it can refresh what the store may have changed.</summary>
    public event Action? Aberta;

    /// <summary>Raised each time the screen closes, so what it changed for show can be put back.</summary>
    public event Action? Fechada;

    protected override void OnEnable() => Aberta?.Invoke();

    protected override void OnDisable() => Fechada?.Invoke();

    /// <summary>
    /// Makes a hidden screen in <paramref name="area"/> (the menu's page area, below the top bar),
    /// titled in the player's language. Called by a screen's builder; the menu scene registers the builder.
    /// A screen that leaves the garage display in view says so with <paramref name="comFundo"/> false.
    /// </summary>
    public static TelaDoMenu Criar(RectTransform area, string id, Func<GameTexts, string> title, bool comFundo = true)
    {
        var texts = GameTexts.For(Economia.LinguagemEmPort());
        var raiz = comFundo
            ? UiBuilder.CreateImage(area, "Tela" + id, Vector2.Zero, EstiloDoMenu.Fundo.WithAlpha(0.97f)).RectTransform
            : UiBuilder.CreateElement(area, "Tela" + id, Vector2.Zero);
        raiz.FillParent();
        var voltar = EstiloDoMenu.Botao(raiz, "btnVoltar", texts.Back, new Vector2(220, 84), Vector2.Zero, EstiloDoMenu.Cinza, som: "back");
        EstiloDoMenu.Ancorar(EstiloDoMenu.Suporte(voltar), new Vector2(0, 1),
            new Vector2(EstiloDoMenu.Margem, -16));
        var titulo = EstiloDoMenu.Texto(raiz, "txtTitulo", title(texts), 64, new Vector2(1100, 84), Vector2.Zero,
            TextAlignment.MiddleLeft);
        EstiloDoMenu.Ancorar(titulo.RectTransform, new Vector2(0, 1), new Vector2(EstiloDoMenu.Margem + 260, -16));
        var conteudo = UiBuilder.CreateElement(raiz, "Conteudo", Vector2.Zero);
        conteudo.FillParent();
        // Inset by the margin at the sides and bottom and by the title row at the top.
        conteudo.SizeDelta = new Vector2(-2 * EstiloDoMenu.Margem, -(AlturaDoTitulo + EstiloDoMenu.Margem));
        conteudo.AnchoredPosition = new Vector2(0, (EstiloDoMenu.Margem - AlturaDoTitulo) / 2);
        raiz.GameObject.SetActive(false);
        var tela = raiz.GameObject.AddComponent(new TelaDoMenu { id = id, titulo = titulo, Conteudo = conteudo });
        voltar.Clicked += () => tela.Navigation?.Voltar();
        return tela;
    }
}
