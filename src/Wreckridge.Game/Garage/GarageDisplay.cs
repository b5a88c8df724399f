using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Garage;

/// <summary>
/// The garage display: one model of each set shown (vehicle, top gun, side pair, shield tier) and
/// the rest hidden, or the power-up preview in the vehicle's place. It shows the equipped set when
/// the menu starts and whenever a garage page closes; the pages show what the player selects.
/// </summary>
public sealed class GarageDisplay : Behaviour
{
    public GameObject? carRef;
    public GameObject? pickUpsRef;
    public GameObject[] carSkins = [];
    public GameObject[] topGuns = [];
    public GameObject[] rightSideGuns = [];
    public GameObject[] leftSideGuns = [];
    public GameObject[] shields = [];
    public GameObject[] powerUps = [];

    protected override void Start() => LoadInitial();

    /// <summary>The equipped set, as the store says; an id outside a set shows its first model with a warning.</summary>
    public void LoadInitial()
    {
        ActivateCar();
        ActivateSkin(StoredNumbers.Index(StoreKeys.CurrentVehicle, carSkins.Length));
        LoadShieldGraphic(StoredNumbers.Level(StoreKeys.ShieldLevel));
        ActivateTopGun(StoredNumbers.Index(StoreKeys.TopGun, topGuns.Length));
        ActivateSideGun(StoredNumbers.Index(StoreKeys.SideGun, rightSideGuns.Length));
    }

    /// <summary>Hides every model of <paramref name="refArray"/>, then shows the one at <paramref name="idToActivate"/> (none when out of range).</summary>
    public static void ActivateOnlyOne(GameObject[] refArray, int idToActivate)
    {
        for (var i = 0; i < refArray.Length; i++)
        {
            refArray[i].SetActive(i == idToActivate);
        }
    }

    public void ActivateSkin(int id) => ActivateOnlyOne(carSkins, id);

    public void ActivateTopGun(int id) => ActivateOnlyOne(topGuns, id);

    public void ActivateSideGun(int id)
    {
        ActivateOnlyOne(rightSideGuns, id);
        ActivateOnlyOne(leftSideGuns, id);
    }

    /// <summary>The shield of an upgrade level; the same tiers as the match shows.</summary>
    public void LoadShieldGraphic(int currentLevel) => ShieldTier.Show(shields, currentLevel);

    public void ActivateCar()
    {
        carRef?.SetActive(true);
        pickUpsRef?.SetActive(false);
    }

    public void ActivatePickUp()
    {
        carRef?.SetActive(false);
        pickUpsRef?.SetActive(true);
    }

    /// <summary>The power-up page's preview of power-up <paramref name="idItem"/> where the vehicle stands.</summary>
    public void ActivatePowerUp(int idItem)
    {
        ActivatePickUp();
        ActivateOnlyOne(powerUps, idItem);
    }
}
