/*
 * Runs tweens against a fresh World in fixed frames and checks the values they leave on objects.
 * Each test creates game objects, starts tweens through the static Tween calls, steps the world
 * and reads transforms, callbacks or Tween.IsTweening. World.Reset has to run before an object or
 * tween is made, which the field initialiser ensures. Unless an ease is set, the expected numbers
 * are those of linear motion.
 */
using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Tweens;

namespace Wreckridge.Tests.Tweens;

public sealed class TweenTests
{
    /// <summary>
    /// An eighth of a second is exact in binary, so adding up frames reaches times such as 0.25 or
    /// 1 with no rounding drift, and tweens end on a predictable step.
    /// </summary>
    const float Frame = 0.125f;
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so this reset runs each time
    /// and no tweens or time scale carry over in the world.
    /// </summary>
    readonly World world = World.Reset();

    /// <summary>
    /// Turns seconds into whole frames, rounding to the nearest: 0.25 gives 2 steps. Times that are
    /// not multiples of Frame would be shortened or lengthened.
    /// </summary>
    void Advance(float seconds)
    {
        for (var i = 0; i < MathF.Round(seconds / Frame); i++)
        {
            world.Step(Frame);
        }
    }

    /// <summary>
    /// Scale runs from 1 to 3, so the expected value is 1 + 2 * ease(at). InOutCubic at 0.25 gives
    /// 4 * 0.25³ = 0.0625, hence 1.125; OutBack at 0.5 is already past 1, hence a value above the
    /// target.
    /// </summary>
    [Theory]
    [InlineData(EaseType.Linear, 0.25f, 1.5f)]
    [InlineData(EaseType.InQuad, 0.5f, 1.5f)]
    [InlineData(EaseType.OutQuad, 0.5f, 2.5f)]
    [InlineData(EaseType.InOutCubic, 0.25f, 1.125f)]
    [InlineData(EaseType.OutBack, 0.5f, 3.175395f)]
    public void A_scale_tween_follows_its_ease_and_ends_exactly_at_its_target(EaseType ease, float at, float expected)
    {
        var box = new GameObject("box");
        Tween.Scale(box, new Vector3(3f), 1f).SetEase(ease);

        Advance(at);
        Assert.Equal(expected, box.Transform.LocalScale.X, 4);
        Advance(1f - at);
        // Compared without tolerance: the last step must land on the target itself, even for an
        // ease that overshoots on the way.
        Assert.Equal(new Vector3(3f), box.Transform.LocalScale);
        Assert.False(Tween.IsTweening(box));
    }

