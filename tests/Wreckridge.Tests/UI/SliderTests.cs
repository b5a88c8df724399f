/*
 * Tests that a Slider turns pointer positions into values, keeps them in range and reports
 * changes. MakeSlider sets up the range and a list that records ValueChanged, and Along turns a
 * fraction of the track into a screen point to press or drag to. The tests then compare both the
 * final value and the exact list of reports.
 */
using System.Numerics;
using Wreckridge.Platform.UI;

using Wreckridge.Platform.Rendering;

namespace Wreckridge.Tests.UI;

public class SliderTests
{
    static (UiFixture Ui, Slider Slider, List<float> Changes) MakeSlider(float min, float max, bool whole)
    {
        var ui = new UiFixture(1280, 720);
        var slider = UiBuilder.CreateSlider(ui.Root, "Size", new Vector2(600, 40), Color.Black, Color.White, Color.White);
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.WholeNumbers = whole;
        // The start value is set silently and before the subscription, so the list holds only what
        // a test causes.
        slider.SetValueWithoutNotify(min);
        var changes = new List<float>();
        slider.ValueChanged += changes.Add;
        ui.Step();
        return (ui, slider, changes);
    }

    /// <summary>
    /// Fractions above 1 give points to the right of the track, which the drag test uses to
    /// overshoot.
    /// </summary>
    static Vector2 Along(Slider slider, float fraction)
    {
        var rect = slider.RectTransform.ScreenRect;
        return new Vector2(rect.X + rect.Width * fraction, rect.Center.Y);
    }

    /// <summary>
    /// The value is min + at * (max - min): 0.5 + 0.5 * 1.5 = 1.25. With whole numbers, 3.4 rounds
    /// to 3 and 3.6 to 4.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, false, 0.75f, 0.75f)]
    [InlineData(0.5f, 2f, false, 0.5f, 1.25f)]
    [InlineData(0f, 10f, true, 0.34f, 3f)]
    [InlineData(0f, 10f, true, 0.36f, 4f)]
    public void Pressing_on_the_track_sets_the_value_there_and_moves_fill_and_handle(float min, float max, bool whole, float at, float expected)
    {
        var (ui, slider, changes) = MakeSlider(min, max, whole);

        ui.Press(Along(slider, at));

        Assert.Equal(expected, slider.Value, 3);
        Assert.Equal([slider.Value], changes);
        Assert.Equal(slider.NormalizedValue, slider.FillRect!.AnchorMax.X, 3);
        Assert.Equal(slider.FillRect.ScreenRect.Max.X, slider.HandleRect!.ScreenRect.Center.X, 2);
    }

    [Fact]
    public void Dragging_past_the_end_stops_at_the_maximum_and_each_change_is_reported_once()
    {
        var (ui, slider, changes) = MakeSlider(0, 1, false);

        // The press reports 0.5, then the four moves reach 0.75, 1, 1.25 and 1.5. The last two
        // clamp to 1, which is no change, so they add no report.
        ui.Drag(Along(slider, 0.5f), Along(slider, 1.5f), steps: 4);

        Assert.Equal(1f, slider.Value);
        Assert.Equal([0.5f, 0.75f, 1f], changes.Select(v => MathF.Round(v, 3)));
    }

    [Fact]
    public void Values_from_code_are_clamped_and_reported_unless_set_without_notice()
    {
        var (_, slider, changes) = MakeSlider(0, 2, false);

        // The first 5 is clamped to 2 and reported, and the second changes nothing. The silent 1
        // adds no report, and NaN has to leave that 1 in place.
        slider.Value = 5;
        slider.Value = 5;
        slider.SetValueWithoutNotify(1);
        slider.Value = float.NaN;

        Assert.Equal(1f, slider.Value);
        Assert.Equal([2f], changes);
    }

    [Fact]
    public void A_slider_that_is_not_interactable_ignores_the_pointer()
    {
        var (ui, slider, changes) = MakeSlider(0, 1, false);
        slider.Interactable = false;

        ui.Drag(Along(slider, 0.2f), Along(slider, 0.9f));

        Assert.Equal(0f, slider.Value);
        Assert.Empty(changes);
    }
}
