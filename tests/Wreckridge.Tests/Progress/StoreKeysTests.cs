/*
 * Guards the text of the keys that player progress is stored under, since a changed spelling would
 * leave existing saves unread. The expected names and spellings sit in a table written by hand,
 * and the actual ones are read by reflection from the constants of StoreKeys. The test compares
 * the two as name and value pairs, then checks that no two constants share one spelling.
 */
using System.Reflection;
using Wreckridge.Game.Progress;

namespace Wreckridge.Tests.Progress;

/// <summary>
/// The left side of each table row uses nameof, so renaming a constant along with its references
/// moves both sides together and the test still passes. The right side is a plain literal with no
/// link to StoreKeys, so editing a constant's value makes the pairs differ.
/// </summary>
public sealed class StoreKeysTests
{
    /// <summary>The spellings saves already hold, written out by hand: renaming a constant is fine, changing its value is not.</summary>
    static readonly Dictionary<string, string> Stored = new()
    {
        [nameof(StoreKeys.SurvivalDay)] = "surivalDay",
        [nameof(StoreKeys.GameMode)] = "gameMode",
        [nameof(StoreKeys.CurrentMap)] = "idMapaAtual",
        [nameof(StoreKeys.TutorialDone)] = "tutorial",
        [nameof(StoreKeys.Difficulty)] = "difficulty",
        [nameof(StoreKeys.Coins)] = "totalCoins",
        [nameof(StoreKeys.Gems)] = "totalGems",
        [nameof(StoreKeys.CommonChests)] = "numComum",
        [nameof(StoreKeys.EpicChests)] = "numEpico",
        [nameof(StoreKeys.LegendaryChests)] = "numLendario",
        [nameof(StoreKeys.Rank)] = "LVLAtual",
        [nameof(StoreKeys.Experience)] = "XPAtual",
        [nameof(StoreKeys.CurrentVehicle)] = "idVeiculoAtual",
        [nameof(StoreKeys.TopGun)] = "idTopGun",
        [nameof(StoreKeys.SideGun)] = "idSide",
        [nameof(StoreKeys.Equipment)] = "idEquip",
        [nameof(StoreKeys.ShieldLevel)] = "nivelShield",
        [nameof(StoreKeys.GasTankLevel)] = "nivelGas",
        [nameof(StoreKeys.GasPickupLevel)] = "nivelPickUpGas",
        [nameof(StoreKeys.ComboTimeLevel)] = "nivelCombo",
        [nameof(StoreKeys.BombBought)] = "bombPickUp",
        [nameof(StoreKeys.FireBombBought)] = "fireBombPickUp",
        [nameof(StoreKeys.ShockBombBought)] = "shockBombPickUp",
        [nameof(StoreKeys.ProtonBombBought)] = "protonBombPickUp",
        [nameof(StoreKeys.BlackHoleBought)] = "blackHolePickUp",
        [nameof(StoreKeys.DoubleDamagePerks)] = "doubleDamagePerk",
        [nameof(StoreKeys.DoubleXPPerks)] = "doubleXPPerk",
        [nameof(StoreKeys.DoublePointsPerks)] = "doublePointsPerk",
        [nameof(StoreKeys.DaysLoggedIn)] = "diasLogados",
        [nameof(StoreKeys.LastLoginDate)] = "lastDay",
        [nameof(StoreKeys.LastMissionDate)] = "lastDayMission",
        [nameof(StoreKeys.BigRewardPoints)] = "rewardProgress",
        [nameof(StoreKeys.RewardedBonusesTaken)] = "rewardedBonuses",
        [nameof(StoreKeys.RewardedBonusDate)] = "rewardedBonusDay",
        [nameof(StoreKeys.JoystickStyle)] = "joystickMode",
        [nameof(StoreKeys.RateUsCount)] = "RateUs",
        [nameof(StoreKeys.EffectsMuted)] = "fxMuted",
        [nameof(StoreKeys.MusicMuted)] = "musicMuted",
        [nameof(StoreKeys.KillsPrefix)] = "kills",
        [nameof(StoreKeys.OwnedCarPrefix)] = "ownCar",
        [nameof(StoreKeys.OwnedWeaponPrefix)] = "ownWeapon",
        [nameof(StoreKeys.OwnedEquipmentPrefix)] = "ownEquip",
        [nameof(StoreKeys.LevelPrefix)] = "nivel",
        [nameof(StoreKeys.VehicleLevelPrefix)] = "nivelVeiculo",
        [nameof(StoreKeys.EquipmentLevelPrefix)] = "nivelEquip",
        [nameof(StoreKeys.PickupsCollectedPrefix)] = "pickUpCollect",
        [nameof(StoreKeys.HighScorePrefix)] = "highscore",
        [nameof(StoreKeys.LayoutXPrefix)] = "posiX",
        [nameof(StoreKeys.LayoutYPrefix)] = "posiY",
        [nameof(StoreKeys.LayoutSizePrefix)] = "tamObj",
        [nameof(StoreKeys.MissionIdPrefix)] = "idm",
        [nameof(StoreKeys.MissionTextPrefix)] = "descm",
        [nameof(StoreKeys.MissionProgressPrefix)] = "progressm",
        [nameof(StoreKeys.MissionTargetPrefix)] = "targetm",
        [nameof(StoreKeys.MissionPrizePrefix)] = "premiom",
        [nameof(StoreKeys.MissionPrizeAmountPrefix)] = "qtdpm",
        [nameof(StoreKeys.AchievementPrefix)] = "services.achievement.",
        [nameof(StoreKeys.ScorePrefix)] = "services.score.",
        [nameof(StoreKeys.ScoreDatePrefix)] = "services.scoreDate.",
    };

    /// <summary>A key added without its spelling here, or one dropped, fails too, and so do two names for one key.</summary>
    [Fact]
    public void Every_key_keeps_the_spelling_saves_hold()
    {
        // IsLiteral keeps const fields and drops static readonly ones, and the binding flags leave
        // out private ones. GetRawConstantValue reads the value from metadata; the cast throws if
        // a public constant is not a string, so a number added to StoreKeys would fail here.
        var constants = typeof(StoreKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral)
            .ToDictionary(f => f.Name, f => (string)f.GetRawConstantValue()!);

        // Neither reflection nor a dictionary promises an order, so both sides are sorted by name
        // before they are compared pair by pair.
        Assert.Equal(Stored.OrderBy(k => k.Key, StringComparer.Ordinal), constants.OrderBy(k => k.Key, StringComparer.Ordinal));
        // Two constants with one spelling would overwrite each other's saved value. The comparison
        // is ordinal and takes whole strings, so "nivel" and "nivelGas" count as different.
        Assert.Equal(constants.Count, constants.Values.Distinct(StringComparer.Ordinal).Count());
    }
}
