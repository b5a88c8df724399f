/*
 * Holds the fixed bilingual wording for achievements and leaderboards, keyed by the ids in
 * GPGSIds. An achievement is a Texto, which picks its own title or description from a language
 * flag; a board is a plain tuple, so its reader chooses between Port and Ingles. Both lists are
 * built once, when the class is initialised, and keep no state about the player: whether something
 * is unlocked or scored has to be asked elsewhere, by the same id. Neither list is indexed by id,
 * so finding one entry means scanning, and their order is part of what they promise.
 */
namespace Wreckridge.Game.Services;

/// <summary>What each achievement is called and asks for, in Portuguese and English, in the order of <see cref="GPGSIds.Achievements"/>.</summary>
public static class TextosDasConquistas
{
    /// <summary>
    /// One achievement's id and its wording in both languages. All five parameters are strings, so
    /// two swapped arguments still compile and simply show the wrong text: keep the order id,
    /// titles, descriptions, with Portuguese before English in each pair. Id is the link to the
    /// service: LocalGameServices files an unlock under the id it was given, so UnlockedAt finds it
    /// only when asked with that same string.
    /// </summary>
    public sealed record Texto(string Id, string TituloPort, string TituloIngles, string DescricaoPort, string DescricaoIngles)
    {
        /// <summary>
        /// The flag has just two outcomes, true for Portuguese and false for English, with no
        /// fallback between them: on the first entry, true gives "Primeira Volta" and false gives
        /// "First Ride".
        /// </summary>
        public string Titulo(bool port) => port ? TituloPort : TituloIngles;

        /// <summary>
        /// Takes the same flag as Titulo; pass both the same value, or a title and its description
        /// come out in different languages.
        /// </summary>
        public string Descricao(bool port) => port ? DescricaoPort : DescricaoIngles;
    }

