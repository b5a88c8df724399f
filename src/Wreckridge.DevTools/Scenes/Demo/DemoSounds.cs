using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Audio.Synthesis;

namespace Wreckridge.DevTools.Scenes;

/// <summary>The demo's button click, made by the synthesiser: a short bright blip that drops a little, over a tick of noise.</summary>
static class DemoSounds
{
    static readonly SoundRecipe ClickRecipe = new(
        new Tone
        {
            Wave = Waveform.Square,
            Frequency = 1320f,
            EndFrequency = 880f,
            SweepTime = 0.04f,
            Duty = 0.25f,
            Duration = 0.03f,
            Envelope = new(0.001f, 0.03f, 0.4f, 0.04f),
            Gain = 0.5f,
        },
        new Tone
        {
            Wave = Waveform.Noise,
            Frequency = 12000f,
            Duration = 0.004f,
            Envelope = new(0.0005f, 0.01f, 0f, 0.01f),
            Filter = Filter.HighPass(3000f),
            Gain = 0.25f,
        });

    public static AudioClip Click() => Synthesizer.Render("click", ClickRecipe);
}
