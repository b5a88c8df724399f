using System.Runtime.CompilerServices;

namespace Wreckridge.Platform.Audio.Synthesis;

/// <summary>Adds one tone into a buffer: oscillator, then filter, then envelope and gain.</summary>
static class ToneRenderer
{
    const int FilterSweepInterval = 32;

    /// <summary>
    /// Adds <paramref name="tone"/>, transposed by <paramref name="ratio"/> and held for <paramref name="gate"/>
    /// seconds, from sample <paramref name="start"/> (its delay added). With <paramref name="wrap"/> what runs
    /// past the end continues at the start, so a note ringing over a loop's seam is heard after it.
    /// </summary>
    // Hot loop: compiled optimised at once, as a song renders only once and would finish before tiering up.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(Tone tone, float ratio, float gate, float gain, Span<float> target, long start, int sampleRate, uint seed, bool wrap)
    {
        var length = target.Length;
        var total = (int)Math.Min(length, Math.Ceiling((gate + tone.Envelope.Release) * sampleRate));
        var index = start + (long)Math.Round(tone.Delay * (double)sampleRate);
        if (index >= length)
        {
            if (!wrap)
            {
                return;
            }
            index %= length;
        }
        var highest = tone.Wave == Waveform.Noise ? sampleRate : sampleRate * 0.45;
        var frequency = (double)tone.Frequency * ratio;
        var end = tone.EndFrequency > 0f ? tone.EndFrequency * (double)ratio : frequency;
        var sweepSamples = tone.SweepTime > 0f ? (int)(tone.SweepTime * sampleRate) : total;
        var sweep = Math.Pow(end / frequency, 1.0 / Math.Max(1, sweepSamples));

        var filter = new OnePoleFilter();
        var cutoff = (double)tone.Filter.Cutoff;
        var cutoffSweep = tone.Filter.Sweeps
            ? Math.Pow(tone.Filter.EndCutoff / cutoff, (double)FilterSweepInterval / Math.Max(1, total))
            : 1.0;
        filter.SetCutoff((float)cutoff, sampleRate);

        var oscillator = new Oscillator(seed);
        var envelope = tone.Envelope;
        var kind = tone.Filter.Kind;
        var wave = tone.Wave;
        var duty = tone.Duty;
        var perSample = 1f / sampleRate;
        var at = (int)index;
        for (var i = 0; i < total; i++)
        {
            var sample = oscillator.Next(wave, Math.Min(frequency, highest) / sampleRate, duty);
            if (kind == FilterKind.LowPass)
            {
                sample = filter.LowPass(sample);
            }
            else if (kind == FilterKind.HighPass)
            {
                sample = filter.HighPass(sample);
            }
            target[at] += sample * envelope.Level(i * perSample, gate) * gain;
            if (++at == length)
            {
                if (!wrap)
                {
                    return;
                }
                at = 0;
            }
            if (i < sweepSamples)
            {
                frequency *= sweep;
            }
            if (cutoffSweep != 1.0 && i % FilterSweepInterval == 0)
            {
                cutoff *= cutoffSweep;
                filter.SetCutoff((float)cutoff, sampleRate);
            }
        }
    }
}
