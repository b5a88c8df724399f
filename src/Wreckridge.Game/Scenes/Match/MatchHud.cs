using System.Numerics;
using Wreckridge.Game.Menus.Configuracoes;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// The match's screen: the gameplay layer with the three sticks (shown only for touch) and the
/// countdown label. The combat display and the outcome screens are built on its canvas.
/// </summary>
public static class HudDaPartida
{
    public sealed record Hud(Canvas Canvas, GameObject Jogo, Joystick Fixo, Joystick Flutuante, Joystick Mira, Text Contagem);

    public static Hud Construir()
    {
        var canvas = UiBuilder.CreateCanvas("HUD");
        canvas.GameObject.AddComponent(new EscalaDaInterface { canvas = canvas });
        var jogo = UiBuilder.CreateElement(canvas.RectTransform, "TelaGamePlay", Vector2.Zero);
        jogo.FillParent();

        var sticks = UiBuilder.CreateElement(jogo, "Joysticks", Vector2.Zero);
        sticks.FillParent();
        sticks.GameObject.AddComponent<CanvasGroup>();
        sticks.GameObject.AddComponent<JoysticksDeToque>();
        var fixo = Joystick.Create(sticks, "JoystickFixed", JoystickVariant.Fixed, new Vector2(520), 240, 110, Color.White.WithAlpha(0.35f), Color.White);
        LayoutDosControles.Colocar(fixo.RectTransform, LayoutDosControles.Movimento);
        fixo.Devices = JoystickDevices.Movement;
        var alcaFixa = UiBuilder.CreateImage(fixo.Background!, "FixedHandle", new Vector2(110), Color.White);
        var flutuante = Joystick.Create(sticks, "JoystickFloating", JoystickVariant.Floating, new Vector2(700, 600), 240, 110, Color.White.WithAlpha(0.35f), Color.White);
        Canto(flutuante.RectTransform, new Vector2(0, 0), new Vector2(350, 300));
        flutuante.Devices = JoystickDevices.Movement;
        var mira = Joystick.Create(sticks, "JoystickArmaGiratoria", JoystickVariant.Fixed, new Vector2(520), 240, 110, Color.Hex("#FF5252").WithAlpha(0.35f), Color.Hex("#FF5252"));
        LayoutDosControles.Colocar(mira.RectTransform, LayoutDosControles.Mira);
        mira.Devices = JoystickDevices.Aim;
        // The player's layout from the touch-controls editor, over the design places above.
        sticks.GameObject.AddComponent(new CanvasButtonPositionManager { objsNaTela = LayoutDosControles.DaPartida(fixo.RectTransform, mira.RectTransform) });
        new GameObject("JoyStickLoader").AddComponent(new JoyStickLoader
        {
            joyFixed = fixo.GameObject,
            joyFloating = flutuante.GameObject,
            imgMovableHandle = fixo.Handle!.GetComponent<Image>(),
            imgFixedHandle = alcaFixa,
            imgJoyFloating = flutuante.Background!.GetComponent<Image>(),
            imgHandleFloating = flutuante.Handle!.GetComponent<Image>(),
        });

        var contagem = Rotulo(canvas.RectTransform, "Countdown", "", 140, new Vector2(1400, 220));
        // Above the vehicle, which sits at the centre of the screen.
        contagem.RectTransform.AnchoredPosition = new Vector2(0, 260);
        contagem.GameObject.SetActive(false);
        // The director shows each step and never hides the label; it fades by itself once the steps stop.
        contagem.GameObject.AddComponent<RotuloQueSome>();

        return new Hud(canvas, jogo.GameObject, fixo, flutuante, mira, contagem);
    }

    public static Text Rotulo(RectTransform pai, string nome, string texto, float tamanho, Vector2 caixa)
    {
        var rotulo = UiBuilder.CreateText(pai, nome, texto, tamanho, caixa);
        rotulo.OutlineColor = Color.Black;
        rotulo.OutlineWidth = 6f;
        return rotulo;
    }

    public static void Canto(RectTransform rect, Vector2 ancora, Vector2 posicao)
    {
        rect.AnchorMin = ancora;
        rect.AnchorMax = ancora;
        rect.AnchoredPosition = posicao;
    }
}
