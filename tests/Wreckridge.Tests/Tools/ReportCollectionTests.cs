using Wreckridge.DevTools.Reports;
using Wreckridge.DevTools.Scenes;
using Wreckridge.Game.Scenes;
using Wreckridge.Game.Services;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Tools;

/// <summary>The report's payout figures, read from outside on the HUD test's day-survived screen (a sample day 10).</summary>
public sealed class ReportCollectionTests : IDisposable
{
    readonly IGameServices servicos = PlayGamesScript.Servico;

    public void Dispose()
    {
        PlayGamesScript.Servico = servicos;
        AppServices.Reset();
    }

    [Fact]
    public void The_report_holds_what_the_day_survived_screen_paid_and_posted()
    {
        var world = World.Reset();
        PlayerPrefs.Use(new MemoryPrefsBackend());
        Cenas.Registrar(world.Scenes);
        DeveloperScenes.RegisterTestFloors(world.Scenes);
        // The scene stores its sample progress as it builds: day 10, rank 4 with 3,800 experience.
        world.Scenes.LoadSceneNow(CenaDeTesteDoHud.Nome + ".DiaVencido");
        var coletor = new ColetorDaPartida();
        PlayGamesScript.Servico = coletor.Servicos;
        world.System<AudioSystem>().Output = coletor.Sons;

        string? desfecho = null;
        for (var quadro = 0; quadro < 180 && desfecho is null; quadro++)
        {
            world.Step(1 / 60f);
            coletor.AposQuadro(world);
            desfecho = coletor.Desfecho(world);
        }
        coletor.FecharPartida(world);
        var relatorio = coletor.Relatorio(new DadosDaCorrida("TesteDoHud", "survival", 0, "idle"), desfecho ?? "timeLimit", 3, soak: false);

        // 1,000 points and a best combo of 12 kills at x3.
        Assert.Equal("daySurvived", relatorio.Outcome);
        Assert.Equal(10, relatorio.Day);
        Assert.Equal(1036, relatorio.FinalScore);
        Assert.Equal(2500 + 154, relatorio.CoinsPaid);
        Assert.Equal(10, relatorio.GemsPaid);
        Assert.Equal(11, relatorio.StoredDayAfter);
        Assert.Equal(500, relatorio.XpGained);
        Assert.Equal((4, 5), (relatorio.RankBefore, relatorio.RankAfter));
        Assert.Equal(new SortedDictionary<string, int> { ["epic"] = 1 }, relatorio.ChestsWon);
        Assert.Equal(["achievement_reach_rank_5"], relatorio.Achievements);
        Assert.Equal(new SortedDictionary<string, long>
        {
            ["leaderboard_best_combo"] = 3,
            ["leaderboard_best_combo_elims"] = 12,
            ["leaderboard_best_highscore"] = 1036,
            ["leaderboard_best_survival_day"] = 10,
        }, relatorio.Leaderboards);
    }
}
