using System.Runtime.CompilerServices;

namespace Wreckridge.Platform.Audio.Synthesis;

/// <summary>Sums mono voices into a stereo mix.</summary>
static class Mixer
{
    /// <summary>Adds <paramref name="mono"/> × <paramref name="gain"/> into interleaved stereo, placed by <paramref name="pan"/> (-1 left .. 1 right) at equal power.</summary>
    // Hot loop: compiled optimised at once, as a song renders only once and would finish before tiering up.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddPanned(ReadOnlySpan<float> mono, Span<float> stereo, float gain, float pan)
    {
        var angle = (Math.Clamp(pan, -1f, 1f) + 1f) * MathF.PI / 4f;
        // Equal power puts a centred voice at 0.707 on each side; scale so centre keeps its gain.
        var left = MathF.Cos(angle) * MathF.Sqrt(2f) * gain;
        var right = MathF.Sin(angle) * MathF.Sqrt(2f) * gain;
        for (var i = 0; i < mono.Length; i++)
        {
            stereo[2 * i] += mono[i] * left;
            stereo[2 * i + 1] += mono[i] * right;
        }
    }
}
