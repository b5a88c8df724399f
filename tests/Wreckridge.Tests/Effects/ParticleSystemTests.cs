/*
 * Drives particle emitters through fixed frames of a fresh World and checks how many particles
 * live, where they are and what is drawn. Emitter builds a system with a known rate and lifetime,
 * Run steps the world, and Drawn shows the billboards that EffectScene collected, so most expected
 * counts are simply rate times seconds. The World, AppServices, the time scale and the random
 * source are process-wide, which is why the class runs alone and resets the services before and
 * after each test.
 */
using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Effects;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Tweens;

namespace Wreckridge.Tests.Effects;

[Collection(RunAlone.Name)]
public sealed class ParticleSystemTests : IDisposable
{
    const float Frame = 1 / 60f;

    readonly World world;

    public ParticleSystemTests()
    {
        AppServices.Reset();
        world = World.Reset();
    }

    public void Dispose() => AppServices.Reset();

    static ParticleSystem Emitter(float rate, float lifetime, SimulationSpace space = SimulationSpace.Local)
    {
        var emitter = new GameObject("emitter").AddComponent<ParticleSystem>();
        emitter.RateOverTime = rate;
        emitter.StartLifetime = lifetime;
        emitter.SimulationSpace = space;
        // A cap of 1000 is far above what the slow emitters reach, so their counts show the rate
        // and not the cap.
        emitter.MaxParticles = 1000;
        return emitter;
    }

    void Run(float seconds)
    {
        // Rounding matters: 0.5 divided by a float sixtieth may come out just under 30, and
        // cutting it off would lose a frame.
        for (var frames = (int)MathF.Round(seconds / Frame); frames > 0; frames--)
        {
            world.Step(Frame);
        }
    }

    /// <summary>
    /// This is a view of the batch in the world made by the constructor. Copy it with ToArray to
    /// compare it after a later step, and read World.Current instead once a test has reset the
    /// world.
    /// </summary>
    ReadOnlySpan<Billboard> Drawn => world.System<EffectScene>().AlphaParticles.Items;

