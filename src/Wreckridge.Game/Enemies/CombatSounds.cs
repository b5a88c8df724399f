using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Audio.Synthesis;

namespace Wreckridge.Game.Enemies;

/// <summary>The enemies' own sounds, rendered once on first use and shared by every copy.</summary>
static class CombatSounds
{
    static readonly Lazy<AudioClip> Kill = new(() => Synthesizer.Render("inimigoAbatido", new SoundRecipe(
        new Tone
        {
            Wave = Waveform.Square,
            Frequency = 660f,
            EndFrequency = 1320f,
            SweepTime = 0.08f,
            Duty = 0.25f,
            Duration = 0.05f,
            Envelope = new(0.001f, 0.06f, 0.4f, 0.08f),
            Gain = 0.45f,
        },
        new Tone
        {
            Wave = Waveform.Noise,
            Frequency = 8000f,
            EndFrequency = 900f,
            Duration = 0.08f,
            Envelope = new(0.001f, 0.12f, 0.1f, 0.12f),
            Filter = Filter.LowPass(5000f),
            Gain = 0.35f,
        })));

    /// <summary>A short rising blip over a pop: played at the combo's pitch, so a chain climbs.</summary>
    public static AudioClip EnemyKilled => Kill.Value;
}
