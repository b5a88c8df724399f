using System.Text.Json.Serialization;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Progress;

/// <summary>
/// One top or side weapon of the catalogue. The fields are content, never written at run time;
/// the level lives in the store under "nivel" + `idArma` and every value is base + step × level.
/// </summary>
public sealed class WeaponData
{
    /// <summary>Suffix of "ownWeapon" and "nivel"; unique across top and side weapons, which share those keys.</summary>
    [JsonPropertyName("idArma")]
    public string weaponId = "topMinigun";

    /// <summary>Pool tag of the shot; "flameThrower" makes it a flame weapon that asks the pool for nothing.</summary>
    [JsonPropertyName("idSpawnTiro")]
    public string shotSpawnId = "bullet";
    [JsonPropertyName("danoTiro")]
    public int shotDamage = 10;
    [JsonPropertyName("qtdCartucho")]
    public int magazineSize = 30;
    public float fireRate = 0.2f;
    public float reloadTime = 3;
    [JsonPropertyName("qtdUPdanoTiro")]
    public int shotDamageStep = 1;
    [JsonPropertyName("qtdUPCartucho")]
    public int magazineStep = 3;
    [JsonPropertyName("qtdUPfireRate")]
    public float fireRateStep = -0.01f;
    [JsonPropertyName("qtdUPreloadTime")]
    public float reloadTimeStep = -0.25f;

    /// <summary>Camera shake of each shot: seconds, noise amplitude, noise frequency.</summary>
    [JsonPropertyName("duracao")]
    public float duration = 0.15f;
    public float amplitude = 1.5f;
    [JsonPropertyName("frequencia")]
    public float frequency = 0.6f;

    /// <summary>Coins; 0 makes the weapon owned from the start.</summary>
    [JsonPropertyName("precoLoja")]
    public int shopPrice;
    [JsonPropertyName("nomePort")]
    public string namePortuguese = "Metralhadora Girátória";
    [JsonPropertyName("nomeIngles")]
    public string nameEnglish = "Gatling GUN";
    [JsonPropertyName("descLojaPort")]
    public string shopDescPortuguese = "Pouco dano com alta taxa de tiros!";
    [JsonPropertyName("descLojaIngles")]
    public string shopDescEnglish = "Low damage but high firerate!";

    /// <summary>What the gun is for, in a few words for the shop's card: each top gun has a job the others do worse.</summary>
    public string roleEnglish = "";
    public string rolePort = "";

    /// <summary>Name of the shop picture; the visual layer resolves it.</summary>
    [JsonPropertyName("sprLoja")]
    public string sprShop = "";

    /// <summary>The value of "idTopGun" or "idSide" when equipped, and the record's position in its list.</summary>
    [JsonPropertyName("idLoja")]
    public int shopId;

    /// <summary>Name of the shot sound; the audio layer resolves it.</summary>
    public string audioWeapon = "";

    /// <summary>Read every frame by the HUD through the magazine size.</summary>
    readonly CachedText<string> levelKey = new(static id => StoreKeys.LevelPrefix + id);

    string LevelKey => levelKey.For(weaponId);

    public int CurrentLevel() => StoredNumbers.Level(LevelKey);

    public int WeaponDamage() => DamageAtLevel(CurrentLevel());

    public int MagazineSize() => MagazineAtLevel(CurrentLevel());

    /// <summary>Seconds between shots.</summary>
    public float FireRate() => FireRateAtLevel(CurrentLevel());

    public float ReloadTime() => ReloadAtLevel(CurrentLevel());

    public int DamageAtLevel(int level) => shotDamage + (shotDamageStep * level);

    public int MagazineAtLevel(int level) => magazineSize + (magazineStep * level);

    public float FireRateAtLevel(int level) => fireRate + (fireRateStep * level);

    public float ReloadAtLevel(int level) => reloadTime + (reloadTimeStep * level);

    public bool CanUpgradeWeapon(int levelCap) => CurrentLevel() < levelCap;

    /// <summary>Raises the stored level by one, never past <paramref name="levelCap"/>.</summary>
    public void UpgradeWeapon(int levelCap)
    {
        var level = CurrentLevel();
        if (level < levelCap)
        {
            PlayerPrefs.SetInt(LevelKey, level + 1);
        }
    }

    public string ShopPrice() => ItemText.Price(shopPrice);

    public string WeaponName(bool portuguese) => portuguese ? namePortuguese : nameEnglish;

    public string NameWithLevel(bool portuguese) => ItemText.WithLevel(WeaponName(portuguese), CurrentLevel());

    public string WeaponDescription(bool portuguese) => portuguese ? shopDescPortuguese : shopDescEnglish;

    public string WeaponRole(bool portuguese) => portuguese ? rolePort : roleEnglish;
}
