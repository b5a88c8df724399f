using System.Numerics;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>The menu's small windows: the "coming soon" note for a screen not built yet, and the question before quitting.</summary>
public static class DialogosDoMenu
{
    public static GameObject EmBreve(RectTransform pai)
    {
        var port = Economia.LinguagemEmPort();
        var face = EstiloDoMenu.Caixa(pai, "PopUpEmBreve", new Vector2(640, 150), new Vector2(0.5f, 0), new Vector2(0, 140),
            Color.Hex("#6A1B9A"));
        var texto = EstiloDoMenu.Texto(face, "txtEmBreve", GameTexts.For(port).ComingSoon, 60, new Vector2(580, 100), Vector2.Zero);
        texto.RaycastTarget = false;
        var popUp = face.Transform.Parent!.GameObject;
        popUp.SetActive(false);
        popUp.AddComponent(new LeanTweanerPopUp { delayToClosePopUp = 1.6f, isVibrate = false });
        return popUp;
    }

    /// <summary>A dimmed screen with the question; Yes quits (the store is saved on the way out), No and Escape stay.</summary>
    public static GameObject ConfirmarSaida(RectTransform pai, NavegacaoDoMenu navegacao)
    {
        var port = Economia.LinguagemEmPort();
        var fundo = UiBuilder.CreateImage(pai, "ConfirmacaoDeSaida", Vector2.Zero, Color.Black.WithAlpha(0.6f));
        fundo.RectTransform.FillParent();
        var face = EstiloDoMenu.Caixa(fundo.RectTransform, "Painel", new Vector2(860, 420), new Vector2(0.5f, 0.5f), Vector2.Zero);
        EstiloDoMenu.Texto(face, "txtPergunta", GameTexts.For(port).QuitTheGame, 72, new Vector2(780, 120), new Vector2(0, 90));
        var nao = EstiloDoMenu.Botao(face, "btnNao", GameTexts.For(port).No, new Vector2(300, 100), new Vector2(-170, -90), EstiloDoMenu.Azul, som: "back");
        nao.Clicked += navegacao.FecharDialogo;
        var sim = EstiloDoMenu.Botao(face, "btnSim", GameTexts.For(port).Yes, new Vector2(300, 100), new Vector2(170, -90), EstiloDoMenu.Vermelho);
        sim.Clicked += AppServices.Quit;
        face.Transform.Parent!.GameObject.AddComponent<TweenerAnimation>();
        fundo.GameObject.SetActive(false);
        return fundo.GameObject;
    }
}
