/*
 * Checks Easing.Evaluate in three ways: against known values, at and beyond both ends of its
 * range, and by the symmetry between the in, out and in-out forms of a family. The end checks take
 * their cases from the enum itself, while the symmetry checks use a hand-written list.
 */
using Wreckridge.Platform.Tweens;

namespace Wreckridge.Tests.Tweens;

public sealed class EasingTests
{
    /// <summary>
    /// Compared to five decimals. For example, InQuad at 0.5 is 0.5 x 0.5 = 0.25, and InOutQuad at
    /// 0.75 is 1 - 2 x 0.25 x 0.25 = 0.875. The back, elastic and shake rows expect values below 0
    /// or above 1, so results must not be clamped to that range.
    /// </summary>
    [Theory]
    [InlineData(EaseType.Linear, 0.25f, 0.25f)]
    [InlineData(EaseType.InQuad, 0.5f, 0.25f)]
    [InlineData(EaseType.OutQuad, 0.5f, 0.75f)]
    [InlineData(EaseType.InOutQuad, 0.25f, 0.125f)]
    [InlineData(EaseType.InOutQuad, 0.75f, 0.875f)]
    [InlineData(EaseType.InCubic, 0.5f, 0.125f)]
    [InlineData(EaseType.OutQuart, 0.5f, 0.9375f)]
    [InlineData(EaseType.InOutQuint, 0.25f, 0.015625f)]
    [InlineData(EaseType.InSine, 0.5f, 0.29289322f)]
    [InlineData(EaseType.InOutExpo, 0.25f, 0.015625f)]
    [InlineData(EaseType.InCirc, 0.5f, 0.13397461f)]
    [InlineData(EaseType.OutCirc, 0.5f, 0.8660254f)]
    [InlineData(EaseType.InBack, 0.5f, -0.0876975f)]
    [InlineData(EaseType.OutBack, 0.5f, 1.0876975f)]
    [InlineData(EaseType.InOutBack, 0.25f, -0.0996818f)]
    [InlineData(EaseType.OutBounce, 0.5f, 0.765625f)]
    [InlineData(EaseType.OutElastic, 0.1f, 1.25f)]
    [InlineData(EaseType.Shake, 0.25f, 1f)]
    [InlineData(EaseType.Shake, 0.75f, -1f)]
    [InlineData(EaseType.Punch, 0.125f, 1f)]
    public void Eases_give_the_standard_values(EaseType ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 5);

    /// <summary>
    /// Built from the enum, so a new EaseType is covered without a new row; one that ends back at 0
    /// must also be added to the exception in the test below.
    /// </summary>
    public static TheoryData<EaseType> AllEases() => [.. Enum.GetValues<EaseType>()];

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_the_start_and_ends_at_the_end_or_back_at_the_start(EaseType ease)
    {
        var returns = ease is EaseType.Shake or EaseType.Punch;
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(returns ? 0f : 1f, Easing.Evaluate(ease, 1f), 5);
        // Time outside 0 to 1 is held at the nearer end: 3 gives exactly the result of 1, and -1
        // gives the start value.
        Assert.Equal(Easing.Evaluate(ease, 1f), Easing.Evaluate(ease, 3f));
        Assert.Equal(0f, Easing.Evaluate(ease, -1f), 5);
    }

    /// <summary>
    /// A new family needs its own row here. Linear, Shake and Punch are left out, as they have no
    /// in, out and in-out forms.
    /// </summary>
    public static TheoryData<EaseType, EaseType, EaseType> Families() => new()
    {
        { EaseType.InQuad, EaseType.OutQuad, EaseType.InOutQuad },
        { EaseType.InCubic, EaseType.OutCubic, EaseType.InOutCubic },
        { EaseType.InQuart, EaseType.OutQuart, EaseType.InOutQuart },
        { EaseType.InQuint, EaseType.OutQuint, EaseType.InOutQuint },
        { EaseType.InSine, EaseType.OutSine, EaseType.InOutSine },
        { EaseType.InExpo, EaseType.OutExpo, EaseType.InOutExpo },
        { EaseType.InCirc, EaseType.OutCirc, EaseType.InOutCirc },
        { EaseType.InBack, EaseType.OutBack, EaseType.InOutBack },
        { EaseType.InElastic, EaseType.OutElastic, EaseType.InOutElastic },
        { EaseType.InBounce, EaseType.OutBounce, EaseType.InOutBounce },
    };

    [Theory]
    [MemberData(nameof(Families))]
    public void Out_mirrors_in_and_in_out_is_symmetric(EaseType easeIn, EaseType easeOut, EaseType easeInOut)
    {
        // Ten samples from 0.05 to about 0.95, which avoid the ends, already checked above. The
        // small tolerance absorbs float rounding, both in the evaluation and in the repeated
        // adding of 0.1.
        for (var t = 0.05f; t < 1f; t += 0.1f)
        {
            // The out form is the in form turned half a circle: with InQuad, out at 0.25 is 1 -
            // 0.75 x 0.75 = 0.4375.
            Assert.Equal(1f - Easing.Evaluate(easeIn, 1f - t), Easing.Evaluate(easeOut, t), 1e-5f);
            // The in-out form must map onto itself under the same turn, which also puts its
            // midpoint at 0.5.
            Assert.Equal(1f - Easing.Evaluate(easeInOut, 1f - t), Easing.Evaluate(easeInOut, t), 1e-5f);
        }
    }
}
