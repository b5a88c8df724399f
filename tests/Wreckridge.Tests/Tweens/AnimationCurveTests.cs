using Wreckridge.Platform.Tweens;

namespace Wreckridge.Tests.Tweens;

public sealed class AnimationCurveTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.125f, 0.625f)]
    [InlineData(0.25f, 1f)]
    [InlineData(0.5f, 0f)]
    [InlineData(0.75f, -1f)]
    [InlineData(0.875f, -0.625f)]
    [InlineData(1f, 0f)]
    public void The_shake_curve_swells_dips_and_comes_back(float t, float expected) =>
        Assert.Equal(expected, Easing.ShakeCurve.Evaluate(t), 5);

    [Fact]
    public void The_shake_curve_peaks_exactly_at_its_keys()
    {
        for (var t = 0f; t <= 1f; t += 0.01f)
        {
            Assert.InRange(Easing.ShakeCurve.Evaluate(t), -1f, 1f);
        }
    }

    public static TheoryData<CurveKey[], float, float> Curves() => new()
    {
        // Flat tangents: smoothstep.
        { [new(0f, 0f, 0f, 0f), new(1f, 1f, 0f, 0f)], 0.25f, 0.15625f },
        // Tangents are slopes per unit of time, so a segment two long with slope 2 at both ends is a line.
        { [new(0f, 0f, 0f, 2f), new(2f, 4f, 2f, 0f)], 1f, 2f },
        { [new(0f, 0f, 0f, 2f), new(2f, 4f, 2f, 0f)], 0.5f, 1f },
        // Two automatic keys make a straight line.
        { [new(0f, 1f), new(4f, 3f)], 1f, 1.5f },
        // Keys given out of order are sorted.
        { [new(1f, 1f, 0f, 0f), new(0f, 0f, 0f, 0f)], 0.25f, 0.15625f },
        // Flat before the first key and after the last.
        { [new(0.5f, 2f), new(1f, 3f)], 0f, 2f },
        { [new(0.5f, 2f), new(1f, 3f)], 7f, 3f },
        { [new(0.5f, 2f)], 0.9f, 2f },
        { [], 0.5f, 0f },
    };

    [Theory]
    [MemberData(nameof(Curves))]
    public void Curves_interpolate_between_keys_with_cubic_hermite(CurveKey[] keys, float t, float expected) =>
        Assert.Equal(expected, new AnimationCurve(keys).Evaluate(t), 5);
}
