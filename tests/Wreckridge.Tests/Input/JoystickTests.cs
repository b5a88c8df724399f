/*
 * Checks a single on-screen joystick under a finger or the mouse: how far it deflects, where its
 * handle and base are drawn, and when it lets go. Stick builds one in the middle of the screen and
 * returns its centre and radius in pixels, so tests can state finger positions in base radii.
 * Repeated Touch calls with one id are one finger, first landing and then moving, and Lift ends
 * it. Fixed sticks measure from a base that stays put, floating ones from wherever the finger
 * landed.
 */
using System.Numerics;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.UI;
using Wreckridge.Tests.UI;

using Wreckridge.Platform.Rendering;

namespace Wreckridge.Tests.Input;

public class JoystickTests
{
    /// <summary>A 200-unit base (133 px at 1280×720) in a 400-unit zone at the centre of the screen.</summary>
    static (UiFixture Ui, Joystick Stick, Vector2 Centre, float Radius) Stick(JoystickVariant variant)
    {
        var ui = new UiFixture(1280, 720);
        var stick = Joystick.Create(ui.Root, "Move", variant, new Vector2(400), 200, 80, Color.White, Color.White);
        ui.Step();
        // The radius is converted from canvas units to pixels, because touches are given in
        // pixels: half of 200 units at a scale of about 0.667 is roughly 67 px. The centre is half
        // the window size.
        return (ui, stick, new Vector2(640, 360), 200 * ui.Canvas.ScaleFactor / 2);
    }

    /// <summary>
    /// Offsets up to one radius pass unchanged, and longer ones keep their angle at length 1: (3,
    /// 4) has length 5 and becomes (0.6, 0.8).
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 1f, 0f)]
    [InlineData(0f, -0.5f, 0f, -0.5f)]
    [InlineData(0.3f, 0.4f, 0.3f, 0.4f)]
    [InlineData(3f, 4f, 0.6f, 0.8f)]
    [InlineData(-1.5f, 0f, -1f, 0f)]
    public void A_finger_deflects_the_stick_by_its_offset_in_base_radii_never_past_1(float x, float y, float h, float v)
    {
        var (ui, stick, centre, radius) = Stick(JoystickVariant.Fixed);

        // The finger lands a pixel off the centre and then moves. The result still matches the
        // offset from the centre, so the landing point has no say on a fixed stick.
        ui.Touch(1, centre + new Vector2(0, 1));
        ui.Touch(1, centre + new Vector2(x, y) * radius);

        Assert.Equal(h, stick.Horizontal, 3);
        Assert.Equal(v, stick.Vertical, 3);
        Assert.True(stick.Direction.Length() <= 1.0001f);
        // The handle is placed in canvas units, where half of the 200-unit base is 100. Screen
        // scale does not enter here.
        Assert.Equal(stick.Direction * 100, stick.Handle!.AnchoredPosition, new Vector2Comparer(0.01f));
    }

    [Fact]
    public void Lifting_the_finger_zeroes_the_stick_and_recentres_the_handle()
    {
        var (ui, stick, centre, radius) = Stick(JoystickVariant.Fixed);
        ui.Touch(1, centre + new Vector2(radius * 0.8f, 0));

        ui.Lift(1);

        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Equal(Vector2.Zero, stick.Handle!.AnchoredPosition);
        Assert.False(stick.IsTouched);
    }

    [Fact]
    public void Deflections_inside_the_dead_zone_read_zero_and_the_handle_range_scales_the_knob()
    {
        var (ui, stick, centre, radius) = Stick(JoystickVariant.Fixed);
        stick.DeadZone = 0.2f;
        stick.HandleRange = 0.5f;

        // 0.15 of a radius is under the 0.2 dead zone, so the direction is exactly zero.
        ui.Touch(1, centre + new Vector2(radius * 0.15f, 0));
        var inside = stick.Direction;
        // Two radii are cut to a deflection of 1, and the handle then moves 1 * 100 * 0.5 = 50
        // units.
        ui.Touch(1, centre + new Vector2(radius * 2, 0));

        Assert.Equal(Vector2.Zero, inside);
        Assert.Equal(new Vector2(50, 0), stick.Handle!.AnchoredPosition, new Vector2Comparer(0.01f));
    }

    [Fact]
    public void A_floating_base_appears_under_the_finger_and_hides_when_it_lifts()
    {
        var (ui, stick, centre, radius) = Stick(JoystickVariant.Floating);
        // The spot is off centre but inside the 400-unit zone, which reaches about 133 px to each
        // side.
        var landing = centre + new Vector2(-60, 40);
        Assert.False(stick.Background!.GameObject.ActiveSelf);

        ui.Touch(3, landing);
        // The state is copied into locals while the finger is down, because lifting it hides the
        // base again.
        var shown = stick.Background.GameObject.ActiveSelf;
        var placed = stick.Background.ScreenRect.Center;
        var atLanding = stick.Direction;
        // Half a radius above the landing point reads 0.5, which shows that the offset is taken
        // from the moved base and not from the middle of the zone.
        ui.Touch(3, landing + new Vector2(0, radius * 0.5f));
        var pushed = stick.Direction;
        ui.Lift(3);

        Assert.True(shown);
        Assert.Equal(landing, placed, new Vector2Comparer(0.01f));
        Assert.Equal(Vector2.Zero, atLanding);
        Assert.Equal(new Vector2(0, 0.5f), pushed, new Vector2Comparer(0.001f));
        Assert.False(stick.Background.GameObject.ActiveSelf);
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void ZeradorDeJoystick_zeroes_and_recentres_without_hiding_the_base_or_ending_the_touch()
    {
        var (ui, stick, centre, radius) = Stick(JoystickVariant.Floating);
        ui.Touch(1, centre);
        ui.Touch(1, centre + new Vector2(radius, 0));

        // Called in the middle of a touch: the values and the handle go to zero, but the finger
        // still owns the stick.
        stick.ZeradorDeJoystick();

        Assert.Equal((0f, 0f), (stick.Horizontal, stick.Vertical));
        Assert.Equal(Vector2.Zero, stick.Handle!.AnchoredPosition);
        Assert.True(stick.Background!.GameObject.ActiveSelf);
        Assert.True(stick.IsTouched);

        // A frame with the finger at rest must not bring the old deflection back. The next move is
        // measured from the base centre again.
        ui.Step();
        Assert.Equal(Vector2.Zero, stick.Direction);
        ui.Touch(1, centre + new Vector2(0, -radius));
        Assert.Equal(new Vector2(0, -1), stick.Direction, new Vector2Comparer(0.001f));
    }

    [Fact]
    public void The_mouse_drives_the_on_screen_stick_and_switching_it_off_lets_go()
    {
        var (ui, stick, centre, radius) = Stick(JoystickVariant.Fixed);

        ui.Press(centre);
        ui.MouseTo(centre + new Vector2(-radius, 0));
        ui.Step();
        var dragged = stick.Direction;
        // The mouse button is still down here and no frame runs between the two calls, so it is
        // the switching off itself that has to drop the touch.
        stick.GameObject.SetActive(false);
        stick.GameObject.SetActive(true);

        Assert.Equal(new Vector2(-1, 0), dragged, new Vector2Comparer(0.001f));
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.False(stick.IsTouched);
    }
}
