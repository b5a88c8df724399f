/*
 * Checks the rotation conventions, parent and child placement, and seeded random draws that the
 * game relies on. Rotations are mostly judged by where they send the forward axis, +Z, rather than
 * by their raw components.
 */
using System.Numerics;
using Wreckridge.Platform.Core;

namespace Wreckridge.Tests.Core;

public class MathTests
{
    [Theory]
    [InlineData(0f, 0f, 0f, 1f)]
    [InlineData(90f, 1f, 0f, 0f)]
    [InlineData(180f, 0f, 0f, -1f)]
    [InlineData(-90f, -1f, 0f, 0f)]
    public void Yaw_turns_forward_towards_plus_x(float yaw, float x, float y, float z)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0, yaw, 0));
        Assert.Equal(x, forward.X, 4);
        Assert.Equal(y, forward.Y, 4);
        Assert.Equal(z, forward.Z, 4);
    }

    [Theory]
    [InlineData(10f, 30f, 0f)]
    [InlineData(0f, 200f, 0f)]
    [InlineData(-20f, 45f, 15f)]
    public void Euler_look_rotation_and_back_agree(float x, float y, float z)
    {
        var q = Rotations.Euler(x, y, z);
        var back = Rotations.Euler(Rotations.ToEuler(q));
        // A quaternion and its negative are the same turn, so the absolute dot product is
        // compared; 1 means equal.
        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.9999f);

        var forward = Vector3.Transform(Vector3.UnitZ, q);
        // A direction and an up vector carry no roll, so with z = 15 only the forward axis can
        // agree, not the whole rotation.
        var look = Rotations.LookRotation(forward, Vector3.UnitY);
        Assert.True(Vector3.Distance(forward, Vector3.Transform(Vector3.UnitZ, look)) < 1e-4f);
    }

    [Fact]
    public void Child_follows_parent_and_keeps_world_place_when_reparented()
    {
        World.Reset();
        var parent = new GameObject("p");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.Rotation = Rotations.Euler(0, 90, 0);
        var child = new GameObject("c");
        child.Transform.Position = new Vector3(10, 0, 5);
        child.Transform.SetParent(parent.Transform);
        // Attaching keeps the world place by default, although the parent is moved and turned.
        // Moving the parent by -10 on X then takes the child from (10, 0, 5) to (0, 0, 5).
        Assert.True(Vector3.Distance(new Vector3(10, 0, 5), child.Transform.Position) < 1e-4f);

        parent.Transform.Position = new Vector3(0, 0, 0);
        Assert.True(Vector3.Distance(new Vector3(0, 0, 5), child.Transform.Position) < 1e-4f);
    }

    [Fact]
    public void Random_draws_follow_their_ranges_and_replay_from_a_seed()
    {
        GameRandom.Seed(7);
        // The upper bound of the integer form is excluded, so this draws 0, 1 or 2; an empty range
        // such as (5, 5) gives its lower bound.
        var first = Enumerable.Range(0, 1000).Select(_ => GameRandom.Range(0, 3)).ToArray();
        GameRandom.Seed(7);
        var again = Enumerable.Range(0, 1000).Select(_ => GameRandom.Range(0, 3)).ToArray();
        Assert.Equal(first, again);
        Assert.Equal([0, 1, 2], first.Distinct().Order());
        Assert.Equal(5, GameRandom.Range(5, 5));
        for (var i = 0; i < 1000; i++)
        {
            Assert.InRange(GameRandom.Range(2f, 3f), 2f, 3f);
        }
    }
}
