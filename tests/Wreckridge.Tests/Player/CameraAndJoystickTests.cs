/*
 * Checks the camera that follows the vehicle and the stored setting that picks the movement
 * joystick. The camera tests start from a camera at rest above the vehicle, move or deactivate the
 * vehicle, step the world and compare camera positions. The joystick tests store a mode before the
 * fixture starts, activate a loader and read which sticks and images are left showing.
 */
using System.Numerics;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;
using Wreckridge.Tests.UI;

namespace Wreckridge.Tests.Player;

public sealed class CameraAndJoystickTests
{

    static readonly Vector3 Offset = new(0, 20, -12);

    static (VehicleFixture Car, CameraFollow Camera) Followed()
    {
        var car = new VehicleFixture();
        var camera = new GameObject("MainCamera").AddComponent(new CameraFollow { target = car.Vehicle.Transform, offset = Offset });
        // The vehicle starts at the origin, so the offset itself is the camera's resting place and
        // nothing moves until a test moves the target.
        camera.Transform.Position = Offset;
        return (car, camera);
    }

    [Fact]
    public void The_camera_eases_onto_the_moved_target_without_overshoot_or_passing_its_top_speed()
    {
        var (car, camera) = Followed();
        car.Vehicle.Transform.Position = new Vector3(30, 0, 0);
        var last = camera.Transform.Position;
        var fastest = 0f;
        var furthest = 0f;

        for (var i = 0; i < 120; i++)
        {
            var steps = car.FixedSteps;
            car.Step();
            var now = camera.Transform.Position;
            // A 1/60 s frame is shorter than the 0.02 s physics step, so some frames run no step.
            // They are skipped, as the speed is the distance divided by the time of the steps that
            // ran.
            if (car.FixedSteps > steps)
            {
                fastest = MathF.Max(fastest, Vector3.Distance(last, now) / ((car.FixedSteps - steps) * 0.02f));
            }
            furthest = MathF.Max(furthest, now.X);
            last = now;
        }

        Assert.True(Vector3.Distance(new Vector3(30, 0, 0) + Offset, camera.Transform.Position) < 0.01f);
        Assert.True(furthest <= 30.0001f, $"overshot to {furthest}");
        // The lower limit matters too: it proves that the camera came close to its top speed, so
        // the upper limit was really put to the test.
        Assert.InRange(fastest, 45f, 50.01f);
    }

    [Fact]
    public void A_jump_past_the_cut_distance_is_cut_to_at_once_even_in_transit_and_the_camera_settles_ahead_along_the_aim()
    {
        var (car, camera) = Followed();
        var aim = new GameObject("aim marker").Transform;
        // A yaw of 90 degrees faces +X, so the lead of 4 is added to X: a vehicle at 40 puts the
        // camera at 44 plus the offset.
        aim.Rotation = Rotations.Euler(0, 90, 0);
        camera.lookTarget = aim;
        camera.lead = 4;
        camera.cutoffDistance = 15;

        car.Vehicle.SetActive(false);
        car.Vehicle.Transform.Position = new Vector3(40, 0, 0);
        car.Step(2);
        var cut = camera.Transform.Position;
        car.Vehicle.SetActive(true);
        // A move of 6 is within the cut distance of 15, so this time the camera eases, ending at
        // 46 + 4 = 50.
        car.Vehicle.Transform.Position = new Vector3(46, 0, 0);
        car.Seconds(1);

        Assert.Equal(new Vector3(44, 0, 0) + Offset, cut, new Vector3Comparer(0.001f));
        Assert.Equal(new Vector3(50, 0, 0) + Offset, camera.Transform.Position, new Vector3Comparer(0.01f));
    }

    [Fact]
    public void The_camera_freezes_while_its_target_is_inactive_and_never_turns()
    {
        var (car, camera) = Followed();
        var rotation = Rotations.Euler(60, 0, 0);
        camera.Transform.Rotation = rotation;
        car.Vehicle.Transform.Position = new Vector3(10, 0, 10);
        // Three frames are too few to arrive, so the camera is stopped halfway and would visibly
        // move on if it did not freeze.
        car.Step(3);
        var frozen = camera.Transform.Position;

        car.Vehicle.SetActive(false);
        car.Seconds(1);

        Assert.Equal(frozen, camera.Transform.Position);
        Assert.Equal(rotation, camera.Transform.Rotation);
    }

    /// <summary>
    /// Mode 1 hides the fixed stick's moving handle through its alpha, and mode 3 does so with the
    /// floating images while that stick stays active. Mode 5 leaves both sticks and their images
    /// showing.
    /// </summary>
    public static TheoryData<int, bool, bool, float, bool, float> Modes => new()
    {
        // mode, fixed shown, floating shown, movable handle alpha, fixed handle shown, floating images alpha
        { 0, true, false, 1, false, 1 },
        { 1, true, false, 0, true, 1 },
        { 2, false, true, 1, true, 1 },
        { 3, false, true, 1, true, 0 },
        { 5, true, true, 1, true, 1 },
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void The_stored_joystick_mode_picks_the_movement_stick_and_its_images(
        int mode, bool fixedShown, bool floatingShown, float movableAlpha, bool fixedHandleShown, float floatingAlpha)
    {
        // The mode is stored through the callback because the fixture installs an empty preference
        // store first; a value set before this call would be lost.
        var car = new VehicleFixture(() => PlayerPrefs.SetInt("joystickMode", mode));
        var fixedHandle = UiBuilder.CreateImage(car.Fixed.RectTransform, "fixed handle", new Vector2(80), Color.White);
        // Created inactive so that its references are all set before it wakes and applies the
        // mode.
        var loader = new GameObject("loader", active: false).AddComponent(new JoyStickLoader
        {
            joyFixed = car.Fixed.GameObject,
            joyFloating = car.Floating.GameObject,
            imgMovableHandle = car.Fixed.Handle!.GetComponent<Image>(),
            imgFixedHandle = fixedHandle,
            imgJoyFloating = car.Floating.Background!.GetComponent<Image>(),
            imgHandleFloating = car.Floating.Handle!.GetComponent<Image>(),
        });

        loader.GameObject.SetActive(true);
        car.Step();

        Assert.Equal(fixedShown, car.Fixed.GameObject.ActiveSelf);
        Assert.Equal(floatingShown, car.Floating.GameObject.ActiveSelf);
        Assert.Equal(movableAlpha, loader.imgMovableHandle!.Color.A);
        Assert.Equal(fixedHandleShown, fixedHandle.GameObject.ActiveSelf);
        Assert.Equal(floatingAlpha, loader.imgJoyFloating!.Color.A);
        Assert.Equal(floatingAlpha, loader.imgHandleFloating!.Color.A);
    }

    [Fact]
    public void With_the_fixed_stick_hidden_the_floating_one_drives()
    {
        var car = new VehicleFixture();
        car.Fixed.GameObject.SetActive(false);
        // Both movement sticks read the left gamepad stick, so the same input reaches the floating
        // one. Half a second at speed 12 covers about 6 units.
        car.Move(0, 1);

        car.Seconds(0.5f);

        Assert.True(car.Position.Z > 5);
    }
}
