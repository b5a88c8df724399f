/*
 * Checks how mouse and touch input become hovers, presses, clicks and drags. Tests place controls,
 * drive the pointer through the fixture and compare click counts, button states or positions. A
 * press belongs to the control it began on: releasing there clicks, while releasing elsewhere or
 * dragging a list does not. Pointer positions are screen pixels, so they differ from anchored
 * positions whenever the canvas scale is not 1.
 */
using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

using Wreckridge.Platform.Rendering;

namespace Wreckridge.Tests.UI;

public class PointerTests
{
    /// <summary>Moves its element with the pointer, keeping the offset taken when the drag began.</summary>
    sealed class DragMover : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        Vector2 offset;

        public List<string> Calls { get; } = [];

        public void OnBeginDrag(PointerEvent pointer)
        {
            Calls.Add("begin");
            // Measured from where the press began, not from where the drag was recognised, so the
            // element does not jump by the distance already moved. Grabbing at (20, -10) from its
            // position gives an offset of (-20, 10).
            offset = GetComponent<RectTransform>()!.ScreenPosition - pointer.PressPosition;
        }

        public void OnDrag(PointerEvent pointer)
        {
            Calls.Add("drag");
            GetComponent<RectTransform>()!.ScreenPosition = pointer.Position + offset;
        }

