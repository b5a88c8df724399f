using System.Numerics;
using Wreckridge.DevTools.Scripting;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;

namespace Wreckridge.DevTools.Monkey;

/// <summary>
/// A player with no plan: each frame, at random, it presses one of the buttons the screen shows,
/// taps or holds a key, pushes the sticks, presses a pad button, or moves and clicks the mouse, all
/// through the same scripted input a watched bot uses. Out of the menu it goes back to it after a
/// while (by loading <see cref="MenuScene"/>), so every run keeps crossing the menus and the matches.
/// </summary>
sealed class Monkey(int seed, string menuScene)
{
    const float FramesPerSecond = 60f;
    const int MaxHeld = 3;

    static readonly Key[] Keys = Enum.GetValues<Key>();
    static readonly GamepadButton[] PadButtons = Enum.GetValues<GamepadButton>();
    static readonly GamepadAxis[] Sticks = [GamepadAxis.LeftX, GamepadAxis.LeftY, GamepadAxis.RightX, GamepadAxis.RightY];

    readonly Random random = new(seed);
    readonly UiHand hand = new(new ScriptedInput { IsGamepadConnected = true });
    readonly List<Key> heldKeys = [];
    readonly List<GamepadButton> heldButtons = [];
    string scene = "";
    int framesInScene;
    int framesBeforeMenu;

    public ScriptedInput Input => hand.Input;

    public string MenuScene => menuScene;

    public SortedDictionary<string, int> ScenesVisited { get; } = new(StringComparer.Ordinal);

    public SortedDictionary<string, int> ButtonsPressed { get; } = new(StringComparer.Ordinal);

    public int ReturnsToMenu { get; private set; }

    /// <summary>Called before every frame's step.</summary>
    public void Act(World world)
    {
        CountScene(world);
        if (framesInScene >= framesBeforeMenu && scene != menuScene)
        {
            BackToMenu(world);
            return;
        }
        var roll = random.NextDouble();
        switch (roll)
        {
            case < 0.05:
                PressAButton(world);
                break;
            case < 0.09:
                Input.Tap(Pick(Keys));
                break;
            case < 0.11:
                Hold(heldKeys, Pick(Keys), Input.Hold, Input.Release);
                break;
            case < 0.14:
                Input.SetAxis(Pick(Sticks), (float)((random.NextDouble() * 2) - 1));
                break;
            case < 0.16:
                Input.TapButton(Pick(PadButtons));
                break;
            case < 0.17:
                Hold(heldButtons, Pick(PadButtons), Input.HoldButton, Input.ReleaseButton);
                break;
            case < 0.20:
                MoveTheMouse();
                break;
            case < 0.21:
                Input.TurnWheel(random.Next(-3, 4));
                break;
            case < 0.23:
                LetGo();
                break;
        }
    }

    /// <summary>The game asked to quit (a Quit button): the monkey stays and goes back to the menu instead.</summary>
    public void BackToMenu(World world)
    {
        LetGo();
        // As the game's own way to the menu does: a match left paused must not freeze the menu.
        world.Time.TimeScale = 1f;
        world.Scenes.LoadScene(menuScene);
        ReturnsToMenu++;
        framesInScene = 0;
    }

    void CountScene(World world)
    {
        var now = world.Scenes.ActiveSceneName;
        if (now != scene)
        {
            scene = now;
            framesInScene = 0;
            // Long enough to play into a match or a shop, short enough to cross many of them.
            framesBeforeMenu = (int)(random.Next(20, 60) * FramesPerSecond);
        }
        framesInScene++;
        ScenesVisited[scene] = ScenesVisited.GetValueOrDefault(scene) + 1;
    }

    void PressAButton(World world)
    {
        var buttons = hand.Look(world).Where(e => e is { Kind: "button", Interactable: true }).ToList();
        if (buttons.Count == 0)
        {
            return;
        }
        var button = buttons[random.Next(buttons.Count)];
        hand.Click(button);
        var label = button.Text.Length > 0 ? button.Text : button.Name;
        ButtonsPressed[label] = ButtonsPressed.GetValueOrDefault(label) + 1;
    }

    void MoveTheMouse()
    {
        Input.MousePosition = new Vector2((float)random.NextDouble() * Input.WindowSize.X, (float)random.NextDouble() * Input.WindowSize.Y);
        switch (random.Next(4))
        {
            case 0:
                Input.ClickMouse();
                break;
            case 1:
                Input.HoldMouse();
                break;
            case 2:
                Input.ReleaseMouse();
                break;
        }
    }

    void Hold<T>(List<T> held, T what, Action<T> hold, Action<T> release)
    {
        if (held.Count >= MaxHeld)
        {
            release(held[0]);
            held.RemoveAt(0);
        }
        hold(what);
        held.Add(what);
    }

    void LetGo()
    {
        heldKeys.ForEach(Input.Release);
        heldKeys.Clear();
        heldButtons.ForEach(Input.ReleaseButton);
        heldButtons.Clear();
        Input.ReleaseMouse();
        foreach (var stick in Sticks)
        {
            Input.SetAxis(stick, 0f);
        }
    }

    T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
