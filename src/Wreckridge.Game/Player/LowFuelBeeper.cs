/*
 * Enabling the component starts a repeating beep and shows the effect object; disabling it undoes
 * both.
 */
using Wreckridge.Game.Audio;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Player;

/// <summary>The low-fuel beeper: beeps while enabled, with an optional screen effect.</summary>
public sealed class LowFuelBeeper : Behaviour
{
    public AudioClip? beepSound;
    public GameObject? cameraFadeFX;

    protected override void OnEnable()
    {
        cameraFadeFX?.SetActive(true);
        // First beep after 0.1 s, then one every 0.7 s until OnDisable cancels by method name.
        InvokeRepeating(BeepSound, 0.1f, 0.7f);
    }

    protected override void OnDisable()
    {
        cameraFadeFX?.SetActive(false);
        CancelInvoke(nameof(BeepSound));
    }

    public void BeepSound() => SceneSounds.PlaySound(beepSound, 0.5f);
}
