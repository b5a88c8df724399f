/*
 * Checks the arrow that points the player to the nearest fuel can. Pointer hangs a GasAimer on a
 * fixture vehicle at the origin and places the cans given as X, Z and active flag; a test then
 * steps the world and reads the chosen index, the distances or the arrow's rotation.
 */
using System.Numerics;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;

namespace Wreckridge.Tests.Player;

public sealed class FuelPointerTests
{

    static (VehicleFixture Car, GasAimer Pointer) Pointer(params (float X, float Z, bool Active)[] cans)
    {
        var car = new VehicleFixture();
        // Kept inactive until its target and cans are set, so that it wakes with both in place.
        var pointer = new GameObject("gas pointer", active: false);
        pointer.Transform.SetParent(car.Vehicle.Transform, false);
        var aimer = pointer.AddComponent(new GasAimer
        {
            playerPosition = car.Vehicle.Transform,
            fuelCanPositions = [.. cans.Select(c => Can(c.X, c.Z, c.Active))],
        });
        pointer.SetActive(true);
        return (car, aimer);
    }

    static Transform Can(float x, float z, bool active)
    {
        var can = new GameObject("gas", active);
        can.Transform.Position = new Vector3(x, 0, z);
        return can.Transform;
    }

    /// <summary>
    /// In the second row the can at distance 2 is inactive, so the one at 5 wins. The third has two
    /// cans at 6 and keeps index 0. With no active can the index is -1.
    /// </summary>
    [Theory]
    [InlineData(1, 10f, 0f, true, 0f, 5f, true, 0f, 20f, true)]
    [InlineData(1, 10f, 0f, false, 0f, 5f, true, 0f, 2f, false)]
    [InlineData(0, 6f, 0f, true, 0f, -6f, true, 9f, 9f, true)]
    [InlineData(2, 3f, 4f, false, -5f, 0f, false, 0f, 30f, true)]
    [InlineData(-1, 3f, 4f, false, -5f, 0f, false, 0f, 30f, false)]
    public void The_nearest_active_can_is_chosen_and_ties_keep_the_first(
        int nearest, float x0, float z0, bool a0, float x1, float z1, bool a1, float x2, float z2, bool a2)
    {
        var (car, pointer) = Pointer((x0, z0, a0), (x1, z1, a1), (x2, z2, a2));

        car.Step();

        Assert.Equal(nearest, pointer.nearestId);
        // The distance is measured for inactive cans too: (3, 4) gives 5 even in the rows where
        // that can is off.
        Assert.Equal(new Vector3(x0, 0, z0).Length(), pointer.distances[0], 4);
    }

    [Fact]
    public void The_pointer_lies_flat_and_turns_toward_the_can_and_freezes_when_none_is_active()
    {
        var (car, pointer) = Pointer((10, 10, true));
        car.Seconds(1);
        var turned = pointer.Transform.LocalEulerAngles;

        pointer.fuelCanPositions[0].GameObject.SetActive(false);
        // The can is moved as well as switched off, so an arrow still tracking it would turn away
        // from 45 degrees.
        pointer.fuelCanPositions[0].Position = new Vector3(-10, 0, 0);
        car.Seconds(1);

        Assert.Equal(90, turned.X, 2);
        Assert.Equal(45, turned.Y, 1);
        Assert.Equal(0, Mathf.DeltaAngle(0, turned.Z), 2);
        Assert.Equal(turned, pointer.Transform.LocalEulerAngles);
    }

    [Fact]
    public void A_can_straight_behind_the_vehicle_is_outside_the_arc_and_the_pointer_waits()
    {
        var (car, pointer) = Pointer((0, -10, true));
        var start = pointer.Transform.Rotation;

        car.Seconds(0.5f);

        Assert.Equal(start, pointer.Transform.Rotation);
    }
}
