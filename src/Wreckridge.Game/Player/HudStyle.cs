using System.Numerics;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Player;

/// <summary>The HUD's one look: flat panels with a thick dark border, white text with a heavy outline.</summary>
public static class EstiloDoHud
{
    public const float Borda = 6;
    public static readonly Color Contorno = Color.Hex("#141414");
    public static readonly Color Painel = Color.Hex("#2B2F3A").WithAlpha(0.92f);

    /// <summary>A bordered panel placed by an anchor; returns the inner face, which children go into.</summary>
    public static RectTransform Caixa(RectTransform pai, string nome, Vector2 tamanho, Vector2 ancora, Vector2 posicao, Color face)
    {
        var borda = UiBuilder.CreateImage(pai, nome, tamanho, Contorno);
        borda.RaycastTarget = false;
        Ancorar(borda.RectTransform, ancora, posicao);
        var miolo = UiBuilder.CreateImage(borda.RectTransform, "Face", tamanho - new Vector2(2 * Borda), face);
        miolo.RaycastTarget = false;
        return miolo.RectTransform;
    }

    /// <summary>Text in a fixed box: both languages are sized to fit the same box.</summary>
    public static Text Texto(RectTransform pai, string nome, string valor, float tamanhoLetra, Vector2 caixa, Vector2 posicao,
        TextAlignment alinhamento = TextAlignment.MiddleCenter)
    {
        var texto = UiBuilder.CreateText(pai, nome, valor, tamanhoLetra, caixa);
        texto.RectTransform.AnchoredPosition = posicao;
        texto.Alignment = alinhamento;
        texto.Wrap = false;
        texto.Color = Color.White;
        texto.OutlineColor = Contorno;
        texto.OutlineWidth = MathF.Max(3, tamanhoLetra * 0.09f);
        return texto;
    }

    /// <summary>A bordered bar whose fill grows from the left, with its name in the language of the moment written over it.</summary>
    public static Image Barra(RectTransform pai, string nome, Func<GameTexts, string> rotulo, Color cor, Vector2 tamanho, Vector2 ancora, Vector2 posicao)
    {
        var (enchimento, texto) = MontarBarra(pai, nome, "", cor, tamanho, ancora, posicao);
        Rotulo(texto, rotulo);
        return enchimento;
    }

    public static Image Barra(RectTransform pai, string nome, string rotulo, Color cor, Vector2 tamanho, Vector2 ancora, Vector2 posicao) =>
        MontarBarra(pai, nome, rotulo, cor, tamanho, ancora, posicao).Enchimento;

    static (Image Enchimento, Text Rotulo) MontarBarra(RectTransform pai, string nome, string rotulo, Color cor, Vector2 tamanho, Vector2 ancora, Vector2 posicao)
    {
        var face = Caixa(pai, nome, tamanho, ancora, posicao, Color.Hex("#101114"));
        var enchimento = UiBuilder.CreateImage(face, "Fill", face.SizeDelta, cor);
        enchimento.RaycastTarget = false;
        enchimento.FillMethod = FillMethod.Horizontal;
        var texto = Texto(face, "Label", rotulo, tamanho.Y * 0.55f, face.SizeDelta - new Vector2(24, 0), Vector2.Zero, TextAlignment.MiddleLeft);
        return (enchimento, texto);
    }

    /// <summary>A bordered button with its label in the language of the moment.</summary>
    public static Button Botao(RectTransform pai, string nome, Func<GameTexts, string> rotulo, Vector2 tamanho, Vector2 posicao, Color cor)
    {
        var (botao, texto) = MontarBotao(pai, nome, "", tamanho, posicao, cor);
        Rotulo(texto, rotulo);
        return botao;
    }

    public static Button Botao(RectTransform pai, string nome, string rotulo, Vector2 tamanho, Vector2 posicao, Color cor) =>
        MontarBotao(pai, nome, rotulo, tamanho, posicao, cor).Botao;

    static (Button Botao, Text Rotulo) MontarBotao(RectTransform pai, string nome, string rotulo, Vector2 tamanho, Vector2 posicao, Color cor)
    {
        var borda = UiBuilder.CreateImage(pai, nome, tamanho, Contorno);
        borda.RectTransform.AnchoredPosition = posicao;
        var botao = borda.GameObject.AddComponent<Button>();
        var face = UiBuilder.CreateImage(borda.RectTransform, "Face", tamanho - new Vector2(2 * Borda), cor);
        face.RaycastTarget = false;
        botao.TargetGraphic = face;
        var texto = Texto(face.RectTransform, "Label", rotulo, tamanho.Y * 0.42f, tamanho - new Vector2(24, 0), Vector2.Zero);
        return (botao, texto);
    }

    /// <summary>A fixed label in the language of the moment, kept in step when the player changes it.</summary>
    public static Text Rotulo(Text texto, Func<GameTexts, string> rotulo) => TextoTraduzido.Em(texto, rotulo);

    /// <summary>
    /// For the match's own screens: hover and focus show as the same bright outline and a slight growth
    /// (<see cref="RealceDoBotao"/>); the face only darkens when pressed.
    /// </summary>
    public static Button ComRealce(Button botao, bool soPassagem = false)
    {
        botao.Tints = ColorTints.Default with { Highlighted = Color.White, Selected = Color.White };
        botao.GameObject.AddComponent(new RealceDoBotao { botao = botao, borda = botao.GetComponent<Image>(), contorno = Contorno, soPassagem = soPassagem });
        return botao;
    }

    /// <summary>Pins an element to a corner or edge of its parent: the pivot goes to the same point.</summary>
    public static void Ancorar(RectTransform rect, Vector2 ancora, Vector2 posicao)
    {
        rect.AnchorMin = ancora;
        rect.AnchorMax = ancora;
        rect.Pivot = ancora;
        rect.AnchoredPosition = posicao;
    }
}
