// The constant names follow the game-services console export, which the rest of the game addresses by name.
#pragma warning disable IDE1006

namespace Wreckridge.Game.Services;

/// <summary>Achievement and leaderboard ids of the local game-services stand-in; the game refers to them by name.</summary>
public static class GPGSIds
{
    /// <summary>
    /// The string is the id, and the constant is only a name for it. The compiler catches a renamed
    /// constant, but an edited string silently becomes a different id to whatever stores or
    /// compares it. Being const, the values are also copied into the assemblies that use them, so a
    /// changed string needs those rebuilt.
    /// </summary>
    public const string achievement_first_ride = "wreckridge.achievement.first_ride";
    public const string achievement_tutorial_complete = "wreckridge.achievement.tutorial_complete";
    /// <summary>
    /// The counts 1, 5, 10 and 15 exist only in the names and strings; the code that unlocks these
    /// has to do the counting itself.
    /// </summary>
    public const string achievement_buy_a_car = "wreckridge.achievement.buy_a_car";
    public const string achievement_buy_5_cars = "wreckridge.achievement.buy_5_cars";
    public const string achievement_buy_10_cars = "wreckridge.achievement.buy_10_cars";
    public const string achievement_buy_15_cars = "wreckridge.achievement.buy_15_cars";
    public const string achievement_car_upgrade = "wreckridge.achievement.car_upgrade";
    public const string achievement_fully_upgrade_car = "wreckridge.achievement.fully_upgrade_car";
    public const string achievement_buy_a_new_weapon = "wreckridge.achievement.buy_a_new_weapon";
    public const string achievement_weapon_upgrade = "wreckridge.achievement.weapon_upgrade";
    public const string achievement_fully_upgrade_weapon = "wreckridge.achievement.fully_upgrade_weapon";
    /// <summary>
    /// Spelled with one p in both the name and the string. The spelling is part of the id, so keep
    /// it as it is.
    /// </summary>
    public const string achievement_equiped = "wreckridge.achievement.equiped";
    public const string achievement_equip_upgrade = "wreckridge.achievement.equip_upgrade";
    public const string achievement_fully_upgrade_equip = "wreckridge.achievement.fully_upgrade_equip";
    public const string achievement_up_gasoline_tank = "wreckridge.achievement.up_gasoline_tank";
    /// <summary>
    /// This pair doesn't share an ending: the first step says gasoline_tank and the full one
    /// gas_tank. One id can't be made from the other by changing the prefix, so use the constants.
    /// </summary>
    public const string achievement_fully_upgrade_gas_tank = "wreckridge.achievement.fully_upgrade_gas_tank";
    public const string achievement_up_shields = "wreckridge.achievement.up_shields";
    public const string achievement_fully_upgrade_shields = "wreckridge.achievement.fully_upgrade_shields";
    public const string achievement_up_gas_collect = "wreckridge.achievement.up_gas_collect";
    public const string achievement_fully_upgrade_gas_collect = "wreckridge.achievement.fully_upgrade_gas_collect";
    public const string achievement_up_combo_time = "wreckridge.achievement.up_combo_time";
    /// <summary>
    /// Ends in combo_timer where the first step ends in combo_time, so here too the names can't be
    /// derived from each other.
    /// </summary>
    public const string achievement_fully_upgrade_combo_timer = "wreckridge.achievement.fully_upgrade_combo_timer";
    public const string achievement_perked_up = "wreckridge.achievement.perked_up";
    public const string achievement_power_upped = "wreckridge.achievement.power_upped";
    /// <summary>
    /// The combo ids run without a gap from x2 to x11, and the number is the multiplier as written:
    /// x7 is "wreckridge.achievement.combo_x7". There is no id for x1 or for anything above x11, so
    /// code that builds the string from a number must stay within 2 to 11.
    /// </summary>
    public const string achievement_combo_x2 = "wreckridge.achievement.combo_x2";
    public const string achievement_combo_x3 = "wreckridge.achievement.combo_x3";
    public const string achievement_combo_x4 = "wreckridge.achievement.combo_x4";
    public const string achievement_combo_x5 = "wreckridge.achievement.combo_x5";
    public const string achievement_combo_x6 = "wreckridge.achievement.combo_x6";
    public const string achievement_combo_x7 = "wreckridge.achievement.combo_x7";
    public const string achievement_combo_x8 = "wreckridge.achievement.combo_x8";
    public const string achievement_combo_x9 = "wreckridge.achievement.combo_x9";
    public const string achievement_combo_x10 = "wreckridge.achievement.combo_x10";
    public const string achievement_combo_x11 = "wreckridge.achievement.combo_x11";
    /// <summary>
    /// The rank steps are uneven: 5, 10, 25, then every 25 up to 125. A loop with a fixed step
    /// would produce ids that don't exist, such as reach_rank_15.
    /// </summary>
    public const string achievement_reach_rank_5 = "wreckridge.achievement.reach_rank_5";
    public const string achievement_reach_rank_10 = "wreckridge.achievement.reach_rank_10";
    public const string achievement_reach_rank_25 = "wreckridge.achievement.reach_rank_25";
    public const string achievement_reach_rank_50 = "wreckridge.achievement.reach_rank_50";
    public const string achievement_reach_rank_75 = "wreckridge.achievement.reach_rank_75";
    public const string achievement_reach_rank_100 = "wreckridge.achievement.reach_rank_100";
    public const string achievement_reach_rank_125 = "wreckridge.achievement.reach_rank_125";
    /// <summary>
    /// Closes the rank series but carries no number, so it can't be reached by formatting a rank
    /// into the string.
    /// </summary>
    public const string achievement_full_ranked = "wreckridge.achievement.full_ranked";
    public const string achievement_bum_them_up = "wreckridge.achievement.bum_them_up";
    public const string achievement_outer_dimensions = "wreckridge.achievement.outer_dimensions";
    public const string achievement_shock_em = "wreckridge.achievement.shock_em";

