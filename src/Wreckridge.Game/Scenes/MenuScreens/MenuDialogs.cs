/*
 * Builds two windows and returns them switched off, for the caller to show. The "coming soon" note
 * has a PopUpAnimator with a closing delay, while the exit question waits for an answer: No goes
 * back through MenuNavigation and Yes quits the application.
 */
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
public static class MenuDialogs
{
    public static GameObject ComingSoon(RectTransform parent)
    {
        var port = Economy.IsPortuguese();
        var face = MenuStyle.Box(parent, "PopUpEmBreve", new Vector2(640, 150), new Vector2(0.5f, 0), new Vector2(0, 140),
            Color.Hex("#6A1B9A"));
        var text = MenuStyle.TextBlock(face, "txtEmBreve", GameTexts.For(port).ComingSoon, 60, new Vector2(580, 100), Vector2.Zero);
        text.RaycastTarget = false;
        // Box returns the inner face, so its parent is the whole window, and that is what has to
        // be switched on and off.
        var popUp = face.Transform.Parent!.GameObject;
        // Switched off before the animator is added, so the animator does not start until the note
        // is first shown.
        popUp.SetActive(false);
        popUp.AddComponent(new PopUpAnimator { delayToClosePopUp = 1.6f, isVibrate = false });
        return popUp;
    }

    /// <summary>A dimmed screen with the question; Yes quits (the store is saved on the way out), No and Escape stay.</summary>
    public static GameObject ConfirmExit(RectTransform parent, MenuNavigation navigation)
    {
        var port = Economy.IsPortuguese();
        // Covers the whole parent and, unlike the captions elsewhere, stays a raycast target, so
        // presses do not reach the buttons behind the question.
        var background = UiBuilder.CreateImage(parent, "ConfirmacaoDeSaida", Vector2.Zero, Color.Black.WithAlpha(0.6f));
        background.RectTransform.FillParent();
        var face = MenuStyle.Box(background.RectTransform, "Painel", new Vector2(860, 420), new Vector2(0.5f, 0.5f), Vector2.Zero);
        MenuStyle.TextBlock(face, "txtPergunta", GameTexts.For(port).QuitTheGame, 72, new Vector2(780, 120), new Vector2(0, 90));
        var no = MenuStyle.MakeButton(face, "btnNao", GameTexts.For(port).No, new Vector2(300, 100), new Vector2(-170, -90), MenuStyle.Blue, sound: "back");
        // Closes through the navigation, not by hiding the window directly, because the navigation
        // is also what shows it.
        no.Clicked += navigation.CloseDialog;
        var yes = MenuStyle.MakeButton(face, "btnSim", GameTexts.For(port).Yes, new Vector2(300, 100), new Vector2(170, -90), MenuStyle.Red);
        yes.Clicked += AppServices.Quit;
        // Animates the panel only; the dimmed background is its parent and stays still.
        face.Transform.Parent!.GameObject.AddComponent<TweenerAnimation>();
        background.GameObject.SetActive(false);
        return background.GameObject;
    }
}
