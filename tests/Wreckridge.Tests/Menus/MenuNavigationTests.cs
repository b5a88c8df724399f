/*
 * Drives the main menu through scripted input and checks which button has the focus and which
 * screen is open. The constructor attaches a counting host and opens the menu, so a request to
 * quit is only counted. Tests tap pad buttons, move the mouse or press keys, let a couple of
 * frames pass, then read the focus from the UI system and the screen from NavegacaoDoMenu.
 * Together they cover moving, pressing, going back, the quit question and the submit keys.
 */
using Wreckridge.Game.Menus;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Services;

namespace Wreckridge.Tests.Menus;

/// <summary>The main menu driven with a gamepad alone, as a couch player would.</summary>
public sealed class MenuNavigationTests : IDisposable
{
    readonly MenuWorld menu = new();
    readonly CountingHost host = new();

    /// <summary>
    /// The menu field is initialized first, so the world and store are fresh before the host is
    /// attached and the scene opens.
    /// </summary>
    public MenuNavigationTests()
    {
        AppServices.Attach(host);
        menu.Abrir("Main");
    }

    public void Dispose() => menu.Dispose();

    string Focado => menu.Ui.Selected?.GameObject.Name ?? "(none)";

    [Fact]
    public void The_pad_moves_the_focus_presses_and_goes_back_to_the_button_it_came_from()
    {
        Assert.Equal("btnPlay", Focado);
        menu.Tocar(GamepadButton.DPadDown);
        Assert.Equal("btnGarage", Focado);
        // Returns to Play before pressing, because the focus should come back to this same button
        // when the screen closes.
        menu.Tocar(GamepadButton.DPadUp);
        menu.Tocar(GamepadButton.FaceDown);

        var navegacao = NavegacaoDoMenu.Instance!;
        Assert.Equal("Play", navegacao.TelaAtual?.id);
        Assert.False(navegacao.hub!.ActiveSelf);
        Assert.Equal("btnMap0", Focado);
        // Focus and selection are separate: moving right only changes the focus, and the press
        // that follows stores map 1.
        menu.Tocar(GamepadButton.DPadRight);
        menu.Tocar(GamepadButton.FaceDown);
        Assert.Equal(1, Wreckridge.Platform.Storage.PlayerPrefs.GetInt("idMapaAtual"));

        menu.Tocar(GamepadButton.FaceRight);
        Assert.Null(navegacao.TelaAtual);
        Assert.True(navegacao.hub.ActiveSelf);
        Assert.Equal("btnPlay", Focado);
    }

    [Fact]
    public void The_mouse_takes_the_focus_when_it_moves_onto_a_button_and_not_while_it_lies_there()
    {
        var garagem = menu.Objeto("btnGarage")!.GetComponent<Platform.UI.RectTransform>()!.ScreenRect.Center;
        // The UI measures Y downwards and the mouse upwards, so the value is flipped against the
        // window height of 1080.
        menu.Input.MousePosition = new System.Numerics.Vector2(garagem.X, 1080 - garagem.Y);
        menu.Passar(2f / 60f);
        Assert.Equal("btnGarage", Focado);

        // The pointer still lies on btnGarage while the pad moves on. If it took the focus by
        // position alone, the half second of frames would pull it back.
        menu.Tocar(GamepadButton.DPadDown);
        menu.Passar(0.5f);
        Assert.Equal("btnShop", Focado);
    }

    [Fact]
    public void Every_hub_button_has_its_screen_and_an_unknown_one_answers_with_a_coming_soon_note()
    {
        var navegacao = NavegacaoDoMenu.Instance!;
        Assert.All(["Play", "Garage", "Shop", "Chests", "Missions", "Bestiary", "Achievements", "Leaderboards", "Settings"],
            id => Assert.True(navegacao.Existe(id), id));

        // No screen has this id, so a temporary note appears and the hub stays current; the note
        // removes itself within 2.5 s.
        navegacao.Abrir("Casino");

        Assert.NotNull(menu.Objeto("PopUpEmBreve"));
        Assert.Null(NavegacaoDoMenu.Instance!.TelaAtual);
        menu.Passar(2.5f);
        Assert.Null(menu.Objeto("PopUpEmBreve"));
    }

    [Fact]
    public void Back_on_the_hub_asks_before_quitting_and_keeps_the_focus_inside_the_question()
    {
        menu.Tocar(GamepadButton.FaceRight);
        Assert.NotNull(menu.Objeto("ConfirmacaoDeSaida"));
        Assert.Equal("btnNao", Focado);
        // Nothing lies to the left inside the question, and the focus must not escape to the hub
        // buttons behind it.
        menu.Tocar(GamepadButton.DPadLeft);
        Assert.Equal("btnNao", Focado);

        // Back counts as a refusal: the question closes without a quit, and the focus returns to
        // the hub button.
        menu.Tocar(GamepadButton.FaceRight);
        Assert.Null(menu.Objeto("ConfirmacaoDeSaida"));
        Assert.Equal(0, host.Quits);
        Assert.Equal("btnPlay", Focado);

        menu.Tocar(GamepadButton.FaceRight);
        menu.Tocar(GamepadButton.DPadRight);
        Assert.Equal("btnSim", Focado);
        menu.Tocar(GamepadButton.FaceDown);
        Assert.Equal(1, host.Quits);
    }

    [Fact]
    public void Space_presses_in_the_menu_and_only_Enter_does_in_a_match()
    {
        menu.Input.Tap(Key.Space);
        menu.Passar(2f / 60f);
        Assert.Equal("Play", NavegacaoDoMenu.Instance!.TelaAtual?.id);

        // Loads the match directly and compares only the bound action, so no key is pressed there.
        menu.World.Scenes.LoadSceneNow("PedreiraDoDeserto");
        Assert.Same(InputBindings.Submit, menu.Ui.SubmitAction);
    }
}
