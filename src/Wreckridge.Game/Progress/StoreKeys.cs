namespace Wreckridge.Game.Progress;

/// <summary>
/// Every key the game keeps in the store. The strings are the ones saves already hold: changing one
/// loses that part of every player's progress, so a name here may be renamed but never its value.
/// A prefix is followed by an id, a map's scene name or a mission slot.
/// </summary>
public static class StoreKeys
{
    public const string SurvivalDay = "surivalDay"; // misspelt in the first release; saves rely on it
    public const string GameMode = "gameMode";
    public const string CurrentMap = "idMapaAtual";
    public const string TutorialDone = "tutorial";

    /// <summary>0 Relaxed, 1 Normal, 2 Hard; Normal when missing.</summary>
    public const string Difficulty = "difficulty";

    public const string Coins = "totalCoins";
    public const string Gems = "totalGems";
    public const string CommonChests = "numComum";
    public const string EpicChests = "numEpico";
    public const string LegendaryChests = "numLendario";

    public const string Rank = "LVLAtual";
    public const string Experience = "XPAtual";

    public const string CurrentVehicle = "idVeiculoAtual";
    public const string TopGun = "idTopGun";
    public const string SideGun = "idSide";
    public const string Equipment = "idEquip";

    public const string ShieldLevel = "nivelShield";
    public const string GasTankLevel = "nivelGas";
    public const string GasPickupLevel = "nivelPickUpGas";
    public const string ComboTimeLevel = "nivelCombo";

    public const string BombBought = "bombPickUp";
    public const string FireBombBought = "fireBombPickUp";
    public const string ShockBombBought = "shockBombPickUp";
    public const string ProtonBombBought = "protonBombPickUp";
    public const string BlackHoleBought = "blackHolePickUp";

    public const string DoubleDamagePerks = "doubleDamagePerk";
    public const string DoubleXPPerks = "doubleXPPerk";
    public const string DoublePointsPerks = "doublePointsPerk";

    public const string DaysLoggedIn = "diasLogados";
    public const string LastLoginDate = "lastDay";
    public const string LastMissionDate = "lastDayMission";
    public const string BigRewardPoints = "rewardProgress";
    public const string RewardedBonusesTaken = "rewardedBonuses";
    public const string RewardedBonusDate = "rewardedBonusDay";

    public const string JoystickStyle = "joystickMode";
    public const string RateUsCount = "RateUs";
    public const string EffectsMuted = "fxMuted";
    public const string MusicMuted = "musicMuted";

    /// <summary>+ enemy id.</summary>
    public const string KillsPrefix = "kills";

    /// <summary>+ vehicle id.</summary>
    public const string OwnedCarPrefix = "ownCar";

    /// <summary>+ weapon id.</summary>
    public const string OwnedWeaponPrefix = "ownWeapon";

    /// <summary>+ equipment id.</summary>
    public const string OwnedEquipmentPrefix = "ownEquip";

    /// <summary>+ weapon id or pickup id.</summary>
    public const string LevelPrefix = "nivel";

    /// <summary>+ vehicle id.</summary>
    public const string VehicleLevelPrefix = "nivelVeiculo";

    /// <summary>+ equipment id.</summary>
    public const string EquipmentLevelPrefix = "nivelEquip";

    /// <summary>+ pickup id.</summary>
    public const string PickupsCollectedPrefix = "pickUpCollect";

    /// <summary>+ map scene name.</summary>
    public const string HighScorePrefix = "highscore";

    /// <summary>+ id of an on-screen control the player moved or resized.</summary>
    public const string LayoutXPrefix = "posiX";
    public const string LayoutYPrefix = "posiY";
    public const string LayoutSizePrefix = "tamObj";

    /// <summary>+ daily mission slot.</summary>
    public const string MissionIdPrefix = "idm";
    public const string MissionTextPrefix = "descm";
    public const string MissionProgressPrefix = "progressm";
    public const string MissionTargetPrefix = "targetm";
    public const string MissionPrizePrefix = "premiom";
    public const string MissionPrizeAmountPrefix = "qtdpm";

    /// <summary>+ achievement or leaderboard id, for the local stand-in of the online services.</summary>
    public const string AchievementPrefix = "services.achievement.";
    public const string ScorePrefix = "services.score.";
    public const string ScoreDatePrefix = "services.scoreDate.";
}
