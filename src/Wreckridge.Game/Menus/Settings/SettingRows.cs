using System.Globalization;
using System.Numerics;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Configuracoes;

/// <summary>
/// The rows the settings pages are made of: a label at the left and at the right a button that steps
/// through the choices, or a slider with its value. Each row refreshes itself from the settings when its
/// page opens, through the page's list of refreshes.
/// </summary>
public sealed class LinhasDeAjuste(RectTransform pagina, List<Action> atualizacoes)
{
    public const float AlturaDaLinha = 88;
    const float LarguraDaLinha = 1400;
    const float LarguraDoControle = 560;

    public static readonly Vector2 TamanhoDoBotao = new(LarguraDoControle, 72);

    public bool Port { get; } = Economia.LinguagemEmPort();

    public RectTransform Pagina => pagina;

    /// <summary>What runs when the page opens, to show the settings as they stand.</summary>
    public List<Action> Atualizacoes => atualizacoes;

    /// <summary>The row at <paramref name="indice"/> from the page's top: its y.</summary>
    public static float Y(int indice) => -40 - (indice * AlturaDaLinha);

    public Text Rotulo(string nome, Func<GameTexts, string> label, int indice)
    {
        var texto = EstiloDoMenu.Texto(pagina, "txt" + nome, label(GameTexts.For(Port)), 40, new Vector2(LarguraDaLinha - LarguraDoControle - 40, 72),
            Vector2.Zero, TextAlignment.MiddleLeft);
        EstiloDoMenu.Ancorar(texto.RectTransform, new Vector2(0.5f, 1), new Vector2(-(LarguraDoControle + 40) / 2, Y(indice)));
        return texto;
    }

    /// <summary>A button that shows the current choice and moves to the next one when pressed.</summary>
    public Button Opcao(string nome, Func<GameTexts, string> label, int indice, Func<string> valor, Action avancar)
    {
        Rotulo(nome, label, indice);
        var botao = EstiloDoMenu.Botao(pagina, "btn" + nome, "", TamanhoDoBotao, Vector2.Zero, EstiloDoMenu.Azul);
        EstiloDoMenu.Ancorar(EstiloDoMenu.Suporte(botao), new Vector2(0.5f, 1), new Vector2((LarguraDaLinha - LarguraDoControle) / 2, Y(indice)));
        var rotulo = EstiloDoMenu.Rotulo(botao);
        void Mostrar() => rotulo.Value = valor();
        botao.Clicked += () =>
        {
            avancar();
            Mostrar();
        };
        atualizacoes.Add(Mostrar);
        return botao;
    }

    /// <summary>An on/off choice.</summary>
    public Button Chave(string nome, Func<GameTexts, string> label, int indice, Func<bool> valor, Action<bool> mudar) =>
        Opcao(nome, label, indice, () => LigadoDesligado(valor()), () => mudar(!valor()));

    /// <summary>A slider over whole numbers, its value in percent beside it.</summary>
    public Slider Deslizante(string nome, Func<GameTexts, string> label, int indice, int minimo, int maximo, Func<int> valor, Action<int> mudar)
    {
        Rotulo(nome, label, indice);
        var suporte = UiBuilder.CreateElement(pagina, "sl" + nome + "Holder", new Vector2(LarguraDoControle, 72));
        EstiloDoMenu.Ancorar(suporte, new Vector2(0.5f, 1), new Vector2((LarguraDaLinha - LarguraDoControle) / 2, Y(indice)));
        var anel = UiBuilder.CreateImage(suporte, "Focus", new Vector2(LarguraDoControle - 120, 40), EstiloDoMenu.Foco);
        anel.RaycastTarget = false;
        anel.RectTransform.AnchoredPosition = new Vector2(-60, 0);
        anel.GameObject.SetActive(false);
        var slider = UiBuilder.CreateSlider(suporte, "sl" + nome, new Vector2(LarguraDoControle - 140, 24), Color.White.WithAlpha(0.25f),
            EstiloDoMenu.Amarelo, Color.White);
        slider.RectTransform.AnchoredPosition = new Vector2(-60, 0);
        slider.MinValue = minimo;
        slider.MaxValue = maximo;
        slider.WholeNumbers = true;
        var texto = EstiloDoMenu.Texto(suporte, "txt" + nome + "Value", "", 36, new Vector2(110, 60), new Vector2(LarguraDoControle / 2 - 55, 0));
        var mostrando = false;
        slider.ValueChanged += v =>
        {
            texto.Value = ((int)v).ToString(CultureInfo.InvariantCulture) + " %";
            if (!mostrando)
            {
                mudar((int)v);
            }
        };
        suporte.GameObject.AddComponent(new RealceDeFoco { controle = slider, anel = anel.GameObject });
        atualizacoes.Add(() =>
        {
            mostrando = true;
            slider.Value = valor();
            texto.Value = valor().ToString(CultureInfo.InvariantCulture) + " %";
            mostrando = false;
        });
        return slider;
    }

    public string LigadoDesligado(bool ligado) => ligado ? GameTexts.For(Port).On : GameTexts.For(Port).Off;

    /// <summary>The next of <paramref name="opcoes"/> after <paramref name="atual"/>, from the first again after the last.</summary>
    public static T Proximo<T>(IReadOnlyList<T> opcoes, T atual)
    {
        for (var i = 0; i < opcoes.Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(opcoes[i], atual))
            {
                return opcoes[(i + 1) % opcoes.Count];
            }
        }
        return opcoes[0];
    }
}
