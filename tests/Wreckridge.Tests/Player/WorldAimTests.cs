/*
 * Checks that mouse aim holds a spot in the world while the vehicle and camera move, that pad and
 * mouse do not take control from each other by accident, and that aim assist bends a direction
 * toward an enemy. The constructor wires a camera, a vehicle with a body, an aim stick and a
 * MouseAim together, then steps until they settle. Tests move the vehicle or an input device, step
 * the UI, and compare the aim point, stick direction and pointer. PlayerSettings is static, so it
 * is reset before and after each test.
 */
using System.Numerics;
using Wreckridge.Game.Player;
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Services;
using Wreckridge.Tests.UI;

namespace Wreckridge.Tests.Player;

public sealed class WorldAimTests : IDisposable
{
    readonly UiFixture ui = new(1280, 720);
    readonly MatchCamera.Camera camera = MatchCamera.Build(Color.Black);
    readonly Transform vehicle = new GameObject("Player").Transform;
    readonly Transform body;
    readonly Joystick mira;
    readonly MouseAim aim;

    public WorldAimTests()
    {
        PlayerSettings.Reset();
        body = new GameObject("Body").Transform;
        // The body is a child of the vehicle, so a shake can displace its local position without
        // moving the vehicle that the camera follows and the aim is measured from.
        body.SetParent(vehicle, false);
        camera.Shake.Body = body;
        camera.Follower.target = vehicle;
        camera.Follower.lookTarget = vehicle;
        camera.Follower.lead = 4f;
        mira = Joystick.Create(ui.Root, "Mira", JoystickVariant.Fixed, new Vector2(300), 240, 100, Color.White, Color.White);
        mira.Devices = JoystickDevices.Aim;
        aim = new GameObject("Controles").AddComponent(new MouseAim { mira = mira, vehicle = vehicle, camera = camera.Rig });
        // A centred pointer and 30 settling steps give a known start, so later changes come from
        // the test itself and not from the camera still catching up.
        ui.MouseTo(new Vector2(640, 360));
        ui.Step(30);
    }

    public void Dispose() => PlayerSettings.Reset();

    Vector2 PointerOnScreen => ui.Ui.Input.MousePosition;

    /// <summary>The ground direction from the vehicle to a world point, as the aim stick gives it.</summary>
    Vector2 Toward(Vector3 point) => Vector2.Normalize(new Vector2(point.X - vehicle.Position.X, point.Z - vehicle.Position.Z));

    [Fact]
    public void The_aimed_spot_stays_put_as_the_car_drives_and_the_camera_lags_and_the_gun_and_pointer_follow_it()
    {
        ui.MouseTo(new Vector2(900, 500));
        ui.Step(2);
        var spot = aim.AimPoint!.Value;

        // 40 frames carry the vehicle 10 units along X and 4 along Z, far enough for a pointer
        // that stayed in place to end up over a different spot.
        for (var frame = 0; frame < 40; frame++)
        {
            vehicle.Position += new Vector3(0.25f, 0, 0.1f);
            ui.Step();
        }

        // Exact equality is intended: the spot is kept as a value, and recomputing it from the
        // pointer on each frame would let it drift.
        Assert.Equal(spot, aim.AimPoint!.Value);
        Assert.Equal(Toward(spot), mira.Pointing, new Vector2Comparer(0.01f));
        var shown = camera.Rig.WorldToScreen(spot, new Vector2(1280, 720));
        // WorldToScreen measures Y from the bottom and the pointer from the top, hence 720 - Y.
        Assert.Equal(new Vector2(shown.X, 720 - shown.Y), PointerOnScreen, new Vector2Comparer(1.5f));
        Assert.Equal(PointerOnScreen, aim.ScreenPoint!.Value, new Vector2Comparer(1.5f));
    }

    [Fact]
    public void A_knock_shakes_the_body_but_neither_the_camera_nor_the_aim()
    {
        ui.MouseTo(new Vector2(800, 420));
        ui.Step(2);
        var (spot, lens) = (aim.AimPoint!.Value, camera.Rig.Transform.Position);

        camera.Shake.Shake(0.5f, 4f, 1.2f);
        var bodyMoved = false;
        for (var frame = 0; frame < 20; frame++)
        {
            ui.Step();
            // Collected over the frames because a shake passes through zero and ends; a single
            // look at the end could miss it. The camera is checked on each frame for the same
            // reason.
            bodyMoved |= body.LocalPosition != Vector3.Zero;
            Assert.Equal(lens, camera.Rig.Transform.Position, new Vector3Comparer(0.01f));
        }

        Assert.True(bodyMoved);
        Assert.Equal(spot, aim.AimPoint!.Value);
    }

    [Fact]
    public void The_players_own_move_picks_a_new_spot_and_a_parked_pointer_is_not_carried_before_it()
    {
        // The vehicle moves 5 units before the test has aimed at anything, so there is no chosen
        // spot to track and the pointer must still be at the centre.
        vehicle.Position += new Vector3(5, 0, 0);
        ui.Step(30);
        var parked = PointerOnScreen;

        ui.MouseTo(new Vector2(400, 200));
        ui.Step(2);
        var first = aim.AimPoint!.Value;
        ui.MouseTo(new Vector2(420, 260));
        ui.Step(2);

        Assert.Equal(new Vector2(640, 360), parked);
        Assert.NotEqual(first, aim.AimPoint!.Value);
        // The expected spot is the one under the new pointer. Y is flipped for this call too: 720
        // - 260 = 460 from the bottom.
        var under = camera.Rig.ScreenToPlane(new Vector2(420, 720 - 260), new Vector2(1280, 720), 1f)!.Value;
        Assert.Equal(under, aim.AimPoint!.Value, new Vector3Comparer(0.05f));
    }

