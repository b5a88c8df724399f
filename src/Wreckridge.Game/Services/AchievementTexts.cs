/*
 * Ties achievement and leaderboard ids to what the player reads, without holding any wording
 * itself. An entry carries only its id and fetches its title or description from the GameTexts
 * table of the language asked for. AchievementNotice walks the achievement list once as it wakes
 * and keeps the titles by id, so its toasts don't come back here.
 */
using Wreckridge.Game.Texts;

namespace Wreckridge.Game.Services;

/// <summary>
/// The achievements in the order of <see cref="GPGSIds.Achievements"/> and the boards in the order of
/// <see cref="GPGSIds.Leaderboards"/>; what they are called comes from the language's table.
/// </summary>
public static class AchievementTexts
{
    /// <summary>
    /// Being a record, two entries with the same id compare equal; the id is the whole state.
    /// </summary>
    public sealed record AchievementText(string Id)
    {
        /// <summary>
        /// Looked up on each call, so the answer follows the flag passed in rather than a language
        /// fixed at start-up. There is no fallback here: the table of either language needs an
        /// entry under this id.
        /// </summary>
        public string Title(bool port) => GameTexts.For(port).AchievementTexts[Id].Title;

        public string Description(bool port) => GameTexts.For(port).AchievementTexts[Id].Description;
    }

    /// <summary>
    /// An achievement added to the game needs a line here as well as its texts in the tables. One
    /// left out can still be unlocked, but the toast finds no title for it and shows the raw id
    /// instead.
    /// </summary>
    public static readonly IReadOnlyList<AchievementText> All =
    [
        new(GPGSIds.achievement_first_ride),
        new(GPGSIds.achievement_tutorial_complete),
        new(GPGSIds.achievement_buy_a_car),
        new(GPGSIds.achievement_buy_5_cars),
        new(GPGSIds.achievement_buy_10_cars),
        new(GPGSIds.achievement_buy_15_cars),
        new(GPGSIds.achievement_car_upgrade),
        new(GPGSIds.achievement_fully_upgrade_car),
        new(GPGSIds.achievement_buy_a_new_weapon),
        new(GPGSIds.achievement_weapon_upgrade),
        new(GPGSIds.achievement_fully_upgrade_weapon),
        new(GPGSIds.achievement_equiped),
        new(GPGSIds.achievement_equip_upgrade),
        new(GPGSIds.achievement_fully_upgrade_equip),
        new(GPGSIds.achievement_up_gasoline_tank),
        new(GPGSIds.achievement_fully_upgrade_gas_tank),
        new(GPGSIds.achievement_up_shields),
        new(GPGSIds.achievement_fully_upgrade_shields),
        new(GPGSIds.achievement_up_gas_collect),
        new(GPGSIds.achievement_fully_upgrade_gas_collect),
        new(GPGSIds.achievement_up_combo_time),
        new(GPGSIds.achievement_fully_upgrade_combo_timer),
        new(GPGSIds.achievement_perked_up),
        new(GPGSIds.achievement_power_upped),
        new(GPGSIds.achievement_combo_x2),
        new(GPGSIds.achievement_combo_x3),
        new(GPGSIds.achievement_combo_x4),
        new(GPGSIds.achievement_combo_x5),
        new(GPGSIds.achievement_combo_x6),
        new(GPGSIds.achievement_combo_x7),
        new(GPGSIds.achievement_combo_x8),
        new(GPGSIds.achievement_combo_x9),
        new(GPGSIds.achievement_combo_x10),
        new(GPGSIds.achievement_combo_x11),
        new(GPGSIds.achievement_reach_rank_5),
        new(GPGSIds.achievement_reach_rank_10),
        new(GPGSIds.achievement_reach_rank_25),
        new(GPGSIds.achievement_reach_rank_50),
        new(GPGSIds.achievement_reach_rank_75),
        new(GPGSIds.achievement_reach_rank_100),
        new(GPGSIds.achievement_reach_rank_125),
        new(GPGSIds.achievement_full_ranked),
        new(GPGSIds.achievement_bum_them_up),
        new(GPGSIds.achievement_outer_dimensions),
        new(GPGSIds.achievement_shock_em),
    ];

    /// <summary>The four boards' ids.</summary>
    public static readonly IReadOnlyList<string> Leaderboards =
    [
        GPGSIds.leaderboard_best_highscore,
        GPGSIds.leaderboard_best_survival_day,
        GPGSIds.leaderboard_best_combo_elims,
        GPGSIds.leaderboard_best_combo,
    ];
}
