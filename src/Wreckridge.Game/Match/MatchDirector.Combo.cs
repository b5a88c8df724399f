/*
 * Turns kills into points through a chain that lasts while comboTimer is above zero. ScoreKill
 * feeds KilledEnemy, which refills the timer, raises the count and derives the multiplier before
 * scoring. CountCombo, run from Update, drains the timer and ends the chain. The totals live in
 * the shared match state, while numKillsCombo holds the ascending kill thresholds read by both the
 * multiplier and FillComboProgress.
 */
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Match;

/// <summary>Kills chained inside the combo window multiply the points.</summary>
public sealed partial class MatchDirector
{
    /// <summary>The HUD asks every frame; the text is built again only when the points or the language change.</summary>
    readonly CachedText<(bool Portugues, int Pontos)> scoreText =
        new(static p => GameTexts.For(p.Portugues).Points(Economy.FormatNumber(p.Pontos)));

    /// <summary>
    /// Entry m - 2 belongs to multiplier m, so the ten entries cover 2 to 11, the cap in
    /// CheckTrophies.
    /// </summary>
    static readonly string[] ComboAchievements =
    [
        GPGSIds.achievement_combo_x2, GPGSIds.achievement_combo_x3, GPGSIds.achievement_combo_x4,
        GPGSIds.achievement_combo_x5, GPGSIds.achievement_combo_x6, GPGSIds.achievement_combo_x7,
        GPGSIds.achievement_combo_x8, GPGSIds.achievement_combo_x9, GPGSIds.achievement_combo_x10,
        GPGSIds.achievement_combo_x11,
    ];

    /// <summary>A kill's points and combo, then the bomb pickup it may drop; a practice kill counts for neither.</summary>
    public void ScoreKill(EnemyKill kill)
    {
        if (kill.Practice)
        {
            return;
        }
        KilledEnemy(kill.Kind.pointsToGive);
        if (BonusSpawnName() is { Length: > 0 } bonus)
        {
            match.Pool?.RequestExplosion(bonus, kill.Body);
        }
    }

    /// <summary>
    /// Refills the window without adding to the chain.
    /// </summary>
    public void EnemyHit() => comboTimer = comboTotalTime;

    public void KilledEnemy(int enemyPoints)
    {
        comboTimer = comboTotalTime;
        match.KillsInCombo += 1;
        // Computed after the count goes up and before the points, so the kill that reaches a
        // threshold is already paid at the new multiplier.
        match.ComboMultiplier = ComputeComboMultiplier();
        match.Points += enemyPoints * match.ComboMultiplier * match.PointsMultiplier;
        // Pitch climbs 0.05 a step: 1.0 at x1, 1.2 at x5.
        match.KillPitch = 1.0f + ((match.ComboMultiplier - 1) * 0.05f);
        if (match.ComboMultiplier > match.TopMultiplier)
        {
            match.TopMultiplier = match.ComboMultiplier;
        }
        if (match.KillsInCombo > match.LongestCombo)
        {
            match.LongestCombo = match.KillsInCombo;
        }
        if (match.KillsInCombo > numKillsCombo[0])
        {
            playerRef?.ChangeComboStatus(true);
        }
        DailyMissionsCollect.CountReachValueMission("combosKills", match.KillsInCombo);
        DailyMissionsCollect.CountReachValueMission("comboMult", match.ComboMultiplier);
    }

    void CountCombo()
    {
        // The window stands still while the player's object is inactive.
        if (playerRef is null || !playerRef.GameObject.ActiveInHierarchy || comboTimer <= 0)
        {
            return;
        }
        comboTimer -= Time.DeltaTime;
        if (comboTimer <= 0)
        {
            comboTimer = 0;
            match.KillsInCombo = 0;
            playerRef.ChangeComboStatus(false);
        }
    }

    /// <summary>1 below the first threshold, i + 2 from threshold i, and n + 2 from the last of n.</summary>
    int ComputeComboMultiplier()
    {
        // With thresholds 5, 10 and 20, 4 kills give 1, 5 give 2, 10 give 3 and 20 give 5. At
        // least one threshold is required.
        var k = match.KillsInCombo;
        var t = numKillsCombo;
        var n = t.Length;
        if (k >= t[n - 1])
        {
            return n + 2;
        }
        for (var i = 0; i < n - 1; i++)
        {
            if (t[i] <= k && k < t[i + 1])
            {
                CheckTrophies(i + 2);
                return i + 2;
            }
        }
        CheckTrophies(1);
        return 1;
    }

    static void CheckTrophies(int combo)
    {
        // Asks for the lower achievements too: 4 unlocks x2, x3 and x4, while 1 unlocks nothing.
        for (var m = 2; m <= Math.Min(combo, 11); m++)
        {
            OnlineServices.UnlockAchievement(ComboAchievements[m - 2]);
        }
    }

    public float FillComboTimer() => comboTimer / comboTotalTime;

    public float FillComboProgress()
    {
        var k = match.KillsInCombo;
        var t = numKillsCombo;
        if (k >= t[^1])
        {
            return 1.0f;
        }
        var i = 0;
        while (k >= t[i + 1])
        {
            i++;
        }
        // With thresholds 5, 10 and 20, 12 kills stop at i = 1 and give (12 - 10) / 10 = 0.2; the
        // cast prevents integer division.
        return (k - t[i]) / (float)(t[i + 1] - t[i]);
    }

    public string FormattedScore() => scoreText.For((Economy.IsPortuguese(), match.Points));
}
