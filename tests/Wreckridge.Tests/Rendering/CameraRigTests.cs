/*
 * Checks the camera rig's projection, its placement behind a followed object and the shake added
 * by CameraNoise. Each test resets the world, puts both components on one object and steps the
 * world so that the rig takes up its position before anything is measured.
 */
using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Tests.Rendering;

public class CameraRigTests
{
    static readonly Vector2 Screen = new(1280, 720);

    static (CameraRig Rig, CameraNoise Noise) Camera()
    {
        var camera = new GameObject("camera");
        return (camera.AddComponent<CameraRig>(), camera.AddComponent<CameraNoise>());
    }

    [Fact]
    public void The_world_looks_left_handed_plus_x_right_and_far_things_higher_up()
    {
        var world = World.Reset();
        var (rig, _) = Camera();
        world.Step(1 / 60f);

        // Screen y grows downwards, so a smaller Y means higher up. The origin must fall on the
        // middle of a 1280 by 720 screen, and Z returns its distance from the camera.
        var centre = rig.WorldToScreen(Vector3.Zero, Screen);
        var right = rig.WorldToScreen(new Vector3(3, 0, 0), Screen);
        var far = rig.WorldToScreen(new Vector3(0, 0, 3), Screen);
        var up = rig.WorldToScreen(new Vector3(0, 3, 0), Screen);

        Assert.Equal(640f, centre.X, 2);
        Assert.Equal(360f, centre.Y, 2);
        Assert.Equal(rig.Distance, centre.Z, 2);
        Assert.True(right.X > centre.X + 10);
        Assert.True(far.Y < centre.Y - 10);
        Assert.True(up.Y < centre.Y - 10);
    }

    [Fact]
    public void The_rig_looks_down_at_its_pitch_from_behind_what_it_follows()
    {
        var world = World.Reset();
        var (rig, _) = Camera();
        var car = new GameObject("car");
        car.Transform.Position = new Vector3(5, 0, 5);
        rig.Follow = car.Transform;
        rig.Distance = 10;
        world.Step(1 / 60f);

        var forward = rig.Transform.Forward;
        // The pitch of 60 degrees is the rig's default. Looking down at that angle gives a forward
        // Y of -sin 60, about -0.866.
        Assert.Equal(-MathF.Sin(60 * Rotations.Deg2Rad), forward.Y, 4);
        Assert.True(rig.Transform.Position.Z < 5);
        Assert.Equal(10f, Vector3.Distance(rig.Transform.Position, car.Transform.Position), 3);
    }

    [Fact]
    public void Noise_shakes_only_while_the_amplitude_gain_is_up_and_never_rolls()
    {
        var world = World.Reset();
        var (rig, noise) = Camera();
        world.Step(1 / 60f);
        var still = rig.Transform.Position;
        for (var i = 0; i < 10; i++)
        {
            world.Step(1 / 60f);
        }
        // The comparison is exact: without gain the noise must add nothing at all, not even a tiny
        // drift.
        Assert.Equal(still, rig.Transform.Position);

        noise.AmplitudeGain = 1.75f;
        noise.FrequencyGain = 0.75f;
        var seen = new HashSet<Vector3>();
        for (var i = 0; i < 30; i++)
        {
            world.Step(1 / 60f);
            seen.Add(rig.Transform.Position);
            // A right vector with no height means that the horizon stays level.
            Assert.Equal(0f, rig.Transform.Right.Y, 4);
            Assert.True(Vector3.Distance(still, rig.Transform.Position) < 2f);
        }
        // More than 20 different positions in 30 frames rule out a fixed offset or a short
        // repeating pattern.
        Assert.True(seen.Count > 20);

        noise.AmplitudeGain = 0;
        world.Step(1 / 60f);
        // One step brings back the exact resting position, so the shake must not build up in the
        // rig's own position.
        Assert.Equal(still, rig.Transform.Position);
    }
}
