using System.Numerics;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Configuracoes;

/// <summary>
/// The on-screen controls' layout editor, for play on a touch screen: copies of the match's sticks at
/// their places, dragged and sized, saved or reset to the design; and the movement stick's style. The
/// copies carry the ids and the design places of the HUD's own sticks (<see cref="LayoutDosControles"/>).
/// </summary>
public static class EditorDeLayout
{
    /// <summary>Builds the editor in the dialogs' layer and makes <paramref name="abrir"/> open it.</summary>
    public static void Ligar(Button abrir, DialogosDeAjuste dialogos)
    {
        var port = Economia.LinguagemEmPort();
        var fundo = UiBuilder.CreateImage(dialogos.Camada, "TouchLayoutEditor", Vector2.Zero, EstiloDoMenu.Fundo);
        fundo.RectTransform.FillParent();
        var raiz = fundo.RectTransform;

        var dica = EstiloDoMenu.Texto(raiz, "txtHint", GameTexts.For(port).TouchLayoutHint,
            36, new Vector2(1200, 60), Vector2.Zero);
        EstiloDoMenu.Ancorar(dica.RectTransform, new Vector2(0.5f, 1), new Vector2(0, -40));

        var copias = new List<ObjetoTela>();
        var fixo = Copia(raiz, LayoutDosControles.Movimento, Color.White, copias);
        var mira = Copia(raiz, LayoutDosControles.Mira, Color.Hex("#FF5252"), copias);
        var gerente = fundo.GameObject.AddComponent(new CanvasButtonPositionManager { objsNaTela = [.. copias] });
        Tamanho(raiz, fixo, GameTexts.For(port).MoveStickSize, -260);
        Tamanho(raiz, mira, GameTexts.For(port).AimStickSize, 260);

        var estilos = GameTexts.For(port).StickStyles;
        var imagens = new Image[estilos.Count];
        var picker = fundo.GameObject.AddComponent(new ConfigurarJoySticks { joyStickImg = fixo.GameObject });
        for (var i = 0; i < estilos.Count; i++)
        {
            var estilo = i;
            var botao = EstiloDoMenu.Botao(raiz, "btnStyle" + i, estilos[i], new Vector2(330, 72), Vector2.Zero, EstiloDoMenu.Azul);
            EstiloDoMenu.Ancorar(EstiloDoMenu.Suporte(botao), new Vector2(0.5f, 1), new Vector2((i - 1.5f) * 350, -130));
            botao.Clicked += () => picker.CliqueBotao(estilo);
            imagens[i] = (Image)botao.TargetGraphic!;
            EstiloDoMenu.Rotulo(botao).Color = Color.White;
        }
        picker.imgButtons = imagens;
        picker.corNaoSelecionado = EstiloDoMenu.Azul;

        var salvar = Acao(raiz, "btnSaveLayout", GameTexts.For(port).Save, EstiloDoMenu.Jogar, -300);
        salvar.Clicked += () =>
        {
            gerente.SalvarPosicoes();
            SoundManager.PlaySoundInList("upgrade", 1f);
            dialogos.Fechar();
        };
        Acao(raiz, "btnResetLayout", GameTexts.For(port).Reset, EstiloDoMenu.Vermelho, 0).Clicked += gerente.ResetarPosicoes;
        Acao(raiz, "btnCloseLayout", GameTexts.For(port).Close, EstiloDoMenu.Cinza, 300).Clicked += dialogos.Fechar;
        fundo.GameObject.SetActive(false);
        abrir.Clicked += () => dialogos.Mostrar(fundo.GameObject);
    }

    static RectTransform Copia(RectTransform raiz, LayoutDosControles.Controle controle, Color cor, List<ObjetoTela> copias)
    {
        var disco = new SpriteBuilder("layout disc", 128, 128).Circle(new Vector2(64), 64, Color.White).Build();
        var zona = UiBuilder.CreateImage(raiz, "copy" + controle.Id, new Vector2(LayoutDosControles.Zona), cor.WithAlpha(0.08f));
        LayoutDosControles.Colocar(zona.RectTransform, controle);
        var fundo = UiBuilder.CreateImage(zona.RectTransform, "Base", new Vector2(LayoutDosControles.Base), cor.WithAlpha(0.35f), disco);
        fundo.RaycastTarget = false;
        var alca = UiBuilder.CreateImage(fundo.RectTransform, "Handle", new Vector2(LayoutDosControles.Alca), cor, disco);
        alca.RaycastTarget = false;
        copias.Add(new ObjetoTela { idObject = controle.Id, objTF = zona.RectTransform });
        return zona.RectTransform;
    }

    static void Tamanho(RectTransform raiz, RectTransform copia, string rotulo, float x)
    {
        var texto = EstiloDoMenu.Texto(raiz, "txtSize" + copia.GameObject.Name, rotulo, 30, new Vector2(440, 44), Vector2.Zero);
        EstiloDoMenu.Ancorar(texto.RectTransform, new Vector2(0.5f, 0), new Vector2(x, 210));
        var slider = UiBuilder.CreateSlider(raiz, "sl" + copia.GameObject.Name, new Vector2(400, 24), Color.White.WithAlpha(0.25f), EstiloDoMenu.Amarelo, Color.White);
        EstiloDoMenu.Ancorar(slider.RectTransform, new Vector2(0.5f, 0), new Vector2(x, 160));
        slider.MinValue = ObjetoTela.TamanhoMinimo;
        slider.MaxValue = ObjetoTela.TamanhoMaximo;
        slider.Value = 1f;
        copia.GameObject.AddComponent(new ConfigPosiButton { scalableImage = copia, slTamanho = slider });
    }

    static Button Acao(RectTransform raiz, string nome, string rotulo, Color cor, float x)
    {
        var botao = EstiloDoMenu.Botao(raiz, nome, rotulo, new Vector2(260, 84), Vector2.Zero, cor);
        EstiloDoMenu.Ancorar(EstiloDoMenu.Suporte(botao), new Vector2(0.5f, 0), new Vector2(x, 60));
        return botao;
    }
}