        public void OnEndDrag(PointerEvent pointer) => Calls.Add("end");
    }

    [Fact]
    public void A_button_clicks_on_release_over_it_and_not_when_released_elsewhere()
    {
        var ui = new UiFixture(1280, 720);
        var (button, clicks) = ui.CountingButton("Play", new Vector2(300, 100), new Vector2(0.5f), Vector2.Zero);
        var centre = button.RectTransform.ScreenRect.Center;

        ui.Input.MousePosition = Vector2.Zero;
        ui.MouseTo(centre);
        // Press and release arrive before a single step, so a click that fits within one frame
        // must still count.
        ui.Input.ClickMouse();
        ui.Step();
        Assert.Equal(1, clicks());

        ui.Press(centre);
        // The pointer leaves before the release, so the press that began on the button must end
        // without a click.
        ui.MouseTo(new Vector2(10, 10));
        ui.Step();
        ui.Release();
        Assert.Equal(1, clicks());
    }

    [Fact]
    public void A_button_that_is_not_interactable_or_is_locked_by_a_group_ignores_clicks()
    {
        var ui = new UiFixture(1280, 720);
        var panel = UiBuilder.CreateElement(ui.Root, "Panel", Vector2.Zero);
        panel.FillParent();
        // The button is a child of the panel, so a group added there later governs it through the
        // hierarchy.
        var (button, clicks) = ui.CountingButton("Buy", new Vector2(300, 100), new Vector2(0.5f), Vector2.Zero, panel);
        var centre = button.RectTransform.ScreenRect.Center;

        button.Interactable = false;
        ui.Click(centre);
        Assert.Equal(SelectionState.Disabled, button.State);

        button.Interactable = true;
        var group = panel.GameObject.AddComponent<CanvasGroup>();
        group.Interactable = false;
        ui.Click(centre);
        // The zero covers both earlier clicks, one stopped by the button's own flag and one by the
        // group. Clearing both locks must make the next click count.
        Assert.Equal(0, clicks());

        group.Interactable = true;
        ui.Click(centre);
        Assert.Equal(1, clicks());
    }

    [Fact]
    public void A_group_that_does_not_block_raycasts_lets_the_pointer_through_to_what_lies_below()
    {
        var ui = new UiFixture(1280, 720);
        var (below, belowClicks) = ui.CountingButton("Below", new Vector2(300, 100), new Vector2(0.5f), Vector2.Zero);
        // Same place and size as Below but a later sibling, so it would take the pointer first if
        // its group blocked raycasts.
        var (above, aboveClicks) = ui.CountingButton("Above", new Vector2(300, 100), new Vector2(0.5f), Vector2.Zero);
        var group = above.GameObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        group.Alpha = 0;

        ui.Click(below.RectTransform.ScreenRect.Center);

        Assert.Equal((1, 0), (belowClicks(), aboveClicks()));
    }

    [Fact]
    public void Hover_and_press_tint_the_button_and_work_while_the_game_is_paused()
    {
        var ui = new UiFixture(1280, 720);
        var (button, _) = ui.CountingButton("Resume", new Vector2(300, 100), new Vector2(0.5f), Vector2.Zero);
        var image = (Image)button.TargetGraphic!;
        // Game time stands still from here on, so states and tints have to change without it.
        Time.TimeScale = 0;

        ui.MouseTo(button.RectTransform.ScreenRect.Center);
        ui.Step();
        Assert.Equal(SelectionState.Highlighted, button.State);
        Assert.Equal(button.Tints.Highlighted, image.Tint);

        ui.Press(button.RectTransform.ScreenRect.Center);
        Assert.Equal(SelectionState.Pressed, button.State);

        ui.Release();
        // After the release the pointer still rests on the button, so it has to move away before
        // the state can return to Normal and the tint to white.
        ui.MouseTo(Vector2.Zero);
        ui.Step();
        Assert.Equal(SelectionState.Normal, button.State);
        Assert.Equal(Color.White, image.Tint);
    }

    [Fact]
    public void Dragging_moves_a_rect_with_the_pointer_and_reports_begin_steps_and_end()
    {
        var ui = new UiFixture(1280, 720);
        var control = UiBuilder.CreateImage(ui.Root, "Control", new Vector2(150), Color.White);
        var mover = control.GameObject.AddComponent<DragMover>();
        var start = control.RectTransform.ScreenPosition;
        var grab = start + new Vector2(20, -10);

        ui.Drag(grab, grab + new Vector2(300, 120), steps: 4);

        Assert.Equal(start + new Vector2(300, 120), control.RectTransform.ScreenPosition, new Vector2Comparer(0.01f));
        // Each of the four pointer moves reports one drag, with begin ahead of the first and end
        // after the last.
        Assert.Equal(["begin", "drag", "drag", "drag", "drag", "end"], mover.Calls);
        // The canvas scale is 2/3, so 300 x 120 pixels of pointer travel are 450 x 180 units.
        Assert.Equal(new Vector2(450, 180), control.RectTransform.AnchoredPosition, new Vector2Comparer(0.01f));
    }

    [Fact]
    public void A_shaky_tap_still_clicks_but_a_drag_over_a_list_scrolls_it_instead()
    {
        var ui = new UiFixture(1920, 1080);
        var list = UiBuilder.CreateScrollView(ui.Root, "List", new Vector2(400, 300), Color.Black);
        // The content is 1000 units tall in a 300-unit view, which leaves ample room for the
        // 80-unit scroll below.
        list.Content!.SetSize(new Vector2(400, 1000));
        var (button, clicks) = ui.CountingButton("Item", new Vector2(300, 100), new Vector2(0.5f, 1), new Vector2(0, -20), list.Content);
        ui.Step();
        var centre = button.RectTransform.ScreenRect.Center;

        // A (3, 4) move is 5 pixels long, short enough to remain a tap.
        ui.Drag(centre, centre + new Vector2(3, 4), steps: 2);
        Assert.Equal(1, clicks());

        ui.Drag(centre, centre + new Vector2(0, 80), steps: 4);
        Assert.Equal(1, clicks());
        // The centre was measured before the shaky tap, so this also shows that the tap left the
        // list where it was. The canvas scale is 1, so the content follows the pointer one to one.
        Assert.Equal(centre + new Vector2(0, 80), button.RectTransform.ScreenRect.Center, new Vector2Comparer(0.01f));
    }

    [Fact]
    public void Each_finger_presses_its_own_button()
    {
        var ui = new UiFixture(1280, 720);
        var (left, leftClicks) = ui.CountingButton("Left", new Vector2(200), new Vector2(0, 0.5f), new Vector2(50, 0));
        var (right, rightClicks) = ui.CountingButton("Right", new Vector2(200), new Vector2(1, 0.5f), new Vector2(-50, 0));

        ui.Touch(1, left.RectTransform.ScreenRect.Center);
        ui.Touch(2, right.RectTransform.ScreenRect.Center);
        Assert.True(left.IsPressed && right.IsPressed);
        // Fingers lift in the opposite order to their presses, so each release must be matched by
        // its id and not by sequence.
        ui.Lift(2);
        ui.Lift(1);

        Assert.Equal((1, 1), (leftClicks(), rightClicks()));
        // A lifted finger no longer points anywhere, so neither button may stay hovered.
        Assert.False(left.IsHovered || right.IsHovered);
    }
}
