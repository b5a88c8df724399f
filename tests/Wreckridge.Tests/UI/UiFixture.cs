/*
 * Sets up a world for UI tests and plays user input into it frame by frame. The helpers change the
 * ScriptedInput and then call Step, so the UiSystem sees each press, move or release in a frame of
 * its own. MouseTo is the exception: it moves the pointer only, and the caller has to step.
 */
using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.UI;

using Wreckridge.Platform.Rendering;

namespace Wreckridge.Tests.UI;

/// <summary>A fresh world with a scripted input, one canvas and helpers that act in screen pixels (y up).</summary>
sealed class UiFixture
{
    public UiFixture(float width = 1920, float height = 1080)
    {
        World = World.Reset();
        Input = new ScriptedInput { WindowSize = new Vector2(width, height) };
        Ui = World.System<UiSystem>();
        // The scripted input is connected before the first Step, so no frame run here reads
        // another source.
        Ui.Source = Input;
        Canvas = UiBuilder.CreateCanvas("Canvas");
        Step();
    }

    public World World { get; }
    public ScriptedInput Input { get; }
    public UiSystem Ui { get; }
    public Canvas Canvas { get; }
    public RectTransform Root => Canvas.RectTransform;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(1f / 60f);
        }
    }

    /// <summary>
    /// The input counts y down from the window's top, so y is flipped: in a 1080-high window, 800
    /// becomes 280.
    /// </summary>
    public void MouseTo(Vector2 screen) => Input.MousePosition = new Vector2(screen.X, Input.WindowSize.Y - screen.Y);

    /// <summary>
    /// The button stays held afterwards until Release is called.
    /// </summary>
    public void Press(Vector2 screen)
    {
        MouseTo(screen);
        Input.HoldMouse();
        Step();
    }

    public void Release()
    {
        Input.ReleaseMouse();
        Step();
    }

    public void Click(Vector2 screen)
    {
        Press(screen);
        Release();
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over a few frames and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 4)
    {
        Press(from);
        // Starts at 1 because Press has already spent a frame at the start point. The last pass
        // has a fraction of exactly 1, so the release happens at the end point.
        for (var i = 1; i <= steps; i++)
        {
            MouseTo(Vector2.Lerp(from, to, i / (float)steps));
            Step();
        }
        Release();
    }

    public void Touch(int id, Vector2 screen)
    {
        Input.Touch(id, new Vector2(screen.X, Input.WindowSize.Y - screen.Y));
        Step();
    }

    public void Lift(int id)
    {
        Input.Lift(id);
        Step();
    }

    /// <summary>A button in the canvas at a corner-relative place, counting its clicks.</summary>
    public (Button Button, Func<int> Clicks) CountingButton(string name, Vector2 size, Vector2 anchor, Vector2 position, RectTransform? parent = null)
    {
        var button = UiBuilder.CreateButton(parent ?? Root, name, name, size, Color.White);
        var rect = button.RectTransform;
        // With both anchors and the pivot on one point, the position is the offset between that
        // point of the button and the same point of its parent.
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = anchor;
        rect.AnchoredPosition = position;
        var clicks = 0;
        button.Clicked += () => clicks++;
        // Returns a function because a plain int would be copied now and stay 0.
        return (button, () => clicks);
    }
}