    /// <summary>
    /// Leaderboard ids have a prefix of their own, which keeps them from ever equalling an
    /// achievement id.
    /// </summary>
    public const string leaderboard_best_highscore = "wreckridge.leaderboard.best_highscore";
    public const string leaderboard_best_survival_day = "wreckridge.leaderboard.best_survival_day";
    public const string leaderboard_best_combo_elims = "wreckridge.leaderboard.best_combo_elims";
    public const string leaderboard_best_combo = "wreckridge.leaderboard.best_combo";

    /// <summary>
    /// Holds all 45 achievement constants above, in the order they are declared. Nothing ties the
    /// two together, so a new constant must be added here by hand or code that walks this array
    /// will miss it. It also needs a title in TextosDasConquistas, because AvisoDeConquista falls
    /// back to showing the raw id when it finds none. The readonly keyword protects the reference
    /// and not the elements, so callers should only read from it.
    /// </summary>
    public static readonly string[] Achievements =
    [
        achievement_first_ride,
        achievement_tutorial_complete,
        achievement_buy_a_car,
        achievement_buy_5_cars,
        achievement_buy_10_cars,
        achievement_buy_15_cars,
        achievement_car_upgrade,
        achievement_fully_upgrade_car,
        achievement_buy_a_new_weapon,
        achievement_weapon_upgrade,
        achievement_fully_upgrade_weapon,
        achievement_equiped,
        achievement_equip_upgrade,
        achievement_fully_upgrade_equip,
        achievement_up_gasoline_tank,
        achievement_fully_upgrade_gas_tank,
        achievement_up_shields,
        achievement_fully_upgrade_shields,
        achievement_up_gas_collect,
        achievement_fully_upgrade_gas_collect,
        achievement_up_combo_time,
        achievement_fully_upgrade_combo_timer,
        achievement_perked_up,
        achievement_power_upped,
        achievement_combo_x2,
        achievement_combo_x3,
        achievement_combo_x4,
        achievement_combo_x5,
        achievement_combo_x6,
        achievement_combo_x7,
        achievement_combo_x8,
        achievement_combo_x9,
        achievement_combo_x10,
        achievement_combo_x11,
        achievement_reach_rank_5,
        achievement_reach_rank_10,
        achievement_reach_rank_25,
        achievement_reach_rank_50,
        achievement_reach_rank_75,
        achievement_reach_rank_100,
        achievement_reach_rank_125,
        achievement_full_ranked,
        achievement_bum_them_up,
        achievement_outer_dimensions,
        achievement_shock_em,
    ];

    /// <summary>
    /// The four leaderboard constants, kept in step by hand in the same way. Achievements and
    /// leaderboards stay in separate arrays, so code that goes through one never meets an id of the
    /// other kind.
    /// </summary>
    public static readonly string[] Leaderboards =
    [
        leaderboard_best_highscore,
        leaderboard_best_survival_day,
        leaderboard_best_combo_elims,
        leaderboard_best_combo,
    ];
}
