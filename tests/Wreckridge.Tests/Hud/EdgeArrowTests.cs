/*
 * Checks the arrow that points from the screen's edge toward a target out of view. Scene builds a
 * 1280 by 720 canvas, the match camera, a target and the arrow that follows it. Each test then
 * moves the target, steps the UI once and reads where the arrow stands or whether its picture is
 * active.
 */
using System.Numerics;
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Tests.UI;

namespace Wreckridge.Tests.Hud;

public sealed class EdgeArrowTests
{
    public static TheoryData<float, float, float, float> OffScreen => new()
    {
        // where the thing stands (x, z) from the camera's focus, and the edge side the arrow should reach (x, y: -1, 0 or 1)
        { 80, 0, 1, 0 },
        { -80, 0, -1, 0 },
        { 0, 80, 0, 1 },
        { 0, -60, 0, -1 },
    };

    [Theory]
    [MemberData(nameof(OffScreen))]
    public void An_off_screen_target_gets_an_arrow_at_the_edge_toward_it(float x, float z, float sideX, float sideY)
    {
        var (ui, arrow, target) = Scene();
        target.Position = new Vector3(x, 0, z);
        ui.Step();

        var at = arrow.ShownAt!.Value;
        Assert.True(arrow.arrow!.GameObject.ActiveSelf);
        // The 640 and 360 used for a side of 0 only fill the vector: the two ifs below compare
        // just the axis on which the arrow should reach an edge. For a target at (80, 0), x must
        // be 1280 less the margin and y is not checked.
        var expected = new Vector2(sideX == 0 ? 640 : sideX > 0 ? 1280 - arrow.margin : arrow.margin, sideY == 0 ? 360 : sideY > 0 ? 720 - arrow.margin : arrow.margin);
        if (sideX != 0)
        {
            Assert.Equal(expected.X, at.X, 1f);
        }
        if (sideY != 0)
        {
            Assert.Equal(expected.Y, at.Y, 1f);
        }
    }

    [Fact]
    public void A_target_in_view_or_none_hides_the_arrow()
    {
        var (ui, arrow, target) = Scene();
        target.Position = new Vector3(3, 0, 2);
        ui.Step();
        // Kept in a local because the second step below sets the same picture again.
        var inView = arrow.arrow!.GameObject.ActiveSelf;
        arrow.target = static () => null;
        // Far out of view, where a target would get an arrow, so only the null target can explain
        // the hidden picture.
        target.Position = new Vector3(90, 0, 0);
        ui.Step();

        Assert.False(inView);
        Assert.False(arrow.arrow.GameObject.ActiveSelf);
    }

    static (UiFixture, EdgeArrow, Transform) Scene()
    {
        var ui = new UiFixture(1280, 720);
        var camera = MatchCamera.Build(Color.Black);
        var target = new GameObject("boss").Transform;
        var arrow = new GameObject("arrows").AddComponent(new EdgeArrow { arrow = EdgeArrow.Picture(ui.Root), camera = camera.Rig });
        // The target is asked for through a delegate, which lets a test swap it for one that
        // returns null.
        arrow.target = () => target;
        ui.Step(2);
        return (ui, arrow, target);
    }
}
