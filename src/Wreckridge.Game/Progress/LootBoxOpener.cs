using System.Collections;
using Wreckridge.Game.Audio;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Progress;

/// <summary>
/// On each chest's animated object: when it shows, the chest bursts (its sound, then the burst a
/// moment later). The chest already left its count when it was opened, so showing it again takes nothing.
/// </summary>
public sealed class LootBoxOpener : Behaviour
{
    public GameObject? explosion;
    public string chestId = StoreKeys.CommonChests;
    public AudioClip? openedSound;

    protected override void OnEnable()
    {
        explosion?.SetActive(false);
        StartCoroutine(Open());
    }

    protected override void OnDisable() => explosion?.SetActive(false);

    IEnumerator Open()
    {
        SceneSounds.PlaySound(openedSound, 0.45f);
        yield return Wait.Seconds(0.3f);
        explosion?.SetActive(true);
        yield return Wait.Seconds(0.25f);
    }
}
