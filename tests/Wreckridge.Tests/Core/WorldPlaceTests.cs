/*
 * Compares the places Transform reports with ones recomputed from local values by the Walked
 * helpers. One test applies thousands of seeded random changes to a small tree, reading as it
 * goes; the other follows a three-level chain by hand. Reads between changes matter, because a
 * stored place can only be out of date once it has been read.
 */
using System.Numerics;
using Wreckridge.Platform.Core;

namespace Wreckridge.Tests.Core;

/// <summary>
/// World places are kept between moves; whatever moves, turns, grows or changes parent, every read
/// must give the very numbers a walk up to the root gives (replays depend on the exact bits).
/// </summary>
public class WorldPlaceTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_read_matches_a_walk_to_the_root(int seed)
    {
        World.Reset();
        var random = new Random(seed);
        var nodes = new List<Transform>();
        for (var i = 0; i < 12; i++)
        {
            var node = new GameObject($"n{i}").Transform;
            // About three in four nodes hang from an earlier one, so the starting tree cannot
            // contain a loop.
            if (i > 0 && random.Next(4) > 0)
            {
                node.SetParent(nodes[random.Next(nodes.Count)], worldPositionStays: false);
            }
            nodes.Add(node);
        }
        for (var step = 0; step < 2000; step++)
        {
            var node = nodes[random.Next(nodes.Count)];
            // Values 5 and 6 both reach the default case, so roughly two steps in seven read and
            // the rest change something.
            switch (random.Next(7))
            {
                case 0:
                    node.LocalPosition = RandomVector(random);
                    break;
                case 1:
                    node.LocalRotation = Rotations.Euler(RandomVector(random) * 90f);
                    break;
                case 2:
                    // Each axis stays between 0.5 and 1.5, clear of zero, so no parent flattens
                    // its children.
                    node.LocalScale = Vector3.One + RandomVector(random) * 0.5f;
                    break;
                case 3:
                    node.Position = RandomVector(random) * 10f;
                    break;
                case 4:
                    var parent = nodes[random.Next(nodes.Count)];
                    // A parent found below the node would close a loop and is skipped. Picking the
                    // node itself passes this test and is used to detach it.
                    if (!IsAbove(node, parent))
                    {
                        node.SetParent(parent == node ? null : parent, worldPositionStays: random.Next(2) == 0);
                    }
                    break;
                default:
                    var read = nodes[random.Next(nodes.Count)];
                    Assert.Equal(WalkedPosition(read), read.Position);
                    Assert.Equal(WalkedRotation(read), read.Rotation);
                    Assert.Equal(WalkedScale(read), read.LossyScale);
                    break;
            }
        }
        // Catches nodes that were changed after their last random read.
        foreach (var node in nodes)
        {
            Assert.Equal(WalkedPosition(node), node.Position);
        }
    }

    [Fact]
    public void A_part_follows_its_grandparent_after_being_read()
    {
        World.Reset();
        var body = new GameObject("body").Transform;
        var arm = new GameObject("arm").Transform;
        var hand = new GameObject("hand").Transform;
        arm.SetParent(body, worldPositionStays: false);
        hand.SetParent(arm, worldPositionStays: false);
        hand.LocalPosition = new Vector3(0, 0, 1);
        // This read makes the hand's place a stored one before its grandparent moves.
        Assert.Equal(new Vector3(0, 0, 1), hand.Position);
        body.Position = new Vector3(5, 0, 0);
        // Reading only the body between two moves must not hide the second move from the hand,
        // which is two levels down.
        _ = body.Position;
        body.Position = new Vector3(7, 0, 0);
        Assert.Equal(new Vector3(7, 0, 1), hand.Position);
        // Detaching keeps the world place by default, so sending the body back to zero no longer
        // affects the hand.
        hand.SetParent(null);
        body.Position = Vector3.Zero;
        Assert.Equal(new Vector3(7, 0, 1), hand.Position);
    }

    static Vector3 RandomVector(Random random) =>
        new((float)random.NextDouble() * 2 - 1, (float)random.NextDouble() * 2 - 1, (float)random.NextDouble() * 2 - 1);

    /// <summary>
    /// Starts at the parent of other, so a node does not count as above itself.
    /// </summary>
    static bool IsAbove(Transform node, Transform other)
    {
        for (var p = other.Parent; p is not null; p = p.Parent)
        {
            if (p == node)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Scales the local offset by the parent, turns it, then adds the parent's place. Equality is
    /// exact, so regrouping this arithmetic could change the last bits and fail the test.
    /// </summary>
    static Vector3 WalkedPosition(Transform t) => t.Parent is null
        ? t.LocalPosition
        : WalkedPosition(t.Parent) + Vector3.Transform(t.LocalPosition * WalkedScale(t.Parent), WalkedRotation(t.Parent));

    /// <summary>
    /// The parent's rotation stands on the left, so the local turn is applied first; swapping them
    /// gives a different result.
    /// </summary>
    static Quaternion WalkedRotation(Transform t) => t.Parent is null ? t.LocalRotation : WalkedRotation(t.Parent) * t.LocalRotation;

    /// <summary>
    /// Scales multiply axis by axis, without regard to any rotation between the levels.
    /// </summary>
    static Vector3 WalkedScale(Transform t) => t.Parent is null ? t.LocalScale : WalkedScale(t.Parent) * t.LocalScale;
}
