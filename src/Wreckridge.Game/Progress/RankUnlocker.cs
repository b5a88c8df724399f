/*
 * Compares the stored number with the threshold on each enable only, so a rank gained while the
 * button stays enabled unlocks it at the next enable.
 */
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Progress;

/// <summary>Locks a menu button until a stored value (the rank by default) reaches a threshold.</summary>
public sealed class RankUnlocker : Behaviour
{
    public GameObject? holderLocked;
    public string idToCheck = StoreKeys.Rank;
    public int valueToReach = 15;
    public Button? refButton;

    protected override void OnEnable()
    {
        var done = CheckIfItsDone();
        // The padlock shows the picture of the rank to reach: with RankProgress's defaults, 15 /
        // 6.25 = 2.4 rounds to 2, index 1. Without a sprite it keeps its picture.
        if (!done && holderLocked?.GetComponent<Image>() is { } padlock
            && World.FindObjectOfType<RankProgress>()?.GetRankSprite(valueToReach) is { } sprite)
        {
            padlock.Sprite = sprite;
        }
        holderLocked?.SetActive(!done);
        if (refButton is not null)
        {
            refButton.Interactable = done;
        }
    }

    public bool CheckIfItsDone() => PlayerPrefs.GetInt(idToCheck) >= valueToReach;
}
