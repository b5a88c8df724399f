/*
 * Checks the menu's scale animations by sampling them at chosen moments: pulses and shakes, cards
 * growing in, pop-ups and closing panels. Objects are set up inactive where activation is what
 * starts the animation, then switched on and stepped through MenuWorld.Passar. The recurring rule
 * is that an animation must end at the object's own scale and must work again when the object is
 * shown a second time.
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

    [Fact]
    public void A_pulse_and_a_shake_return_to_the_objects_own_scale_and_a_second_one_inside_the_first_is_dropped()
    {
        new GameObject("AnimadorObjetos").AddComponent<AnimadorObjetos>();
        var cartao = new GameObject("card");
        // A scale other than 1 exposes an animation that returns to a fixed size instead of the
        // object's own.
        cartao.Transform.LocalScale = new Vector3(0.8f);
        menu.Passar(1f / 60f);

        AnimadorObjetos.AnimarObjeto(cartao);
        menu.Passar(0.2f);
        // The peak is a tenth above the object's scale: 0.8 x 1.1 = 0.88.
        Assert.Equal(0.88f, cartao.Transform.LocalScale.X, 2);
        // The pulse is still running here, so the shake must be dropped; the later call, made once
        // the card is at rest, is the one that tests the shake itself.
        AnimadorObjetos.AnimacaoNegativa(cartao);
        menu.Passar(0.3f);
        Assert.Equal(0.8f, cartao.Transform.LocalScale.X, 3);

        AnimadorObjetos.AnimacaoNegativa(cartao);
        menu.Passar(0.5f);
        Assert.Equal(0.8f, cartao.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void Five_cards_grow_in_one_after_another_and_are_done_at_055_s()
    {
        // The cards are parented before the list is activated, so the animator finds its children
        // when it is enabled.
        var lista = new GameObject("list", active: false);
        var cartoes = Enumerable.Range(0, 5).Select(i => new GameObject("card" + i)).ToArray();
        foreach (var c in cartoes)
        {
            c.Transform.SetParent(lista.Transform, false);
        }
        lista.AddComponent<LeanTweanerListAnimator>();
        lista.SetActive(true);

        menu.Passar(0.1f);
        Assert.True(cartoes[0].Transform.LocalScale.X > 0);
        // At 0.1 s the first card is already growing while the fifth is still waiting at zero,
        // which shows the stagger.
        Assert.Equal(0f, cartoes[4].Transform.LocalScale.X);
        // Brings the total to 0.57 s, just past the 0.55 s by which the last card must be full
        // size.
        menu.Passar(0.47f);
        Assert.All(cartoes, c => Assert.Equal(1f, c.Transform.LocalScale.X, 3));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void At_quality_0_a_list_switches_its_cards_on_one_by_one_without_scaling_or_leaves_them_be(bool otimizar)
    {
        AppServices.OverrideQuality(0);
        var lista = new GameObject("list", active: false);
        // With the optimization on, the cards start inactive so that their switching on can be
        // seen; with it off they start active and must stay so.
        var cartoes = Enumerable.Range(0, 3).Select(i => new GameObject("card" + i, active: !otimizar)).ToArray();
        foreach (var c in cartoes)
        {
            c.Transform.SetParent(lista.Transform, false);
        }
        lista.AddComponent(new LeanTweanerListAnimator { UseOptimization = otimizar });
        lista.SetActive(true);

        menu.Passar(0.05f);
        // After 0.05 s only the first card is on. The scale check at the end confirms that this
        // mode does not animate size.
        Assert.Equal(otimizar ? [true, false, false] : [true, true, true], cartoes.Select(c => c.ActiveSelf));
        menu.Passar(0.35f);
        Assert.All(cartoes, c => Assert.True(c.ActiveSelf));
        Assert.All(cartoes, c => Assert.Equal(1f, c.Transform.LocalScale.X));
    }

    [Fact]
    public void A_pop_up_opens_closes_itself_and_starts_over_when_shown_again()
    {
        var popUp = new GameObject("popup", active: false);
        popUp.AddComponent(new LeanTweanerPopUp { isVibrate = false });

        popUp.SetActive(true);
        menu.Passar(0.4f);
        Assert.Equal(1f, popUp.Transform.LocalScale.X, 3);
        // Brings the total to 3.5 s, by which time the pop-up has closed without any call from
        // outside.
        menu.Passar(3.1f);
        Assert.False(popUp.ActiveSelf);

        popUp.SetActive(true);
        menu.Passar(0.4f);
        // A close timer that had not restarted would hide the pop-up early in this second showing.
        Assert.True(popUp.ActiveSelf);
        Assert.Equal(1f, popUp.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_closed_panel_opens_again_at_its_creation_size()
    {
        var painel = new GameObject("panel", active: false);
        // Set before the component is added, so 0.9 is the size the panel has to remember.
        painel.Transform.LocalScale = new Vector3(0.9f);
        var animacao = painel.AddComponent<TweenerAnimation>();
        painel.SetActive(true);
        menu.Passar(0.4f);

        animacao.DesativarObjeto();
        menu.Passar(0.4f);
        Assert.False(painel.ActiveSelf);
        painel.SetActive(true);
        menu.Passar(0.4f);

        // Closing shrinks the panel, so taking the scale at the second activation as the target
        // would reopen it at the wrong size.
        Assert.Equal(0.9f, painel.Transform.LocalScale.X, 3);
    }
}
