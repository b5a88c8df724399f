/*
 * Flies an object half a unit per step and reads the trail it leaves, so the X of a point tells
 * when it was laid. Points run from the oldest to the newest, which is the head. The tests cover
 * the time window, the point limit, reuse of an object after Clear, an end to emission and a
 * paused game. Fly moves the object before it steps the world, so the newest point lies at the
 * object's current place.
 */
using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Effects;

namespace Wreckridge.Tests.Effects;

public sealed class TrailRendererTests
{
    const float Frame = 1 / 60f;

    readonly World world = World.Reset();

    /// <summary>
    /// The minimum distance of 0.1 is below the 0.5 flown per frame, so no frame's point is skipped
    /// for being too close.
    /// </summary>
    static TrailRenderer Trail(float lifetime)
    {
        var trail = new GameObject("bullet").AddComponent<TrailRenderer>();
        trail.Lifetime = lifetime;
        trail.MinVertexDistance = 0.1f;
        trail.StartWidth = 1f;
        trail.EndWidth = 0f;
        return trail;
    }

    // Half a unit along X every frame: 30 units a second.
    void Fly(TrailRenderer trail, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            trail.Transform.Position += new Vector3(0.5f, 0f, 0f);
            world.Step(Frame);
        }
    }

    [Fact]
    public void A_trail_keeps_only_the_places_of_its_time_window_widest_at_the_head()
    {
        var trail = Trail(lifetime: 0.5f);
        Fly(trail, 60);

        var points = trail.Points.ToArray();
        var head = trail.Transform.Position.X;
        Assert.Equal(head, points[^1].Position.X);
        // A window of 0.5 s at 30 units a second is 15 units long, or about 30 points; the ranges
        // allow a point or so either way.
        Assert.InRange(points[0].Position.X, head - 15.5f, head - 14f);
        Assert.InRange(points.Length, 29, 32);
        Assert.Equal(1f, points[^1].Width, 3);
        Assert.True(points[0].Width < 0.05f);
        Assert.True(points[0].Color.A < points[^1].Color.A);
        // Strictly rising X also rules out two points at the same place.
        for (var i = 1; i < points.Length; i++)
        {
            Assert.True(points[i].Position.X > points[i - 1].Position.X);
        }
    }

    [Fact]
    public void More_points_than_the_trail_holds_drop_the_oldest_and_keep_the_order()
    {
        var trail = Trail(lifetime: 100f);
        trail.MaxPoints = 8;
        Fly(trail, 50);

        var points = trail.Points.ToArray();
        Assert.Equal(8, points.Length);
        Assert.Equal(trail.Transform.Position.X, points[^1].Position.X);
        // Even gaps of 0.5 show that the eight points are consecutive frames in flight order, with
        // none lost in between.
        for (var i = 1; i < points.Length; i++)
        {
            Assert.Equal(0.5f, points[i].Position.X - points[i - 1].Position.X, 3);
        }
    }

    [Fact]
    public void Clear_empties_the_trail_so_a_reused_bullet_draws_no_streak_from_its_last_flight()
    {
        // The uncleared trail is the control: it must still show old points at positive X, which
        // proves that Clear, and not the deactivation or ageing, removed them from the other. Both
        // flights together last 22 frames, well under the 1 s lifetime.
        var streaky = Trail(lifetime: 1f);
        var cleared = Trail(lifetime: 1f);
        Fly(streaky, 20);
        Fly(cleared, 20);

        cleared.Clear();
        Assert.Equal(0, cleared.PointCount);
        foreach (var bullet in (TrailRenderer[])[streaky, cleared])
        {
            bullet.GameObject.SetActive(false);
            bullet.Transform.Position = new Vector3(-50f, 0f, 0f);
            bullet.GameObject.SetActive(true);
        }
        Fly(streaky, 2);
        Fly(cleared, 2);

        Assert.Contains(streaky.Points.ToArray(), p => p.Position.X > 0f);
        // Two frames from -50 reach -49, so any point outside this range comes from the earlier
        // flight.
        Assert.All(cleared.Points.ToArray(), p => Assert.InRange(p.Position.X, -50f, -48.9f));
    }

    [Fact]
    public void A_trail_that_stops_emitting_adds_nothing_and_ages_out()
    {
        var trail = Trail(lifetime: 0.5f);
        Fly(trail, 20);
        var end = trail.Transform.Position.X;

        trail.Emitting = false;
        // The object flies on for 5 units, so a trail still emitting would leave points beyond the
        // recorded end.
        Fly(trail, 10);
        Assert.All(trail.Points.ToArray(), p => Assert.True(p.Position.X <= end));

        // The newest point is now 40 frames old, 0.67 s against a lifetime of 0.5 s.
        Fly(trail, 30);
        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void A_paused_game_freezes_the_trail()
    {
        var trail = Trail(lifetime: 0.5f);
        Fly(trail, 20);
        var frozen = trail.Points.ToArray();

        Time.TimeScale = 0f;
        // 120 frames are 2 s, four lifetimes, so a trail that ignored the time scale would have
        // vanished.
        for (var i = 0; i < 120; i++)
        {
            world.Step(Frame);
        }

        Assert.Equal(frozen, trail.Points.ToArray());
    }
}
