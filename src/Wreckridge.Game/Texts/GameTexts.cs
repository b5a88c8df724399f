namespace Wreckridge.Game.Texts;

/// <summary>
/// Every text the player reads, one member each, looked up by name. <see cref="PortugueseTexts"/> and
/// <see cref="EnglishTexts"/> fill every member: a text missing from either does not compile (the tests check the
/// achievements and boards hold every id). Texts with a
/// value in them are small functions of it, so both languages take the same values.
/// </summary>
public sealed class GameTexts
{
    /// <summary>The table for the player's language.</summary>
    public static GameTexts For(bool portuguese) => portuguese ? PortugueseTexts.Table : EnglishTexts.Table;

    // Shared buttons and answers
    public required string Play { get; init; }
    public required string Quit { get; init; }
    public required string Back { get; init; }
    public required string Yes { get; init; }
    public required string No { get; init; }
    public required string Close { get; init; }
    public required string Collect { get; init; }
    public required string Continue { get; init; }
    public required string Settings { get; init; }
    public required string Buy { get; init; }
    public required string Upgrade { get; init; }
    public required string Open { get; init; }
    public required string Save { get; init; }
    public required string Reset { get; init; }
    public required string On { get; init; }
    public required string Off { get; init; }

    // Menu screens
    public required string Garage { get; init; }
    public required string Shop { get; init; }
    public required string Chests { get; init; }
    public required string Missions { get; init; }
    public required string Bestiary { get; init; }
    public required string Achievements { get; init; }
    public required string Leaderboards { get; init; }
    public required string GemShop { get; init; }
    public required string MapAndMode { get; init; }
    public required string DailyMissions { get; init; }
    /// <summary>The map screen's two modes, survival first.</summary>
    public required IReadOnlyList<string> GameModes { get; init; }
    /// <summary>The garage's tabs in their order on screen.</summary>
    public required IReadOnlyList<string> GarageTabs { get; init; }
    /// <summary>A map's best score, already formatted.</summary>
    public required Func<string, string> BestScore { get; init; }
    /// <summary>The survival day on the map screen.</summary>
    public required Func<int, string> DayLabel { get; init; }
    /// <summary>The date a leaderboard's best was set.</summary>
    public required Func<string, string> ScoredOn { get; init; }

    // Menus, dialogs, shop and rewards
    public required string Owned { get; init; }
    public required string Equipped { get; init; }
    public required string NotEnoughCoins { get; init; }
    public required string NotEnoughGems { get; init; }
    public required string AlreadyAtTopLevel { get; init; }
    public required string UnknownOffer { get; init; }
    public required string AlreadyYours { get; init; }
    public required string FreePrize { get; init; }
    public required string WatchAVideo { get; init; }
    /// <summary>The free-prize card's count: the rewarded bonuses left today, then the day's cap.</summary>
    public required Func<int, int, string> BonusesLeft { get; init; }
    public required string NoBonusesLeft { get; init; }
    public required string DailyReward { get; init; }
    public required string Claim { get; init; }
    public required string ComingSoon { get; init; }
    public required string QuitTheGame { get; init; }
    public required string OneMatchPerks { get; init; }
    /// <summary>A perk's count of matches left.</summary>
    public required Func<int, string> PerkCount { get; init; }
    public required string Coins { get; init; }
    public required string OneChest { get; init; }
    /// <summary>Open pressed on a chest kind the player has none of.</summary>
    public required string NoChestToOpen { get; init; }
    public required string LegendaryChest { get; init; }
    public required string EpicChest { get; init; }
    public required string CommonChest { get; init; }
    public required string Loading { get; init; }
    public required string AchievementLocked { get; init; }
    public required string NextPrize { get; init; }
    public required string MissionComplete { get; init; }
    public required string NewMissions { get; init; }
    public required string ComeBackTomorrow { get; init; }

    /// <summary>The label over a mission card's prize.</summary>
    public required string Reward { get; init; }
    public required string NewMissionTomorrow { get; init; }
    public required string NewMissionNow { get; init; }
    public required string BigReward { get; init; }
    public required string NoScoreYet { get; init; }
    public required string AchievementUnlocked { get; init; }
    public required string BonusVideo { get; init; }
    public required string WatchToTheEnd { get; init; }
    public required string CloseWithoutPrize { get; init; }

