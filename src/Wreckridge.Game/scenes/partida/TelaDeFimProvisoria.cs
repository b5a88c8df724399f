/*
 * Shows a dimmed panel over the whole canvas and restarts or quits on request. Construir assembles
 * the panel once and returns it inactive; activating it lets Update run and poll the input. The
 * restart keys and the button both end in JogarDeNovo.
 */
using System.Numerics;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// A plain end screen until the outcome screens come: its title, and Enter or R (or its button)
/// plays the map again, Escape quits.
/// </summary>
public sealed class TelaDeFimProvisoria : Behaviour
{
    static readonly InputAction Reiniciar = new("restart", [Key.R, Key.Enter, Key.KeypadEnter], [GamepadButton.FaceDown]);

    protected override void Update()
    {
        if (World.FindSystem<UiSystem>() is not { } ui)
        {
            return;
        }
        // Restart is tested first, so it wins when both actions are pressed in the same frame.
        if (ui.Input.WasPressed(Reiniciar))
        {
            JogarDeNovo();
        }
        else if (ui.Input.WasPressed(InputBindings.Cancel))
        {
            AppServices.Quit();
        }
    }

    /// <summary>Loads the same map afresh; a pause left behind would freeze the new match.</summary>
    public void JogarDeNovo()
    {
        World.Time.TimeScale = 1;
        World.Scenes.LoadScene(World.Scenes.ActiveSceneName);
    }

    public static GameObject Construir(Canvas canvas, string nome, string tituloPort, string tituloIngles)
    {
        var tela = UiBuilder.CreateImage(canvas.RectTransform, nome, Vector2.Zero, Color.Black.WithAlpha(0.6f));
        tela.RectTransform.FillParent();
        // The language is read once, while building; changing it later leaves the texts of an
        // existing panel as they are.
        var port = Economia.LinguagemEmPort();
        var titulo = HudDaPartida.Rotulo(tela.RectTransform, "Title", port ? tituloPort : tituloIngles, 120, new Vector2(1600, 200));
        titulo.RectTransform.AnchoredPosition = new Vector2(0, 120);
        var dica = HudDaPartida.Rotulo(tela.RectTransform, "Hint",
            port ? "Enter ou R: jogar de novo   Esc: sair" : "Enter or R: play again   Esc: quit", 48, new Vector2(1600, 80));
        dica.RectTransform.AnchoredPosition = new Vector2(0, -60);
        var botao = UiBuilder.CreateButton(tela.RectTransform, "Again", port ? "Jogar de novo" : "Play again", new Vector2(420, 110), Color.Hex("#2E7D32"));
        botao.RectTransform.AnchoredPosition = new Vector2(0, -200);
        var fim = tela.GameObject.AddComponent<TelaDeFimProvisoria>();
        // The button calls the component directly, without passing through the input check in
        // Update.
        botao.Clicked += fim.JogarDeNovo;
        // Hidden last. While the panel is inactive Update doesn't run, so pressing R or Escape
        // during the match has no effect through this class.
        tela.GameObject.SetActive(false);
        return tela.GameObject;
    }
}
