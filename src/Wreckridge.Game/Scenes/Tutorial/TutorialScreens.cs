using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Game.Tutorial;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// The tutorial's screens, in the menus' look: the starter choice, the four lesson panels (top centre,
/// clear of the bars at the left and the arsenal at the bottom right), Skip with its question, and the
/// completion screen with the reward.
/// </summary>
public static class TelasDoTutorial
{
    public sealed record Escolha(GameObject Tela, Image[] Botoes, Button[] Opcoes, Text Nome, Text Descricao, Button Confirmar);

    public sealed record Pulo(GameObject Botao, Button Pular, GameObject Pergunta, Button Sim, Button Nao);

    public sealed record Conclusao(GameObject Tela, Button Continuar);

    public static Escolha EscolhaDoCarro(RectTransform pai, IReadOnlyList<DataVeiculos> iniciais)
    {
        var port = Economia.LinguagemEmPort();
        var tela = UiBuilder.CreateElement(pai, "TelaEscolhaCarro", Vector2.Zero);
        tela.FillParent();
        var titulo = EstiloDoMenu.Texto(tela, "txtTitulo", GameTexts.For(port).ChooseFirstVehicle, 72,
            new Vector2(1400, 100), Vector2.Zero);
        titulo.Color = EstiloDoMenu.Amarelo;
        EstiloDoMenu.Ancorar(titulo.RectTransform, new Vector2(0.5f, 1), new Vector2(0, -40));

        var painel = EstiloDoMenu.Caixa(tela, "PainelDoCarro", new Vector2(620, 760), new Vector2(0, 0.5f), new Vector2(EstiloDoMenu.Margem, -30));
        var botoes = new Image[iniciais.Count];
        var opcoes = new Button[iniciais.Count];
        for (var i = 0; i < iniciais.Count; i++)
        {
            var botao = EstiloDoMenu.Botao(painel, "btnCarro" + i, iniciais[i].NomeVeiculo(port), new Vector2(540, 96),
                new Vector2(0, 300 - (i * 116)), EstiloDoMenu.Cinza);
            botoes[i] = (Image)botao.TargetGraphic!;
            opcoes[i] = botao;
        }
        var nome = EstiloDoMenu.Texto(painel, "txtNomeVeiculo", "", 56, new Vector2(560, 70), new Vector2(0, -60));
        nome.Color = EstiloDoMenu.Amarelo;
        var descricao = EstiloDoMenu.Texto(painel, "txtDescVeiculo", "", 36, new Vector2(560, 150), new Vector2(0, -170));
        descricao.Wrap = true;
        var confirmar = EstiloDoMenu.Botao(painel, "btnConfirmarVeiculo", GameTexts.For(port).Choose, new Vector2(540, 110),
            new Vector2(0, -310), EstiloDoMenu.Jogar);
        return new Escolha(tela.GameObject, botoes, opcoes, nome, descricao, confirmar);
    }

    /// <summary>A hidden panel at the top centre: the lesson's title and what to press, by device.</summary>
    public static PainelDaLicao Licao(RectTransform pai, string nome, string titulo, string teclado, string controle, string toque)
    {
        // 880 wide keeps it clear of the bars at the top left from 1280 × 720 up.
        var face = EstiloDoMenu.Caixa(pai, nome, new Vector2(880, 200), new Vector2(0.5f, 1), new Vector2(0, -24));
        var cabeca = EstiloDoMenu.Texto(face, "txtTitulo", titulo, 46, new Vector2(820, 60), new Vector2(0, 58));
        cabeca.Color = EstiloDoMenu.Amarelo;
        var instrucao = EstiloDoMenu.Texto(face, "txtInstrucao", teclado, 34, new Vector2(820, 110), new Vector2(0, -26));
        instrucao.Wrap = true;
        var raiz = face.Transform.Parent!.GameObject;
        raiz.SetActive(false);
        return raiz.AddComponent(new PainelDaLicao
        {
            txtInstrucao = instrucao,
            textoTeclado = teclado,
            textoControle = controle,
            textoToque = toque,
        });
    }