    [Fact]
    public void A_burst_thicker_than_the_budget_draws_the_budget_and_allocates_nothing()
    {
        for (var i = 0; i < 6; i++)
        {
            Emitter(rate: 1000f, lifetime: 100f);
        }
        // A first tenth of a second gets one-time allocations out of the way before the measuring
        // starts.
        Run(0.1f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(1f);

        // The counter covers this thread only, so work on other threads does not disturb it.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(BillboardBatch.Capacity, Drawn.Length);
    }

    [Fact]
    public void The_emission_rate_sets_how_many_come_and_can_change_while_playing()
    {
        var fire = Emitter(rate: 30f, lifetime: 100f);

        Run(1f);
        Assert.InRange(fire.ParticleCount, 29, 31);

        fire.RateOverTime = 90f;
        Run(1f);
        // 30 from the first second and 90 from the next make 120. With a lifetime of 100 seconds
        // none has died.
        Assert.InRange(fire.ParticleCount, 118, 122);

        var before = fire.ParticleCount;
        fire.RateOverTime = 0f;
        Run(1f);
        Assert.Equal(before, fire.ParticleCount);
        // A rate of zero is not a stop: the system goes on playing and its particles stay drawn.
        Assert.True(fire.IsPlaying);
        Assert.Equal(before, Drawn.Length);
    }

    [Fact]
    public void At_rate_zero_no_new_particles_come_and_the_live_ones_finish_their_lives()
    {
        var flame = Emitter(rate: 60f, lifetime: 1f);
        Run(0.5f);
        var lit = flame.ParticleCount;
        Assert.InRange(lit, 29, 31);

        flame.RateOverTime = 0f;
        var last = lit;
        // The youngest particle is born at about half a second and lives for one. After 58 frames,
        // 0.97 seconds, it is still there; the six frames of the next Run take it to 1.07 seconds
        // and past its end.
        for (var frame = 0; frame < 58; frame++)
        {
            world.Step(Frame);
            // The count may only stay or fall, since a single new particle would raise it.
            Assert.True(flame.ParticleCount <= last);
            last = flame.ParticleCount;
        }
        Assert.True(last > 0, "particles born in the last half second are still alive");

        Run(0.1f);
        Assert.Equal(0, flame.ParticleCount);
        Assert.True(flame.IsPlaying);

        flame.RateOverTime = 60f;
        Run(0.5f);
        Assert.InRange(flame.ParticleCount, 29, 31);
    }

    [Fact]
    public void Stop_lets_particles_finish_clear_empties_at_once_and_play_starts_again()
    {
        var smoke = Emitter(rate: 60f, lifetime: 10f);
        Run(0.5f);
        var count = smoke.ParticleCount;

        smoke.Stop();
        Run(0.5f);
        Assert.False(smoke.IsPlaying);
        // Particles live for 10 seconds here, so half a second after Stop all of them must remain.
        Assert.Equal(count, smoke.ParticleCount);

        smoke.Clear();
        Assert.Equal(0, smoke.ParticleCount);
        // Clear empties the system at once, but the drawn list is checked only after a step has
        // collected it anew.
        world.Step(Frame);
        Assert.Empty(Drawn.ToArray());

        smoke.Play();
        Run(0.5f);
        Assert.InRange(smoke.ParticleCount, 29, 31);
    }

    [Fact]
    public void A_time_scale_of_zero_freezes_particles_where_they_are()
    {
        var sparks = Emitter(rate: 60f, lifetime: 2f, SimulationSpace.World);
        // Gravity keeps these particles moving, so a standstill can only come from the time scale.
        sparks.GravityModifier = 1f;
        Run(0.5f);
        var frozen = Drawn.ToArray();

        Time.TimeScale = 0f;
        Run(1f);
        Assert.Equal(frozen, Drawn.ToArray());

        // Besides proving that the motion resumes, this puts the process-wide time scale back to
        // normal.
        Time.TimeScale = 1f;
        world.Step(Frame);
        Assert.NotEqual(frozen[0].Position, Drawn[0].Position);
    }

    [Fact]
    public void Bursts_come_at_their_moment_of_each_cycle_and_a_one_shot_ends_by_itself()
    {
        var blast = Emitter(rate: 0f, lifetime: 100f);
        blast.Duration = 1f;
        blast.Bursts.Add(new ParticleBurst(0f, 10));
        blast.Bursts.Add(new ParticleBurst(0.5f, 5));

        // The first step brings the 10 of moment 0, half a second later the 5 follow, and at one
        // second the cycle starts over with another 10: 10, 15, 25.
        world.Step(Frame);
        Assert.Equal(10, blast.ParticleCount);
        Run(0.5f);
        Assert.Equal(15, blast.ParticleCount);
        Run(0.5f);
        Assert.Equal(25, blast.ParticleCount);

        var once = Emitter(rate: 0f, lifetime: 0.3f);
        once.Looping = false;
        once.Duration = 0.5f;
        once.Bursts.Add(new ParticleBurst(0f, 8));
        world.Step(Frame);
        Assert.Equal(8, once.ParticleCount);
        // The particles die after 0.3 seconds and the only cycle ends after 0.5, so 0.6 is past
        // both. Only then may the system report that it no longer plays.
        Run(0.6f);
        Assert.False(once.IsEmitting);
        Assert.False(once.IsPlaying);
        Assert.Equal(0, once.ParticleCount);
    }

    [Fact]
    public void A_one_off_throws_its_count_at_once_stops_a_stream_it_had_and_never_comes_again()
    {
        var spark = Emitter(rate: 600f, lifetime: 0.2f);
        spark.EmitOnce(12);

        world.Step(Frame);
        // The old rate of 600 would add 10 particles per frame. Exactly 12 shows that the stream
        // is off, and the cap shrinks from 1000 to the same 12.
        Assert.Equal(12, spark.ParticleCount);
        Assert.Equal(12, spark.MaxParticles);
        Run(0.5f);
        Assert.Equal(0, spark.ParticleCount);
        Assert.False(spark.IsPlaying);
    }

    [Fact]
    public void Lower_quality_levels_emit_a_share_of_the_particles_and_hold_fewer()
    {
        var counts = new int[3];
        var capped = new int[3];
        for (var level = 0; level <= 2; level++)
        {
            World.Reset();
            AppServices.OverrideQuality(level);
            // The steady emitter makes at most 100 particles in the second and stays under its
            // cap, so it shows the effect on the rate. The flood would pass its cap of 200, so it
            // shows the effect on the cap.
            var steady = Emitter(rate: 100f, lifetime: 100f);
            var flood = Emitter(rate: 1000f, lifetime: 100f);
            flood.MaxParticles = 200;
            for (var frame = 0; frame < 60; frame++)
            {
                // Each level has a world of its own, so the step goes to World.Current; the field
                // still holds the constructor's world.
                World.Current.Step(Frame);
            }
            counts[level] = steady.ParticleCount;
            capped[level] = flood.ParticleCount;
        }

        Assert.InRange(counts[2], 99, 101);
        Assert.True(counts[0] < counts[1] && counts[1] < counts[2], string.Join(", ", counts));
        Assert.Equal(200, capped[2]);
        Assert.True(capped[0] < capped[1] && capped[1] < capped[2], string.Join(", ", capped));
    }

    [Fact]
    public void Local_particles_move_with_their_emitter_and_world_particles_stay_behind()
    {
        var glow = Emitter(rate: 60f, lifetime: 100f, SimulationSpace.Local);
        var exhaust = Emitter(rate: 60f, lifetime: 100f, SimulationSpace.World);
        foreach (var emitter in (ParticleSystem[])[glow, exhaust])
        {
            // With no speed and no radius a particle is born exactly at its emitter, so its x
            // tells where the emitter was, or still is.
            emitter.StartSpeed = 0f;
            emitter.ShapeRadius = 0f;
        }
        Run(0.25f);

        glow.Transform.Position = new Vector3(10f, 0f, 0f);
        exhaust.Transform.Position = new Vector3(10f, 0f, 0f);
        world.Step(Frame);

        var drawn = Drawn.ToArray();
        Assert.Equal(glow.ParticleCount + exhaust.ParticleCount, drawn.Length);
        var nearStart = drawn.Count(b => b.Position.X < 1f);
        // A quarter of a second at 60 per second leaves about 15 world particles at the old place.
        Assert.InRange(nearStart, 14, 16);
        // The step after the move adds one particle to each emitter. All of the local ones and the
        // newest world one are now at x = 10, which is one more than the local count.
        Assert.True(drawn.Count(b => b.Position.X > 9.99f) > glow.ParticleCount);
    }

    [Fact]
    public void Colour_and_size_follow_each_particle_through_its_life_and_gravity_pulls_it_down()
    {
        var ember = Emitter(rate: 0f, lifetime: 1f);
        ember.Bursts.Add(new ParticleBurst(0f, 1));
        ember.StartSpeed = 0f;
        ember.StartSize = 2f;
        ember.StartColor = Color.Hex("#FF8000");
        ember.ColorOverLifetime = ColorGradient.Between(Color.White, Color.White with { A = 0f });
        ember.SizeOverLifetime = new AnimationCurve(new CurveKey(0f, 1f), new CurveKey(1f, 0f));
        ember.GravityModifier = 1f;

        world.Step(Frame);
        var start = Drawn[0];
        Run(0.5f);
        var half = Drawn[0];

        // The start colour has red FF, that is 1, and the gradient begins with white, which leaves
        // it unchanged.
        Assert.Equal(1f, start.Color.R);
        Assert.Equal(0.5f, half.Color.A, 1);
        // Halfway through its life the curve gives 0.5, and 0.5 x the start size of 2 is 1. Colour
        // and size are compared to one decimal, as the age is not exactly half.
        Assert.Equal(1f, half.Size, 1);
        Assert.True(half.Position.Y < start.Position.Y - 0.5f);
    }

    [Fact]
    public void Effects_never_draw_from_the_games_random_source_and_a_seed_repeats_the_look()
    {
        GameRandom.Seed(7);
        var expected = GameRandom.Value;
        // Seeding again rewinds the source, so the next value must equal the expected one unless
        // the particles drew from it in between.
        GameRandom.Seed(7);

        var first = Emitter(rate: 60f, lifetime: 10f);
        first.Seed(3);
        Run(0.5f);
        var look = Drawn.ToArray();
        Assert.Equal(expected, GameRandom.Value);

        World.Reset();
        // This emitter sets only rate, lifetime and seed. Space and cap keep the defaults of the
        // class, so the comparison also relies on those giving the same look as Emitter's values.
        var second = new GameObject("emitter").AddComponent<ParticleSystem>();
        second.RateOverTime = 60f;
        second.StartLifetime = 10f;
        second.Seed(3);
        for (var frame = 0; frame < 30; frame++)
        {
            World.Current.Step(Frame);
        }
        Assert.Equal(look, World.Current.System<EffectScene>().AlphaParticles.Items.ToArray());
    }

    [Fact]
    public void Deactivating_clears_the_system_and_reactivating_plays_it_again()
    {
        var puff = Emitter(rate: 60f, lifetime: 10f);
        Run(0.5f);

        puff.GameObject.SetActive(false);
        world.Step(Frame);
        // Deactivating removes the particles although they had most of their 10 seconds left.
        Assert.Equal(0, puff.ParticleCount);
        Assert.False(puff.IsPlaying);
        Assert.Empty(Drawn.ToArray());

        puff.GameObject.SetActive(true);
        Run(0.5f);
        Assert.True(puff.IsPlaying);
        // No call to Play is needed, and the count starts from nothing: half a second gives about
        // 30 again, not 60.
        Assert.InRange(puff.ParticleCount, 29, 31);
    }
}
