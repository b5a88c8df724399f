using System.Numerics;
using Wreckridge.Game.Menus.Settings;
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
public static class MatchHud
{
    public sealed record Hud(Canvas Canvas, GameObject Gameplay, Joystick FixedStick, Joystick FloatingStick, Joystick Mira, Text Count);

    public static Hud Build()
    {
        var canvas = UiBuilder.CreateCanvas("HUD");
        canvas.GameObject.AddComponent(new InterfaceScale { canvas = canvas });
        var game = UiBuilder.CreateElement(canvas.RectTransform, "TelaGamePlay", Vector2.Zero);
        game.FillParent();

        var sticks = UiBuilder.CreateElement(game, "Joysticks", Vector2.Zero);
        sticks.FillParent();
        sticks.GameObject.AddComponent<CanvasGroup>();
        sticks.GameObject.AddComponent<TouchJoysticks>();
        var fixedStick = Joystick.Create(sticks, "JoystickFixed", JoystickVariant.Fixed, new Vector2(520), 240, 110, Color.White.WithAlpha(0.35f), Color.White);
        ControlsLayout.Place(fixedStick.RectTransform, ControlsLayout.Movement);
        fixedStick.Devices = JoystickDevices.Movement;
        var fixedHandle = UiBuilder.CreateImage(fixedStick.Background!, "FixedHandle", new Vector2(110), Color.White);
        var floating = Joystick.Create(sticks, "JoystickFloating", JoystickVariant.Floating, new Vector2(700, 600), 240, 110, Color.White.WithAlpha(0.35f), Color.White);
        Corner(floating.RectTransform, new Vector2(0, 0), new Vector2(350, 300));
        floating.Devices = JoystickDevices.Movement;
        var mira = Joystick.Create(sticks, "JoystickArmaGiratoria", JoystickVariant.Fixed, new Vector2(520), 240, 110, Color.Hex("#FF5252").WithAlpha(0.35f), Color.Hex("#FF5252"));
        ControlsLayout.Place(mira.RectTransform, ControlsLayout.Mira);
        mira.Devices = JoystickDevices.Aim;
        // The player's layout from the touch-controls editor, over the design places above.
        sticks.GameObject.AddComponent(new CanvasButtonPositionManager { objsOnScreen = ControlsLayout.ForMatch(fixedStick.RectTransform, mira.RectTransform) });
        new GameObject("JoyStickLoader").AddComponent(new JoyStickLoader
        {
            joyFixed = fixedStick.GameObject,
            joyFloating = floating.GameObject,
            imgMovableHandle = fixedStick.Handle!.GetComponent<Image>(),
            imgFixedHandle = fixedHandle,
            imgJoyFloating = floating.Background!.GetComponent<Image>(),
            imgHandleFloating = floating.Handle!.GetComponent<Image>(),
        });

        var count = Label(canvas.RectTransform, "Countdown", "", 140, new Vector2(1400, 220));
        // Above the vehicle, which sits at the centre of the screen.
        count.RectTransform.AnchoredPosition = new Vector2(0, 260);
        count.GameObject.SetActive(false);
        // The director shows each step and never hides the label; it fades by itself once the steps stop.
        count.GameObject.AddComponent<FadingLabel>();

        return new Hud(canvas, game.GameObject, fixedStick, floating, mira, count);
    }

    public static Text Label(RectTransform parent, string name, string text, float size, Vector2 box)
    {
        var label = UiBuilder.CreateText(parent, name, text, size, box);
        label.OutlineColor = Color.Black;
        label.OutlineWidth = 6f;
        return label;
    }

    public static void Corner(RectTransform rect, Vector2 anchor, Vector2 position)
    {
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.AnchoredPosition = position;
    }
}