    [Fact]
    public void A_pop_grows_then_a_delayed_tween_brings_it_back_from_where_the_first_left_it()
    {
        var bar = new GameObject("bar");
        Tween.Scale(bar, new Vector3(1.1f), 0.25f);
        // This tween must take its start value when its delay runs out. If it took it here, it
        // would run from 1 to 1 and the shrink through 1.05 would be missing.
        Tween.Scale(bar, Vector3.One, 0.25f).SetDelay(0.25f);

        var seen = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            world.Step(Frame);
            seen.Add(bar.Transform.LocalScale.X);
            // The object still counts as tweening at i = 1, when the first tween has reached 1.1
            // and only the delayed one is left.
            Assert.Equal(i < 3, Tween.IsTweening(bar));
        }
        Assert.Equal([1.05f, 1.1f, 1.05f, 1f], seen, (a, b) => MathF.Abs(a - b) < 1e-5f);
    }

    [Fact]
    public void A_wobble_on_the_shake_curve_swells_dips_and_ends_at_its_start_size()
    {
        var look = new GameObject("look");
        // The shake ease returns to 0 at its end, so the scale finishes at its start of 1 and not
        // at the 1.05 passed in. The second tween repeats the motion with the curve form, and both
        // must give the same four samples.
        Tween.Scale(look, new Vector3(1.05f), 1f).SetEase(EaseType.Shake);
        Tween.Scale(look, new Vector3(1.05f), 1f).SetEase(Easing.ShakeCurve).SetDelay(1f);

        var seen = new List<float>();
        for (var i = 0; i < 8; i++)
        {
            Advance(0.25f);
            seen.Add(look.Transform.LocalScale.X);
        }
        Assert.Equal([1.05f, 1f, 0.95f, 1f, 1.05f, 1f, 0.95f, 1f], seen, (a, b) => MathF.Abs(a - b) < 1e-5f);
        Assert.False(Tween.IsTweening(look));
    }

    [Fact]
    public void The_completion_runs_once_after_the_end_value_and_may_start_the_next_tween()
    {
        var dot = new GameObject("dot");
        var calls = 0;
        var scaleSeen = Vector3.Zero;
        var tweeningSeen = true;
        // The callback records what it sees on entry: the end value is already applied and the
        // finished tween no longer counts. It then starts another tween from inside the update,
        // which must be accepted and run to its end.
        Tween.Scale(dot, new Vector3(2f), 0.25f).SetOnComplete(() =>
        {
            calls++;
            scaleSeen = dot.Transform.LocalScale;
            tweeningSeen = Tween.IsTweening(dot);
            Tween.MoveLocal(dot, Vector3.UnitX, 0.25f);
        });

        Advance(0.125f);
        Assert.Equal(0, calls);
        Advance(1f);
        Assert.Equal(1, calls);
        Assert.Equal(new Vector3(2f), scaleSeen);
        Assert.False(tweeningSeen);
        Assert.Equal(Vector3.UnitX, dot.Transform.LocalPosition);
    }

    /// <summary>
    /// After half a second the first tween is at 2. A plain cancel leaves it there with no
    /// callback; completing finishes both tweens, so the delayed one, applied last, leaves the
    /// scale at 1.
    /// </summary>
    [Theory]
    [InlineData(false, 2f, 0)]
    [InlineData(true, 1f, 1)]
    public void Cancelling_stops_the_tweens_where_they_are_or_finishes_them(bool complete, float scaleAfter, int completions)
    {
        var card = new GameObject("card");
        var calls = 0;
        Tween.Scale(card, new Vector3(3f), 1f).SetOnComplete(() => calls++);
        Tween.Scale(card, Vector3.One, 1f).SetDelay(5f);

        Advance(0.5f);
        Tween.Cancel(card, complete);
        Assert.False(Tween.IsTweening(card));
        // Ten seconds outlast the 5 s delay plus the 1 s run, so a delayed tween that survived the
        // cancel would show up in the scale.
        Advance(10f);
        Assert.Equal(scaleAfter, card.Transform.LocalScale.X);
        Assert.Equal(completions, calls);
    }

    [Fact]
    public void A_pause_freezes_game_time_tweens_but_not_unscaled_ones()
    {
        var hud = new GameObject("hud");
        var menu = new GameObject("menu");
        Tween.Scale(hud, Vector3.Zero, 1f);
        Tween.Scale(menu, Vector3.Zero, 1f).SetIgnoreTimeScale();

        Advance(0.25f);
        world.Time.TimeScale = 0f;
        // Half a second passes with game time stopped: hud stays at 0.75, while menu has used 0.75
        // s of its second and drops to 0.25.
        Advance(0.5f);
        Assert.Equal(0.75f, hud.Transform.LocalScale.X, 5);
        Assert.Equal(0.25f, menu.Transform.LocalScale.X, 5);

        world.Time.TimeScale = 1f;
        Advance(0.25f);
        Assert.Equal(0.5f, hud.Transform.LocalScale.X, 5);
        Assert.False(Tween.IsTweening(menu));
    }

    [Fact]
    public void Moves_tween_the_world_or_the_local_position()
    {
        var parent = new GameObject("parent");
        parent.Transform.Position = new Vector3(10f, 0f, 0f);
        var slider = new GameObject("slider");
        var wanderer = new GameObject("wanderer");
        // Passing false keeps the local position, so both children start at local 0, which is
        // world 10. Halfway to world 20 is therefore 15, and halfway to local 4 is 2.
        slider.Transform.SetParent(parent.Transform, false);
        wanderer.Transform.SetParent(parent.Transform, false);

        Tween.Move(slider, new Vector3(20f, 0f, 0f), 1f);
        Tween.MoveLocal(wanderer, new Vector3(4f, 0f, 0f), 1f);
        Advance(0.5f);

        Assert.Equal(new Vector3(15f, 0f, 0f), slider.Transform.Position);
        Assert.Equal(new Vector3(2f, 0f, 0f), wanderer.Transform.LocalPosition);
    }

    [Fact]
    public void A_value_tween_hands_each_frame_its_value_eased_by_a_custom_curve()
    {
        var fill = new GameObject("fill");
        // Two keys with flat tangents give 3t² - 2t³, so t = 0.25 yields 0.15625, or 1.5625 on the
        // 0 to 10 range.
        var smooth = new AnimationCurve(new CurveKey(0f, 0f, 0f, 0f), new CurveKey(1f, 1f, 0f, 0f));
        var seen = new List<float>();
        Tween.Value(fill, 0f, 10f, 1f, seen.Add).SetEase(smooth);

        Advance(1.5f);
        // Twelve frames run but the callback fires only for the eight within the duration, the
        // first at t = 0.125. Odd indices therefore pick t = 0.25, 0.5, 0.75 and 1.
        Assert.Equal(8, seen.Count);
        Assert.Equal([1.5625f, 5f, 8.4375f, 10f], seen.Where((_, i) => i % 2 == 1), (a, b) => MathF.Abs(a - b) < 1e-4f);
        Assert.Equal(10f, seen[^1]);
    }

    [Fact]
    public void An_inactive_object_keeps_tweening_and_a_destroyed_one_is_dropped_without_its_completion()
    {
        var panel = new GameObject("panel");
        var wreck = new GameObject("wreck");
        var done = new List<string>();
        Tween.Scale(panel, Vector3.Zero, 0.5f).SetOnComplete(() => done.Add("panel"));
        Tween.Scale(wreck, Vector3.Zero, 0.5f).SetOnComplete(() => done.Add("wreck"));

        Advance(0.25f);
        // Both tweens are halfway here. Deactivating must not stop the panel's tween, while
        // destroying the wreck must end its tween without running the callback.
        panel.SetActive(false);
        world.Destroy(wreck);
        Advance(0.5f);

        Assert.Equal(["panel"], done);
        Assert.Equal(Vector3.Zero, panel.Transform.LocalScale);
        Assert.False(Tween.IsTweening(wreck));
    }

    [Fact]
    public void A_handle_to_an_ended_tween_leaves_the_tween_that_reuses_its_slot_alone()
    {
        var first = new GameObject("first");
        var second = new GameObject("second");
        var ended = Tween.Scale(first, Vector3.Zero, 0.125f);
        Advance(0.25f);

        var running = Tween.Scale(second, new Vector3(2f), 1f);
        // These calls on an ended handle must do nothing. If they reached the running tween, the
        // delay would hold the scale at 1 instead of the 1.5 expected halfway.
        ended.SetDelay(5f).SetEase(EaseType.InQuint).SetIgnoreTimeScale();
        Advance(0.5f);

        Assert.False(ended.IsActive);
        Assert.True(running.IsActive);
        Assert.Equal(1.5f, second.Transform.LocalScale.X, 5);
    }
}
