using System.Text.Json.Serialization;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Progress;

/// <summary>
/// One equipment item of the catalogue. The fields are content, never written at run time; the
/// level lives in the store under "nivelEquip" + `idEquip` and every value is base + step × level.
/// </summary>
public sealed class EquipmentData
{
    /// <summary>Suffix of "ownEquip" and "nivelEquip"; also picks the behaviour: "grenade", "dash", "fireBoost", "nuke" or "heal".</summary>
    public string idEquip = "grenade";

    /// <summary>Seconds of cooldown after each use.</summary>
    [JsonPropertyName("tempoRecarga")]
    public float rechargeTime = 15;

    /// <summary>Blast damage; only the grenade and the nuke deal any.</summary>
    [JsonPropertyName("danoEquip")]
    public int equipDamage;
    [JsonPropertyName("qtdUPtempoRecarga")]
    public float rechargeTimeStep = 15;
    [JsonPropertyName("qtdUPdanoEquip")]
    public int equipDamageStep;

    /// <summary>Coins; 0 makes the item owned from the start.</summary>
    [JsonPropertyName("precoLoja")]
    public int shopPrice;
    [JsonPropertyName("nomePort")]
    public string namePortuguese = "";
    [JsonPropertyName("nomeIngles")]
    public string nameEnglish = "";
    [JsonPropertyName("descLojaPort")]
    public string shopDescPortuguese = "Deixa uma granadinha pra trás que seus inimigos não vão gostar!";
    [JsonPropertyName("descLojaIngles")]
    public string shopDescEnglish = "Leaves a little explosive present for the enemys behind you!";

    /// <summary>Name of the shop picture; the visual layer resolves it.</summary>
    [JsonPropertyName("sprLoja")]
    public string sprShop = "";

    /// <summary>The value of "idEquip" when equipped, and the record's position in the equipment list.</summary>
    [JsonPropertyName("idLoja")]
    public int shopId;

    /// <summary>Name of the use sound; the audio layer resolves it.</summary>
    public string audioEquip = "";

    /// <summary>Read every frame by the HUD through the cooldown.</summary>
    readonly CachedText<string> levelKey = new(static id => StoreKeys.EquipmentLevelPrefix + id);

    string LevelKey => levelKey.For(idEquip);

    public int CurrentLevel() => StoredNumbers.Level(LevelKey);

    public float CooldownTime() => CooldownAtLevel(CurrentLevel());

    public int EquipmentDamage() => DamageAtLevel(CurrentLevel());

    public float CooldownAtLevel(int level) => rechargeTime + (rechargeTimeStep * level);

    public int DamageAtLevel(int level) => equipDamage + (equipDamageStep * level);

    public bool CanUpgradeEquipment(int levelCap) => CurrentLevel() < levelCap;

    /// <summary>Raises the stored level by one, never past <paramref name="levelCap"/>.</summary>
    public void UpgradeEquip(int levelCap)
    {
        var level = CurrentLevel();
        if (level < levelCap)
        {
            PlayerPrefs.SetInt(LevelKey, level + 1);
        }
    }

    public string ShopPrice() => ItemText.Price(shopPrice);

    public string EquipmentName(bool portuguese) => portuguese ? namePortuguese : nameEnglish;

    public string NameWithLevel(bool portuguese) => ItemText.WithLevel(EquipmentName(portuguese), CurrentLevel());

    public string DescEquip(bool portuguese) => portuguese ? shopDescPortuguese : shopDescEnglish;
}