    // Garage and bestiary
    public required string UnknownEnemy { get; init; }
    /// <summary>The buy button with its formatted price.</summary>
    public required Func<string, string> BuyFor { get; init; }
    /// <summary>The upgrade button with its cost text.</summary>
    public required Func<string, string> UpgradeFor { get; init; }
    /// <summary>A purchase refused below the rank it asks for.</summary>
    public required Func<int, string> NeedsRank { get; init; }
    /// <summary>A vehicle's speed, life and consumption, already formatted.</summary>
    public required Func<string, string, string, string> VehicleStats { get; init; }
    /// <summary>A weapon's damage, magazine, fire rate and reload, already formatted.</summary>
    public required Func<string, string, string, string, string> WeaponStats { get; init; }
    /// <summary>A top gun's role, above its stats.</summary>
    public required Func<string, string> WeaponRole { get; init; }
    /// <summary>A piece of equipment's cooldown, already formatted.</summary>
    public required Func<string, string> CooldownStats { get; init; }
    /// <summary>A bestiary card's speed, life and damage.</summary>
    public required Func<string, string, string, string> EnemyStats { get; init; }

    // Settings and controls
    public required string PressNewBinding { get; init; }
    public required string ActionColumn { get; init; }
    public required string FirstKeyColumn { get; init; }
    public required string SecondKeyColumn { get; init; }
    public required string GamepadColumn { get; init; }

    public required string ResetBindings { get; init; }
    public required string BindingsReset { get; init; }
    public required string TouchControls { get; init; }
    public required string ChangeQualityNow { get; init; }
    public required string BorderlessFullScreen { get; init; }
    public required string Windowed { get; init; }
    public required string NoFrameCap { get; init; }
    public required string SystemLanguage { get; init; }
    public required string AboutTheGame { get; init; }
    public required string GameWebPage { get; init; }
    public required string RateQuestion { get; init; }
    public required string RateNow { get; init; }
    public required string RateLater { get; init; }
    public required string RateNever { get; init; }
    public required string TouchLayoutHint { get; init; }
    public required string MoveStickSize { get; init; }
    public required string AimStickSize { get; init; }
    public required string ActionDriveUp { get; init; }
    public required string ActionDriveDown { get; init; }
    public required string ActionDriveLeft { get; init; }
    public required string ActionDriveRight { get; init; }
    public required string ActionFire { get; init; }
    public required string ActionEquipment { get; init; }
    public required string ActionSideGuns { get; init; }
    public required string ActionPause { get; init; }
    public required string LeftMouse { get; init; }
    public required string RightMouse { get; init; }
    public required string MiddleMouse { get; init; }
    public required string SpaceKey { get; init; }
    public required string UpArrowKey { get; init; }
    public required string DownArrowKey { get; init; }
    public required string LeftArrowKey { get; init; }
    public required string RightArrowKey { get; init; }
    public required string MasterVolume { get; init; }
    public required string MusicVolume { get; init; }
    public required string EffectsVolume { get; init; }
    public required string MusicSwitch { get; init; }
    public required string SoundEffectsSwitch { get; init; }
    public required string MuteOnFocusLoss { get; init; }
    public required string Quality { get; init; }
    public required string WindowMode { get; init; }
    public required string WindowSize { get; init; }
    public required string VerticalSync { get; init; }
    public required string FrameCap { get; init; }
    public required string Smoothing { get; init; }
    public required string HudSize { get; init; }
    public required string Language { get; init; }
    public required string ScreenShake { get; init; }
    public required string AimAssist { get; init; }
    public required string AimAssistPad { get; init; }
    public required string AimAssistPadAndMouse { get; init; }
    public required string AimAssistMouse { get; init; }
    public required string AimAssistStrength { get; init; }
    public required string ShowFrameRate { get; init; }
    public required string PauseOnFocusLoss { get; init; }
    public required string Difficulty { get; init; }

    /// <summary>Relaxed, Normal, Hard.</summary>
    public required IReadOnlyList<string> DifficultyNames { get; init; }

    /// <summary>The outcome screens' line: "Difficulty: Hard".</summary>
    public required Func<string, string> DifficultyShown { get; init; }
    public required string ReduceMotion { get; init; }
    public required string TextSize { get; init; }
    public required string AimSensitivity { get; init; }

    // Button prompts beside their glyphs
    public required string PromptDrive { get; init; }
    public required string PromptAim { get; init; }

    // What the match shows as well as sounds
    public required string LowFuel { get; init; }
    public required string EmptyMagazine { get; init; }
    public required string Reloading { get; init; }
    /// <summary>The settings' tabs in their order on screen.</summary>
    public required IReadOnlyList<string> SettingsTabs { get; init; }
    /// <summary>The graphics qualities, lowest first.</summary>
    public required IReadOnlyList<string> QualityLevels { get; init; }
    /// <summary>The touch sticks' styles in the picker's order.</summary>
    public required IReadOnlyList<string> StickStyles { get; init; }
    /// <summary>A binding refused because the action already has it.</summary>
    public required Func<string, string> AlreadyBoundHere { get; init; }
    /// <summary>A binding refused because another action (first) has it.</summary>
    public required Func<string, string, string> BoundElsewhere { get; init; }