    public static Pulo Pular(RectTransform pai, RectTransform dialogos)
    {
        var port = Economia.LinguagemEmPort();
        var pular = EstiloDoMenu.Botao(pai, "btnSkipTutorial", GameTexts.For(port).SkipTutorial, new Vector2(340, 80), Vector2.Zero,
            EstiloDoMenu.Cinza);
        EstiloDoMenu.Ancorar(EstiloDoMenu.Suporte(pular), new Vector2(1, 1), new Vector2(-EstiloDoMenu.Margem, -EstiloDoMenu.Margem));

        var fundo = UiBuilder.CreateImage(dialogos, "TelaPularTutorial", Vector2.Zero, Color.Black.WithAlpha(0.6f));
        fundo.RectTransform.FillParent();
        var face = EstiloDoMenu.Caixa(fundo.RectTransform, "Painel", new Vector2(980, 440), new Vector2(0.5f), Vector2.Zero);
        EstiloDoMenu.Texto(face, "txtPergunta", GameTexts.For(port).SkipTutorialQuestion, 68, new Vector2(900, 90), new Vector2(0, 120));
        var aviso = EstiloDoMenu.Texto(face, "txtAviso",
            GameTexts.For(port).SkipTutorialNote, 36,
            new Vector2(900, 60), new Vector2(0, 30));
        aviso.Color = EstiloDoMenu.Foco;
        var nao = EstiloDoMenu.Botao(face, "btnNaoPular", GameTexts.For(port).KeepGoing, new Vector2(380, 100), new Vector2(-210, -110),
            EstiloDoMenu.Azul, som: "back");
        var sim = EstiloDoMenu.Botao(face, "btnSimPular", GameTexts.For(port).Skip, new Vector2(380, 100), new Vector2(210, -110), EstiloDoMenu.Vermelho);
        fundo.GameObject.SetActive(false);
        return new Pulo(EstiloDoMenu.Suporte(pular).GameObject, pular, fundo.GameObject, sim, nao);
    }

    /// <summary>The finish: the reward on a first run, a note that replays pay nothing otherwise.</summary>
    public static Conclusao Fim(RectTransform pai, bool primeiraVez)
    {
        var port = Economia.LinguagemEmPort();
        var fundo = UiBuilder.CreateImage(pai, "TelaTutorialComplete", Vector2.Zero, Color.Black.WithAlpha(0.55f));
        fundo.RectTransform.FillParent();
        var face = EstiloDoMenu.Caixa(fundo.RectTransform, "Painel", new Vector2(1040, 640), new Vector2(0.5f), Vector2.Zero,
            Color.Hex("#2E7D32").WithAlpha(0.96f));
        var titulo = EstiloDoMenu.Texto(face, "txtTitulo", GameTexts.For(port).TutorialComplete, 80, new Vector2(960, 100), new Vector2(0, 220));
        titulo.Color = EstiloDoMenu.Amarelo;
        EstiloDoMenu.Texto(face, "txtPronto", GameTexts.For(port).ReadyForTheArena, 40,
            new Vector2(960, 60), new Vector2(0, 130));
        if (primeiraVez)
        {
            Premio(face, ImagensDePremio.Gema, "+" + Tutorial.TutorialScript.QtdGemasDoPremio, new Vector2(-200, 0));
            Premio(face, ImagensDePremio.Moeda, "+" + Economia.FormatarNumero(Tutorial.TutorialScript.QtdMoedasDoPremio), new Vector2(200, 0));
        }
        else
        {
            var nota = EstiloDoMenu.Texto(face, "txtSemPremio", GameTexts.For(port).TutorialReplayNote, 40,
                new Vector2(960, 60), new Vector2(0, 0));
            nota.Color = EstiloDoMenu.Foco;
        }
        var continuar = EstiloDoMenu.Botao(face, "btnAcabouTutorial", GameTexts.For(port).Continue, new Vector2(480, 120), new Vector2(0, -210),
            EstiloDoMenu.Jogar);
        fundo.GameObject.SetActive(false);
        return new Conclusao(fundo.GameObject, continuar);
    }

    static void Premio(RectTransform face, Func<Sprite> imagem, string texto, Vector2 onde)
    {
        var icone = UiBuilder.CreateImage(face, "imgPremio", new Vector2(140), Color.White, imagem());
        icone.RaycastTarget = false;
        icone.RectTransform.AnchoredPosition = onde + new Vector2(0, 20);
        var quantia = EstiloDoMenu.Texto(face, "txtPremio", texto, 56, new Vector2(360, 70), onde + new Vector2(0, -90));
        quantia.Color = EstiloDoMenu.Amarelo;
    }
}
