using System.Numerics;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus;

/// <summary>
/// One look for every screen between matches, on the HUD's bordered style: the palette, and buttons
/// that carry the shared focus ring, the press sound and the pulse.
/// </summary>
public static class EstiloDoMenu
{
    public static readonly Color Fundo = Color.Hex("#16213E");
    public static readonly Color Painel = Color.Hex("#22304F").WithAlpha(0.94f);
    public static readonly Color Jogar = Color.Hex("#43A047");
    public static readonly Color Azul = Color.Hex("#1E88E5");
    public static readonly Color Vermelho = Color.Hex("#E53935");
    public static readonly Color Amarelo = Color.Hex("#FFC107");
    public static readonly Color Cinza = Color.Hex("#455A64");
    public static readonly Color Foco = Color.Hex("#FFF59D");

    /// <summary>An amount the player cannot pay yet.</summary>
    public static readonly Color Esmaecido = Color.Hex("#9E9E9E");

    /// <summary>Margin kept free at every edge of the reference canvas.</summary>
    public const float Margem = 32;

    /// <summary>Height of the top bar that stays on every menu screen.</summary>
    public const float AlturaDaBarra = 112;

    /// <summary>
    /// A menu button: bordered face, label, a ring shown while it has the focus, and on press the
    /// named sound ("click", or "back" for Back; none when empty, for buttons whose answer plays its own) with a pulse.
    /// </summary>
    public static Button Botao(RectTransform pai, string nome, string rotulo, Vector2 tamanho, Vector2 posicao, Color cor, string som = "click")
    {
        var holder = UiBuilder.CreateElement(pai, nome, tamanho);
        holder.AnchoredPosition = posicao;
        var anel = UiBuilder.CreateImage(holder, "Focus", tamanho + new Vector2(16), Foco);
        anel.RaycastTarget = false;
        anel.GameObject.SetActive(false);
        var botao = EstiloDoHud.Botao(holder, "Button", rotulo, tamanho, Vector2.Zero, cor);
        botao.RectTransform.FillParent();
        // The holder is what the pointer, the navigation and the scripts see.
        botao.GameObject.Name = nome;
        holder.GameObject.Name = nome + "Holder";
        botao.Clicked += () =>
        {
            if (som.Length > 0)
            {
                SoundManager.PlaySoundInList(som, 1f);
            }
            AnimadorObjetos.AnimarObjeto(holder.GameObject);
        };
        holder.GameObject.AddComponent(new RealceDeFoco { controle = botao, anel = anel.GameObject });
        return botao;
    }

    /// <summary>The holder of a button made by <see cref="Botao"/>: what to place and to animate.</summary>
    public static RectTransform Suporte(Button botao) => botao.Transform.Parent!.GameObject.GetComponent<RectTransform>()!;

    /// <summary>The label a button made by <see cref="Botao"/> shows.</summary>
    public static Text Rotulo(Button botao) => botao.GetComponentInChildren<Text>()!;

    /// <summary>Puts a currency icon at the left of a button's face and moves its label to make room.</summary>
    public static Image Icone(Button botao, Sprite icone)
    {
        var face = botao.TargetGraphic!.RectTransform;
        var lado = face.Size.Y * 0.62f;
        var imagem = UiBuilder.CreateImage(face, "imgCurrency", new Vector2(lado), Color.White, icone);
        imagem.RaycastTarget = false;
        Ancorar(imagem.RectTransform, new Vector2(0, 0.5f), new Vector2(lado * 0.4f, 0));
        var rotulo = Rotulo(botao).RectTransform;
        rotulo.AnchoredPosition = new Vector2(lado * 0.7f, 0);
        return imagem;
    }

    public static Text Texto(RectTransform pai, string nome, string valor, float tamanhoLetra, Vector2 caixa, Vector2 posicao,
        TextAlignment alinhamento = TextAlignment.MiddleCenter) =>
        EstiloDoHud.Texto(pai, nome, valor, tamanhoLetra, caixa, posicao, alinhamento);

    /// <summary>A bordered panel placed by an anchor; returns the face that children go into.</summary>
    public static RectTransform Caixa(RectTransform pai, string nome, Vector2 tamanho, Vector2 ancora, Vector2 posicao, Color? face = null) =>
        EstiloDoHud.Caixa(pai, nome, tamanho, ancora, posicao, face ?? Painel);

    public static void Ancorar(RectTransform rect, Vector2 ancora, Vector2 posicao) => EstiloDoHud.Ancorar(rect, ancora, posicao);
}