    // Tutorial
    public required string ReplayTutorial { get; init; }
    public required string DriveLessonTitle { get; init; }
    public required string DriveLessonKeyboard { get; init; }
    public required string DriveLessonGamepad { get; init; }
    public required string DriveLessonTouch { get; init; }
    public required string FuelLessonTitle { get; init; }
    public required string FuelLessonKeyboard { get; init; }
    public required string FuelLessonGamepad { get; init; }
    public required string FuelLessonTouch { get; init; }
    public required string ShootLessonTitle { get; init; }
    public required string ShootLessonKeyboard { get; init; }
    /// <summary>Of the equipment's and the side guns' pad buttons, as the pad in use labels them.</summary>
    public required Func<string, string, string> ShootLessonGamepad { get; init; }
    public required string ShootLessonTouch { get; init; }
    public required string SurviveLessonTitle { get; init; }
    public required string SurviveLessonKeyboard { get; init; }
    public required string SurviveLessonGamepad { get; init; }
    public required string SurviveLessonTouch { get; init; }
    public required string ChooseFirstVehicle { get; init; }
    public required string Choose { get; init; }
    public required string SkipTutorial { get; init; }
    public required string NextPortalHint { get; init; }
    public required string SkipTutorialQuestion { get; init; }
    public required string SkipTutorialNote { get; init; }
    public required string KeepGoing { get; init; }
    public required string Skip { get; init; }
    public required string TutorialComplete { get; init; }
    public required string ReadyForTheArena { get; init; }
    public required string TutorialReplayNote { get; init; }
    public required string DayZero { get; init; }

    // Match
    public required string BossDay { get; init; }
    public required string LifeBar { get; init; }
    public required string ShieldBar { get; init; }
    public required string FuelBar { get; init; }
    public required string RankUp { get; init; }
    public required string Paused { get; init; }
    public required string Resume { get; init; }
    public required string Restart { get; init; }
    public required string PlayAgain { get; init; }
    public required string DoubleCoins { get; init; }
    /// <summary>The HUD's points, already formatted.</summary>
    public required Func<string, string> Points { get; init; }
    /// <summary>The outcome screen's score, already formatted.</summary>
    public required Func<string, string> FinalScore { get; init; }
    /// <summary>The countdown's day, and the daily reward's count of days.</summary>
    public required Func<int, string> DayNumber { get; init; }
    public required Func<int, string> DayComplete { get; init; }
    public required Func<int, string> DayFailed { get; init; }
    /// <summary>The outcome's score when the combo added to the HUD's points: points, the combo's bonus, the score.</summary>
    public required Func<string, string, string, string> ScoreWithCombo { get; init; }
    /// <summary>A won day's pay in its parts: the day bonus, then the coins for the score.</summary>
    public required Func<string, string, string> DayPay { get; init; }
    /// <summary>A lost day's or an endless match's pay: the coins for the score.</summary>
    public required Func<string, string> ScorePay { get; init; }
    /// <summary>A lost boss day's pay for the boss life taken: the coins, then the share taken in percent.</summary>
    public required Func<string, string, string> BossDamagePay { get; init; }
    /// <summary>An endless match's pay in its parts: the coins for the score, then those for the time lasted.</summary>
    public required Func<string, string, string> EndlessPay { get; init; }
    /// <summary>The coins paid in all.</summary>
    public required Func<string, string> TotalPaid { get; init; }
    /// <summary>The coins paid in all once Double Coins paid them again: the single pay, then the total.</summary>
    public required Func<string, string, string> TotalDoubled { get; init; }
    /// <summary>The endless match's end: its title.</summary>
    public required string GameOver { get; init; }

    /// <summary>The start after a crash: where its report was written.</summary>
    public required Func<string, string> CrashNotice { get; init; }

    /// <summary>A damaged save put aside: restored from the copy of the time given, then the name it was kept as.</summary>
    public required Func<string, string, string> SaveRestoredNotice { get; init; }

    /// <summary>A damaged save put aside with no good copy: a fresh start, and the name it was kept as.</summary>
    public required Func<string, string> SaveLostNotice { get; init; }
    /// <summary>The d-pad's four directions as a text names them: up, down, left, right.</summary>
    public required IReadOnlyList<string> DPadNames { get; init; }
    /// <summary>A boss's warning with its minions' name.</summary>
    public required Func<string, string> BossWarning { get; init; }

    // Achievements and leaderboards
    /// <summary>Each achievement's title and what it asks for, by the achievement's id.</summary>
    public required IReadOnlyDictionary<string, (string Title, string Description)> AchievementTexts { get; init; }

    /// <summary>Each leaderboard's name, by the board's id.</summary>
    public required IReadOnlyDictionary<string, string> LeaderboardNames { get; init; }

    /// <summary>A power-up's description where the shop content's would repeat another item's, by the power-up's id.</summary>
    public required IReadOnlyDictionary<string, string> PowerUpDescriptions { get; init; }
}
