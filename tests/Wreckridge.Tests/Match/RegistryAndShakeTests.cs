/*
 * Checks the camera-style knock on a body and the scale animations of interface objects, frame by
 * frame. Scene builds a body in its rest pose, a shaker that moves it and the animation registry,
 * then runs a frame so that they are started. Shakes come either from an explosion being enabled
 * or from a direct call, and the tests compare the body with its rest pose to tell whether it is
 * still moving.
 */
using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Tests.Match;

public class RegistryAndShakeTests
{
    const float Frame = 1f / 60f;

    static readonly Vector3 Rest = new(0, 0.85f, 0);

    static (World world, Transform body, MatchState match) Scene()
    {
        var world = World.Reset();
        var body = new GameObject("Body").Transform;
        body.LocalPosition = Rest;
        var match = new MatchState { Shaker = new GameObject("shaker").AddComponent(new KnockShake { Body = body }) };
        new GameObject("registry").AddComponent<FeedbackAnimations>();
        world.Step(Frame);
        return (world, body, match);
    }

    /// <summary>
    /// Compares exactly, without a tolerance, so the shaker has to put the body back to its rest
    /// pose and not merely close to it.
    /// </summary>
    static bool Shaken(Transform body) => body.LocalPosition != Rest || body.LocalRotation != Quaternion.Identity;

    /// <summary>As the pool makes a copy: joined to the match before it is first enabled.</summary>
    static void Explode(MatchState match, Template template)
    {
        var copy = template.BuildInactive();
        match.Join(copy);
        copy.SetActive(true);
    }

    /// <summary>
    /// Both explosions go off before the same frame. The second is weaker but still replaces the
    /// first, so the latest shake counts and not the strongest.
    /// </summary>
    [Fact]
    public void Later_explosion_wins_and_the_shake_stops_after_its_time()
    {
        var (world, body, match) = Scene();
        Explode(match, new Template("explo", root => root.AddComponent(new ExplosionSpawnShake { duration = 0.1f, amplitude = 3f })));
        Explode(match, new Template("explo2", root => root.AddComponent(new ExplosionSpawnShake { duration = 0.18f, amplitude = 1.75f, frequency = 0.75f })));
        world.Step(Frame);
        Assert.Equal((1.75f, 0.75f), (match.Shaker!.ShakeAmplitude, match.Shaker.ShakeFrequency));
        Assert.True(Shaken(body));

        // With the frame above this makes 12 frames, or 0.2 s, just past the 0.18 s of the second
        // shake.
        for (var i = 0; i < 11; i++)
        {
            world.Step(Frame);
        }
        Assert.Equal((Rest, Quaternion.Identity), (body.LocalPosition, body.LocalRotation));
    }

    [Fact]
    public void Steady_fire_keeps_shaking_and_stops_within_the_shake_time_after_the_last_shot()
    {
        var (world, body, match) = Scene();
        var moved = new HashSet<Vector3>();
        for (var frame = 0; frame < 60; frame++)
        {
            // A shot every 6 frames, 0.1 s apart, renews a shake of 0.15 s before it runs out, so
            // there should be no pause between shots.
            if (frame % 6 == 0)
            {
                match.Shaker!.Shake(0.15f, 1f, 1f);
            }
            world.Step(Frame);
            moved.Add(body.LocalPosition);
        }
        Assert.True(moved.Count > 50, "the body keeps moving while the gun fires");
        var still = 0;
        while (Shaken(body))
        {
            world.Step(Frame);
            still++;
        }
        // The last shot falls on frame 54, so the shake is still running when the loop ends. At
        // least one more frame must move, and 10 frames cover the whole shake time.
        Assert.InRange(still, 1, 10);
    }

    [Fact]
    public void Pop_is_dropped_while_running_and_shrink_hides_at_full_size()
    {
        var (world, _, _) = Scene();
        var bar = new GameObject("bar");
        FeedbackAnimations.AnimateObject(bar);
        for (var i = 0; i < 6; i++)
        {
            world.Step(Frame);
        }
        var peak = bar.Transform.LocalScale.X;
        // Asked for again while the object is enlarged. Ending at exactly full size shows that the
        // second call didn't take the enlarged scale as the size to return to.
        FeedbackAnimations.AnimateObject(bar);
        Assert.InRange(peak, 1.05f, 1.11f);
        for (var i = 0; i < 30; i++)
        {
            world.Step(Frame);
        }
        Assert.Equal(Vector3.One, bar.Transform.LocalScale);

        var panel = new GameObject("panel");
        world.FindObjectOfType<FeedbackAnimations>()!.DeactivateObject(panel);
        for (var i = 0; i < 15; i++)
        {
            world.Step(Frame);
        }
        Assert.False(panel.ActiveSelf);
        // The scale is restored once the panel is hidden, so it has its full size when it is shown
        // again.
        Assert.Equal(Vector3.One, panel.Transform.LocalScale);
    }
}
