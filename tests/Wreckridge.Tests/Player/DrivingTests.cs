/*
 * Checks how the vehicle moves, turns, aims, dashes and boosts in answer to its sticks. Each test
 * builds a VehicleFixture, sets sticks or match flags, runs frames and compares position and
 * heading. Distances are worked out from the number of physics steps that ran, not from the
 * seconds asked for, because movement advances by 0.02 s steps while the frames are 1/60 s long.
 * Yaw gives the heading expected for a stick direction.
 */
using System.Numerics;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Player;

public sealed class DrivingTests
{

    /// <summary>Top speed is 1.2 × the catalogue speed: 12 at level 0.</summary>
    const float TopSpeed = 12;
    const float Bound = VehicleFixture.Bound;

    /// <summary>
    /// Heading 0 faces +Z and grows toward +X, so X comes first in Atan2. Stick (1, 0) gives 90;
    /// (-0.3, 0.4) gives about -36.9, which wraps to 323.1.
    /// </summary>
    static float Yaw(Vector2 stick) => Mathf.Repeat(MathF.Atan2(stick.X, stick.Y) * Rotations.Rad2Deg, 360);

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, 0f)]
    [InlineData(0f, -0.5f)]
    [InlineData(-0.3f, 0.4f)]
    public void The_stick_drives_proportionally_to_its_deflection_and_the_heading_settles_on_its_direction(float x, float y)
    {
        var car = new VehicleFixture();
        car.Move(x, y);
        var from = car.Position;
        var steps = car.FixedSteps;

        car.Seconds(1.5f);

        // A stick at 0.5 for 75 steps gives 0.5 × 12 × 1.5 = 9 units. Even full deflection covers
        // only 18, so the bounds at ±20 never interfere.
        var expected = new Vector2(x, y) * TopSpeed * (car.FixedSteps - steps) * 0.02f;
        Assert.Equal(expected.X, car.Position.X - from.X, 3);
        Assert.Equal(expected.Y, car.Position.Z - from.Z, 3);
        // DeltaAngle takes the shorter way round, so headings of 359.99 and 0 count as equal.
        Assert.Equal(0, Mathf.DeltaAngle(car.Heading, Yaw(new Vector2(x, y))), 1);
        Assert.True(car.Match.Driving);
    }

    [Fact]
    public void The_speed_comes_from_the_current_vehicle_at_its_stored_level()
    {
        // Level 3 gives 10 + 3 × 1 = 13; playerSpeed holds this catalogue speed without the 1.2
        // factor.
        var car = new VehicleFixture(() => PlayerPrefs.SetInt("nivelVeiculo0", 3));
        Assert.Equal(13, car.Movement.playerSpeed);
    }

    /// <summary>
    /// The last two numbers are multipliers, 0 for the cancelled axis and 1 for the free one.
    /// Standing exactly on a bound counts as being at it, as the rows with -20 and 20 show.
    /// </summary>
    [Theory]
    [InlineData(20.1f, 0f, 0.6f, 0.8f, 0f, 1f)]
    [InlineData(-20f, 5f, -0.6f, -0.8f, 0f, 1f)]
    [InlineData(3f, 20f, 0.6f, 0.8f, 1f, 0f)]
    [InlineData(3f, -20.5f, -0.6f, -0.8f, 1f, 0f)]
    public void At_a_bound_only_the_outward_component_is_cancelled(float px, float pz, float x, float y, float movesX, float movesZ)
    {
        var car = new VehicleFixture();
        car.Vehicle.Transform.Position = new Vector3(px, 0, pz);
        car.Move(x, y);
        var steps = car.FixedSteps;

        car.Seconds(0.5f);

        // About 6 units at full deflection: from (3, 20) with stick (0.6, 0.8), X gains 3.6 and Z
        // stays at 20.
        var step = TopSpeed * 0.02f * (car.FixedSteps - steps);
        Assert.Equal(px + (movesX * x * step), car.Position.X, 3);
        Assert.Equal(pz + (movesZ * y * step), car.Position.Z, 3);
    }

    [Fact]
    public void Pushing_back_inward_from_beyond_a_bound_moves_at_once_and_the_heading_follows_the_raw_stick()
    {
        var car = new VehicleFixture();
        car.Vehicle.Transform.Position = new Vector3(21, 0, 0);
        car.Move(1, 0);
        car.Seconds(1);
        Assert.Equal(21, car.Position.X, 4);
        Assert.Equal(90, car.Heading, 1);

        car.Move(-1, 0);
        // Two frames last 0.033 s, so at least one 0.02 s physics step is sure to run.
        car.Step(2);

        Assert.True(car.Position.X < 21);
    }

    [Fact]
    public void Out_of_gas_the_vehicle_stays_still_and_keeps_its_heading_but_the_gun_still_aims()
    {
        var car = new VehicleFixture();
        car.Move(1, 0);
        car.Seconds(1);
        var position = car.Position;
        var heading = car.Heading;
        car.Match.OutOfGas = true;

        // Both sticks now point away from where they were, so a heading that changed or a gun that
        // did not would show. Driving stays true because it follows the stick, not the movement.
        car.Move(0, -1);
        car.Point(-1, 0);
        car.Seconds(1);

        Assert.Equal(position, car.Position);
        Assert.Equal(heading, car.Heading, 3);
        Assert.True(car.Match.Driving);
        Assert.Equal(270, car.Axis.Transform.EulerAngles.Y, 2);
        Assert.Equal(270, car.Mira.Transform.EulerAngles.Y, 2);
    }

    [Fact]
    public void Released_sticks_leave_the_vehicle_standing_with_its_heading_and_the_gun_where_it_pointed()
    {
        var car = new VehicleFixture();
        car.Move(0.7f, -0.7f);
        car.Point(0, -1);
        car.Seconds(1);
        var heading = car.Heading;

        car.Move(0, 0);
        car.Point(0, 0);
        // The release is only read when a frame runs, so the resting position is taken after one.
        car.Step();
        var position = car.Position;
        car.Seconds(1);

        Assert.False(car.Match.Driving);
        Assert.Equal(position, car.Position);
        Assert.Equal(heading, car.Heading, 3);
        Assert.Equal(180, car.Axis.Transform.EulerAngles.Y, 2);
    }

    [Fact]
    public void The_aim_is_a_world_heading_whatever_the_vehicle_faces()
    {
        var car = new VehicleFixture();
        car.Move(1, 0);
        car.Point(0.6f, 0.8f);
        car.Seconds(1);
        // The gun axis is a child of the vehicle, which has turned to 90 by now. Its world yaw
        // must still be the stick's own, about 36.9, and not that angle added to the vehicle's.
        Assert.Equal(Yaw(new Vector2(0.6f, 0.8f)), car.Axis.Transform.EulerAngles.Y, 2);
        Assert.Equal(Yaw(new Vector2(0.6f, 0.8f)), car.Movement.aimAngle, 2);
    }

    [Fact]
    public void While_dead_nothing_drives_but_the_body_velocity_is_still_cleared()
    {
        var car = new VehicleFixture();
        car.Match.PlayerDead = true;
        car.Move(1, 0);
        car.Point(1, 0);
        car.Body.Velocity = new Vector3(5, 0, 0);

        car.Seconds(0.5f);

        Assert.Equal(Vector3.Zero, car.Position);
        Assert.Equal(Vector3.Zero, car.Body.Velocity);
        Assert.Equal(0, car.Axis.Transform.EulerAngles.Y, 3);
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 30f)]
    [InlineData(1f / 144f)]
    public void A_dash_lasts_its_number_of_rendered_frames_at_any_frame_rate(float frame)
    {
        var car = new VehicleFixture();
        car.Movement.Dash();
        Assert.True(car.Match.Dashing);
        Assert.True(car.Glow.ActiveSelf && car.Trail.ActiveSelf);

        // DashTime is 30 in the fixture and counts rendered frames: the 29th still dashes and the
        // 30th ends it, whether that takes 1 s at 30 frames a second or 0.21 s at 144.
        car.Step(29, frame);
        Assert.True(car.Match.Dashing);
        car.Step(1, frame);

        Assert.False(car.Match.Dashing);
        Assert.False(car.Glow.ActiveSelf || car.Trail.ActiveSelf);
    }

    [Fact]
    public void A_fire_boost_runs_five_seconds_of_game_time_and_a_pause_does_not_count()
    {
        var car = new VehicleFixture();
        car.Movement.FireBoost();
        car.Seconds(3);
        // The frames run while paused add nothing: 3 + 1.9 = 4.9 s leaves the boost on, and 0.2 s
        // more takes it past 5.
        Time.TimeScale = 0;
        car.Seconds(10);
        Time.TimeScale = 1;
        car.Seconds(1.9f);
        Assert.Equal(1.5f, car.Movement.boostSpeedMultiplier);
        Assert.True(car.Trail.ActiveSelf);

        car.Seconds(0.2f);

        Assert.Equal(1, car.Movement.boostSpeedMultiplier);
        Assert.False(car.Trail.ActiveSelf);
    }

    [Fact]
    public void A_dash_moves_at_dash_speed_over_a_boost_and_the_boost_outlives_it()
    {
        var car = new VehicleFixture();
        // Starting at the left bound leaves 40 units of room; the 30 dash frames alone cover about
        // 22.
        car.Vehicle.Transform.Position = new Vector3(-Bound, 0, 0);
        car.Move(1, 0);
        car.Movement.FireBoost();
        car.Step();
        var boosted = Speed(car);
        car.Movement.Dash();
        var dashing = Speed(car);
        car.Step(30);

        var after = Speed(car);

        Assert.Equal(TopSpeed * 1.5f, boosted, 2);
        Assert.Equal(45, dashing, 2);
        Assert.Equal(TopSpeed * 1.5f, after, 2);
        // The end of the dash puts the trail out although the boost still runs, so the trail does
        // not tell whether a boost is on.
        Assert.False(car.Trail.ActiveSelf);
    }

    [Fact]
    public void Enabling_the_vehicle_again_clears_a_dash_and_a_boost_cut_short()
    {
        var car = new VehicleFixture();
        car.Movement.Dash();
        car.Movement.FireBoost();
        car.Vehicle.SetActive(false);

        car.Vehicle.SetActive(true);
        // 40 frames are about 0.67 s, far less than the boost's 5 s, so a multiplier of 1 cannot
        // come from the boost running out.
        car.Step(40);

        Assert.False(car.Match.Dashing);
        Assert.Equal(1, car.Movement.boostSpeedMultiplier);
        Assert.False(car.Trail.ActiveSelf || car.Glow.ActiveSelf);
    }

    /// <summary>World units per second over the next physics step.</summary>
    static float Speed(VehicleFixture car)
    {
        var from = car.Position;
        var steps = car.FixedSteps;
        // A single frame may run no physics step, so frames are run until one has, which also
        // keeps the divisor below above zero.
        while (car.FixedSteps == steps)
        {
            car.Step();
        }
        return Vector3.Distance(from, car.Position) / ((car.FixedSteps - steps) * 0.02f);
    }
}
