/*
 * Tests how a ScrollView answers the wheel, dragging, the right stick and selection. Each test
 * builds its rows through List, drives them with the fixture's scripted input and checks the
 * offset that Scrolled measures. Ten rows make 1000 units of content against a 300-unit viewport,
 * so the offset has to stay between 0 and 700.
 */
using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.UI;

using Wreckridge.Platform.Rendering;

namespace Wreckridge.Tests.UI;

public class ScrollViewTests
{
    /// <summary>A 300-unit-high view over a list of ten 100-unit rows with buttons (canvas scale 1).</summary>
    static (UiFixture Ui, ScrollView View, List<Button> Rows) List()
    {
        var ui = new UiFixture();
        var view = UiBuilder.CreateScrollView(ui.Root, "Shop", new Vector2(400, 300), Color.Black);
        var layout = view.Content!.GameObject.AddComponent<VerticalLayout>();
        layout.FitContent = true;
        layout.StretchChildren = true;
        var rows = new List<Button>();
        for (var i = 0; i < 10; i++)
        {
            rows.Add(UiBuilder.CreateButton(view.Content, $"Row {i}", $"{i}", new Vector2(400, 100), Color.White));
        }
        ui.Step();
        return (ui, view, rows);
    }

    /// <summary>How far the content's top sits above the viewport's top, in pixels.</summary>
    static float Scrolled(ScrollView view) => view.Content!.ScreenRect.Max.Y - view.Viewport!.ScreenRect.Max.Y;

    /// <summary>
    /// One notch is worth 60 pixels, so -2 gives 120. Turning 3 the other way stops at 0, and -50
    /// would reach 3000 but stops at 700.
    /// </summary>
    [Theory]
    [InlineData(-2f, 120f)]
    [InlineData(3f, 0f)]
    [InlineData(-50f, 700f)]
    public void The_wheel_scrolls_the_content_and_it_stays_over_the_viewport(float notches, float scrolled)
    {
        var (ui, view, _) = List();
        ui.MouseTo(view.RectTransform.ScreenRect.Center);

        ui.Input.TurnWheel(notches);
        ui.Step();

        Assert.Equal(scrolled, Scrolled(view), 2);
    }

    [Fact]
    public void Dragging_moves_the_content_with_the_pointer_until_the_end()
    {
        var (ui, view, _) = List();
        var centre = view.RectTransform.ScreenRect.Center;

        // The press lands on row 1, which is a button, so a drag that begins on a child has to
        // scroll the view too.
        ui.Drag(centre, centre + new Vector2(0, 250));
        var afterDrag = Scrolled(view);
        // Starting from 250, another 900 would make 1150, which is past the limit of 700.
        ui.Drag(centre, centre + new Vector2(0, 900));

        Assert.Equal(250f, afterDrag, 2);
        Assert.Equal(700f, Scrolled(view), 2);
    }

    [Fact]
    public void Short_content_sticks_to_the_top()
    {
        var (ui, view, rows) = List();
        // Two rows stay active, 200 units in a 300-unit viewport, which leaves nothing to scroll.
        for (var i = 2; i < rows.Count; i++)
        {
            rows[i].GameObject.SetActive(false);
        }
        ui.Step();
        var centre = view.RectTransform.ScreenRect.Center;

        ui.Drag(centre, centre + new Vector2(0, 100));

        Assert.Equal(0f, Scrolled(view), 2);
    }

    [Fact]
    public void The_right_stick_scrolls_while_paused_and_navigation_brings_the_selected_row_into_view()
    {
        var (ui, view, rows) = List();
        Time.TimeScale = 0;

        ui.Input.SetAxis(GamepadAxis.RightY, 1);
        // With the time scale at 0, the stick can move the content only if scrolling ignores
        // scaled time.
        ui.Step(6);
        ui.Input.SetAxis(GamepadAxis.RightY, 0);
        var byStick = Scrolled(view);

        ui.Ui.Select(rows[0]);
        Assert.Equal(0f, Scrolled(view), 2);
        // Row 6 spans 600 to 700 units from the content's top, so its lower edge meets the
        // viewport's at 700 - 300 = 400. No frame runs between Select and the checks.
        ui.Ui.Select(rows[6]);

        Assert.True(byStick > 100, $"stick scrolled {byStick}");
        Assert.Equal(400f, Scrolled(view), 2);
        Assert.Equal(view.Viewport!.ScreenRect.Y, rows[6].RectTransform.ScreenRect.Y, 2);
    }
}