    /// <summary>The pointer carried along must not read as the player's mouse: a pad player's stick kept the gun only while pushed.</summary>
    [Fact]
    public void A_pad_player_keeps_the_pad_the_pointer_is_never_carried_and_the_mouse_takes_no_part()
    {
        // A spot is first chosen with the mouse, so there is something the pointer could wrongly
        // be carried along with once the pad takes over.
        ui.MouseTo(new Vector2(900, 500));
        ui.Step(2);
        ui.Input.IsGamepadConnected = true;
        ui.Input.SetAxis(GamepadAxis.RightX, -1);
        ui.Step(5);
        // The stick is released before the drive. Its direction (-1, 0) must outlast the 40
        // frames, which a carried pointer read as mouse movement would overwrite.
        ui.Input.SetAxis(GamepadAxis.RightX, 0);
        var parked = PointerOnScreen;

        for (var frame = 0; frame < 40; frame++)
        {
            vehicle.Position += new Vector3(0.25f, 0, 0.1f);
            ui.Step();
        }

        Assert.Equal(InputDevice.Gamepad, ui.Ui.Input.LastDevice);
        Assert.Equal(parked, PointerOnScreen);
        Assert.Equal(new Vector2(-1, 0), mira.Pointing, new Vector2Comparer(0.001f));
    }

    [Fact]
    public void Carrying_the_pointer_does_not_make_the_mouse_the_device_used_last()
    {
        ui.MouseTo(new Vector2(900, 500));
        ui.Step(2);
        ui.Input.IsGamepadConnected = true;
        ui.Input.TapButton(GamepadButton.FaceDown);
        ui.Step();
        var before = ui.Ui.Input.LastDevice;
        // This moves the pointer through the game's own input, as carrying it does, unlike
        // MouseTo, which plays the part of the player. The position changes but LastDevice must
        // stay Gamepad.
        ui.Ui.Input.MoveMouse(new Vector2(300, 300));
        ui.Step(2);

        Assert.Equal((InputDevice.Gamepad, InputDevice.Gamepad), (before, ui.Ui.Input.LastDevice));
        Assert.Equal(new Vector2(300, 300), PointerOnScreen);
    }

    public static TheoryData<float, float, float, float, float> Cones => new()
    {
        // strength, enemy x, enemy z, expected x, expected z (the aim is due north, 20 units)
        { 0.5f, 1f, 20f, 1f, 20f },     // 2.9°, inside the 7.5° cone: bent onto it
        { 0.5f, 4f, 20f, 0f, 20f },     // 11°: outside, the aim is kept
        { 1f, 4f, 20f, 4f, 20f },       // the full 15° takes it
        { 0f, 0.5f, 20f, 0f, 20f },     // no strength, no bending
        { 1f, 0.5f, 40f, 0f, 20f },     // past the reach
        { 1f, 0.5f, -20f, 0f, 20f },    // behind
    };

    [Theory]
    [MemberData(nameof(Cones))]
    public void The_assist_bends_toward_an_enemy_only_inside_its_cone_and_reach(float strength, float x, float z, float wantX, float wantZ)
    {
        World.Reset();
        var enemy = new GameObject("enemy");
        enemy.Transform.Position = new Vector3(x, 0, z);

        var bent = new AimAssist(strength).Bend(Vector2.Zero, new Vector2(0, 20), [enemy]);

        // The assist turns the aim and keeps its length: an enemy at (1, 20) is 20.02 away, yet
        // the result is scaled to the original 20.
        Assert.Equal(Vector2.Normalize(new Vector2(wantX, wantZ)) * 20, bent, new Vector2Comparer(0.01f));
    }

    /// <summary>
    /// The far enemy is nearer to the line of aim, about 1.1° off against 4.8°, and comes first in
    /// the list. The near one must still win, so distance decides and neither angle nor order does.
    /// </summary>
    [Fact]
    public void The_assist_takes_the_nearest_enemy_in_the_cone_and_is_on_for_the_pad_and_off_for_the_mouse_by_default()
    {
        World.Reset();
        var far = new GameObject("far");
        far.Transform.Position = new Vector3(-0.5f, 0, 25);
        var near = new GameObject("near");
        near.Transform.Position = new Vector3(1, 0, 12);

        var bent = new AimAssist(1f).Bend(Vector2.Zero, new Vector2(0, 1), [far, near]);

        Assert.Equal(Vector2.Normalize(new Vector2(1, 12)), bent, new Vector2Comparer(0.001f));
        Assert.Equal((0.5f, 0f), (AimAssist.FromSettings(gamepad: true).Strength, AimAssist.FromSettings(gamepad: false).Strength));
        // The mouse needs its own switch before the shared strength applies. The setting is a
        // percentage, so 80 becomes 0.8.
        PlayerSettings.AimAssistMouse = true;
        PlayerSettings.AimAssistStrength = 80;
        Assert.Equal(0.8f, AimAssist.FromSettings(gamepad: false).Strength);
    }
}
