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
        var feito = CheckIfItsDone();
        if (!feito && holderLocked?.GetComponent<Image>() is { } cadeado
            && World.FindObjectOfType<LevelUpManager>()?.GetRankSprite(valueToReach) is { } sprite)
        {
            cadeado.Sprite = sprite;
        }
        holderLocked?.SetActive(!feito);
        if (refButton is not null)
        {
            refButton.Interactable = feito;
        }
    }

    public bool CheckIfItsDone() => PlayerPrefs.GetInt(idToCheck) >= valueToReach;
}