    /// <summary>
    /// Nothing here checks the order against GPGSIds.Achievements, so a new achievement must go in
    /// at the same position in both. The figures in the sentences are plain text, not read from the
    /// rules that grant the unlocks: if a threshold changes, both languages have to be edited by
    /// hand. Some wording says more than the id does: achievement_buy_5_cars asks for 5 vehicles
    /// besides the first, so 6 owned in all, achievement_full_ranked means rank 150, and
    /// achievement_fully_upgrade_weapon asks for a top weapon. Titles such as "Combo x2" and "Rank
    /// 5" are the same in both languages on purpose of reading alike.
    /// </summary>
    public static readonly IReadOnlyList<Texto> Todos =
    [
        new(GPGSIds.achievement_first_ride, "Primeira Volta", "First Ride", "Escolha seu primeiro veículo no tutorial.", "Choose your first vehicle in the tutorial."),
        new(GPGSIds.achievement_tutorial_complete, "Formado", "Graduate", "Complete o tutorial.", "Complete the tutorial."),
        new(GPGSIds.achievement_buy_a_car, "Carro Novo", "New Wheels", "Compre um veículo.", "Buy a vehicle."),
        new(GPGSIds.achievement_buy_5_cars, "Colecionador", "Collector", "Tenha 5 veículos além do primeiro.", "Own 5 vehicles besides your first."),
        new(GPGSIds.achievement_buy_10_cars, "Frota", "Fleet", "Tenha 10 veículos além do primeiro.", "Own 10 vehicles besides your first."),
        new(GPGSIds.achievement_buy_15_cars, "Concessionária", "Dealership", "Tenha 15 veículos além do primeiro.", "Own 15 vehicles besides your first."),
        new(GPGSIds.achievement_car_upgrade, "Mecânico", "Mechanic", "Melhore um veículo.", "Upgrade a vehicle."),
        new(GPGSIds.achievement_fully_upgrade_car, "Máquina Perfeita", "Perfect Machine", "Leve um veículo ao nível máximo.", "Take a vehicle to its top level."),
        new(GPGSIds.achievement_buy_a_new_weapon, "Armado", "Armed", "Compre uma arma.", "Buy a weapon."),
        new(GPGSIds.achievement_weapon_upgrade, "Calibrado", "Calibrated", "Melhore uma arma.", "Upgrade a weapon."),
        new(GPGSIds.achievement_fully_upgrade_weapon, "Arsenal Máximo", "Maxed Arsenal", "Leve uma arma de cima ao nível máximo.", "Take a top weapon to its top level."),
        new(GPGSIds.achievement_equiped, "Equipado", "Equipped", "Compre um equipamento.", "Buy a piece of equipment."),
        new(GPGSIds.achievement_equip_upgrade, "Ajuste Fino", "Fine Tuning", "Melhore um equipamento.", "Upgrade a piece of equipment."),
        new(GPGSIds.achievement_fully_upgrade_equip, "Engenhoca Total", "Gadget Master", "Leve um equipamento ao nível máximo.", "Take a piece of equipment to its top level."),
        new(GPGSIds.achievement_up_gasoline_tank, "Tanque Maior", "Bigger Tank", "Melhore o tanque de gasolina.", "Upgrade the fuel tank."),
        new(GPGSIds.achievement_fully_upgrade_gas_tank, "Tanque Sem Fundo", "Bottomless Tank", "Leve o tanque ao nível máximo.", "Take the fuel tank to its top level."),
        new(GPGSIds.achievement_up_shields, "Blindagem", "Plating", "Melhore o escudo.", "Upgrade the shield."),
        new(GPGSIds.achievement_fully_upgrade_shields, "Fortaleza", "Fortress", "Leve o escudo ao nível máximo.", "Take the shield to its top level."),
        new(GPGSIds.achievement_up_gas_collect, "Bom de Bomba", "Quick Refill", "Melhore a coleta de gasolina.", "Upgrade fuel pickups."),
        new(GPGSIds.achievement_fully_upgrade_gas_collect, "Posto Ambulante", "Walking Pump", "Leve a coleta de gasolina ao nível máximo.", "Take fuel pickups to their top level."),
        new(GPGSIds.achievement_up_combo_time, "Ritmo", "Rhythm", "Melhore o tempo de combo.", "Upgrade the combo time."),
        new(GPGSIds.achievement_fully_upgrade_combo_timer, "Sem Pausa", "No Letup", "Leve o tempo de combo ao nível máximo.", "Take the combo time to its top level."),
        new(GPGSIds.achievement_perked_up, "Vantagem", "Perked Up", "Compre um bônus de partida.", "Buy a match perk."),
        new(GPGSIds.achievement_power_upped, "Explosivo", "Powered Up", "Compre uma bomba.", "Buy a power-up bomb."),
        new(GPGSIds.achievement_combo_x2, "Combo x2", "Combo x2", "Chegue a um combo x2.", "Reach a x2 combo."),
        new(GPGSIds.achievement_combo_x3, "Combo x3", "Combo x3", "Chegue a um combo x3.", "Reach a x3 combo."),
        new(GPGSIds.achievement_combo_x4, "Combo x4", "Combo x4", "Chegue a um combo x4.", "Reach a x4 combo."),
        new(GPGSIds.achievement_combo_x5, "Combo x5", "Combo x5", "Chegue a um combo x5.", "Reach a x5 combo."),
        new(GPGSIds.achievement_combo_x6, "Combo x6", "Combo x6", "Chegue a um combo x6.", "Reach a x6 combo."),
        new(GPGSIds.achievement_combo_x7, "Combo x7", "Combo x7", "Chegue a um combo x7.", "Reach a x7 combo."),
        new(GPGSIds.achievement_combo_x8, "Combo x8", "Combo x8", "Chegue a um combo x8.", "Reach a x8 combo."),
        new(GPGSIds.achievement_combo_x9, "Combo x9", "Combo x9", "Chegue a um combo x9.", "Reach a x9 combo."),
        new(GPGSIds.achievement_combo_x10, "Combo x10", "Combo x10", "Chegue a um combo x10.", "Reach a x10 combo."),
        new(GPGSIds.achievement_combo_x11, "Combo x11", "Combo x11", "Chegue a um combo x11.", "Reach a x11 combo."),
        new(GPGSIds.achievement_reach_rank_5, "Rank 5", "Rank 5", "Chegue ao rank 5.", "Reach rank 5."),
        new(GPGSIds.achievement_reach_rank_10, "Rank 10", "Rank 10", "Chegue ao rank 10.", "Reach rank 10."),
        new(GPGSIds.achievement_reach_rank_25, "Rank 25", "Rank 25", "Chegue ao rank 25.", "Reach rank 25."),
        new(GPGSIds.achievement_reach_rank_50, "Rank 50", "Rank 50", "Chegue ao rank 50.", "Reach rank 50."),
        new(GPGSIds.achievement_reach_rank_75, "Rank 75", "Rank 75", "Chegue ao rank 75.", "Reach rank 75."),
        new(GPGSIds.achievement_reach_rank_100, "Rank 100", "Rank 100", "Chegue ao rank 100.", "Reach rank 100."),
        new(GPGSIds.achievement_reach_rank_125, "Rank 125", "Rank 125", "Chegue ao rank 125.", "Reach rank 125."),
        new(GPGSIds.achievement_full_ranked, "Lenda", "Legend", "Chegue ao rank 150.", "Reach rank 150."),
        new(GPGSIds.achievement_bum_them_up, "Churrasco", "Burn Them Up", "Solte uma bomba de fogo.", "Set off a fire bomb."),
        new(GPGSIds.achievement_outer_dimensions, "Outras Dimensões", "Outer Dimensions", "Abra um buraco negro.", "Open a black hole."),
        new(GPGSIds.achievement_shock_em, "Choque Neles", "Shock 'Em", "Solte uma bomba de choque.", "Set off a shock bomb."),
    ];

    /// <summary>The four boards' names, in the order of <see cref="GPGSIds.Leaderboards"/>.</summary>
    public static readonly IReadOnlyList<(string Id, string Port, string Ingles)> Placares =
    [
        (GPGSIds.leaderboard_best_highscore, "Melhor pontuação", "Best score"),
        (GPGSIds.leaderboard_best_survival_day, "Melhor dia de sobrevivência", "Best survival day"),
        (GPGSIds.leaderboard_best_combo_elims, "Mais abates num combo", "Most kills in one combo"),
        (GPGSIds.leaderboard_best_combo, "Maior multiplicador de combo", "Highest combo multiplier"),
    ];
}
