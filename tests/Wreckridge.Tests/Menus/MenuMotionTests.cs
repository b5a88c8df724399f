/*
 * Checks the menu's scale animations by stepping frames and sampling LocalScale partway and after
 * the end. The objects are bare GameObjects made in an empty world, with no scene loaded. Those
 * that animate on being shown are built inactive and switched on once their scale, children and
 * component are in place, because activation starts the motion. The sample times are tied to the
 * animations' lengths, so changing a duration means changing the waits here.
 */
using System.Numerics;
using Wreckridge.Game.Menus;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Tests.Menus;

public sealed class MenuMotionTests : IDisposable
{
    readonly MenuWorld menu = new();

    public void Dispose() => menu.Dispose();

    /// <summary>
    /// The pulse peaks at a tenth above the card's own size: 0.8 * 1.1 = 0.88 after 0.2 s. The
    /// shake asked for at that moment must be dropped; one that took 0.88 as its resting size would
    /// leave the card too big. The last part runs a shake alone, to show that it comes back to 0.8
    /// as well.
    /// </summary>
    [Fact]
    public void A_pulse_and_a_shake_return_to_the_objects_own_scale_and_a_second_one_inside_the_first_is_dropped()
    {
        new GameObject("AnimadorObjetos").AddComponent<ObjectAnimator>();
        var card = new GameObject("card");
        card.Transform.LocalScale = new Vector3(0.8f);
        menu.Advance(1f / 60f);

        ObjectAnimator.AnimateObject(card);
        menu.Advance(0.2f);
        Assert.Equal(0.88f, card.Transform.LocalScale.X, 2);
        ObjectAnimator.DeniedAnimation(card);
        menu.Advance(0.3f);
        Assert.Equal(0.8f, card.Transform.LocalScale.X, 3);

        ObjectAnimator.DeniedAnimation(card);
        menu.Advance(0.5f);
        Assert.Equal(0.8f, card.Transform.LocalScale.X, 3);
    }

    /// <summary>
    /// At 0.1 s the first card has begun to grow and the fifth is still at zero, which shows the
    /// stagger. The second look is at about 0.57 s, just past the 0.55 s at which the last card
    /// should be done.
    /// </summary>
    [Fact]
    public void Five_cards_grow_in_one_after_another_and_are_done_at_055_s()
    {
        var list = new GameObject("list", active: false);
        var cards = Enumerable.Range(0, 5).Select(i => new GameObject("card" + i)).ToArray();
        foreach (var c in cards)
        {
            c.Transform.SetParent(list.Transform, false);
        }
        list.AddComponent<ListAnimator>();
        list.SetActive(true);

        menu.Advance(0.1f);
        Assert.True(cards[0].Transform.LocalScale.X > 0);
        Assert.Equal(0f, cards[4].Transform.LocalScale.X);
        menu.Advance(0.47f);
        Assert.All(cards, c => Assert.Equal(1f, c.Transform.LocalScale.X, 3));
    }

    /// <summary>
    /// With optimisation the cards start inactive and are switched on in turn, one by 0.05 s and
    /// all three by 0.4 s. Without it they start active and must stay so. The scale is compared
    /// with no tolerance, since nothing may touch it at this quality.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void At_quality_0_a_list_switches_its_cards_on_one_by_one_without_scaling_or_leaves_them_be(bool optimize)
    {
        AppServices.OverrideQuality(0);
        var list = new GameObject("list", active: false);
        var cards = Enumerable.Range(0, 3).Select(i => new GameObject("card" + i, active: !optimize)).ToArray();
        foreach (var c in cards)
        {
            c.Transform.SetParent(list.Transform, false);
        }
        list.AddComponent(new ListAnimator { UseOptimization = optimize });
        list.SetActive(true);

        menu.Advance(0.05f);
        Assert.Equal(optimize ? [true, false, false] : [true, true, true], cards.Select(c => c.ActiveSelf));
        menu.Advance(0.35f);
        Assert.All(cards, c => Assert.True(c.ActiveSelf));
        Assert.All(cards, c => Assert.Equal(1f, c.Transform.LocalScale.X));
    }

    /// <summary>
    /// The pop-up is full size at 0.4 s and has hidden itself by 3.5 s. Showing it again must
    /// restart both the growth and the countdown, or it would come up at the wrong size or already
    /// expired.
    /// </summary>
    [Fact]
    public void A_pop_up_opens_closes_itself_and_starts_over_when_shown_again()
    {
        var popUp = new GameObject("popup", active: false);
        popUp.AddComponent(new PopUpAnimator { isVibrate = false });

        popUp.SetActive(true);
        menu.Advance(0.4f);
        Assert.Equal(1f, popUp.Transform.LocalScale.X, 3);
        menu.Advance(3.1f);
        Assert.False(popUp.ActiveSelf);

        popUp.SetActive(true);
        menu.Advance(0.4f);
        Assert.True(popUp.ActiveSelf);
        Assert.Equal(1f, popUp.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_closed_panel_opens_again_at_its_creation_size()
    {
        var panel = new GameObject("panel", active: false);
        // Set before the component is added and the panel first shown, so 0.9 is the size to
        // remember. Reading the size again at each opening would pick up whatever the closing
        // animation left behind.
        panel.Transform.LocalScale = new Vector3(0.9f);
        var animation = panel.AddComponent<TweenerAnimation>();
        panel.SetActive(true);
        menu.Advance(0.4f);

        animation.DeactivateObject();
        menu.Advance(0.4f);
        Assert.False(panel.ActiveSelf);
        panel.SetActive(true);
        menu.Advance(0.4f);

        Assert.Equal(0.9f, panel.Transform.LocalScale.X, 3);
    }
}
