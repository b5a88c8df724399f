using Wreckridge.Desktop.Scripting;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Scenes;
using Wreckridge.Game.Services;
using Wreckridge.Game.Tools;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Desktop.Career;

/// <summary>
/// A whole career, headless, from the boot: 1/60 s of game time a frame as fast as the machine goes,
/// in English (the player reads the buttons), a local clock that starts each career day at noon, and
/// the run's own services, sound output and log sink. The same seed plays the same career.
/// </summary>
static class CareerRun
{
    const float Frame = 1f / 60f;

    /// <summary>Game hours after which a career that never ends is cut short.</summary>
    const int MaximumHours = 400;

    public static CareerReport Play(int days, int seed, string? storePath, int attemptsPerDay)
    {
        AppServices.OverrideLanguage("en");
        var world = World.Current;
        Cenas.Registrar(world.Scenes);
        PlayerPrefs.Use(storePath is null ? new MemoryPrefsBackend() : new SqlitePrefsBackend(storePath));
        world.FrameEnded += PlayerPrefs.Commit;
        var collector = new ColetorDaPartida();
        var input = new ScriptedInput();
        world.System<UiSystem>().Source = input;
        world.System<AudioSystem>().Output = collector.Sons;
        var services = PlayGamesScript.Servico;
        var clock = Clock.Current;
        var time = new ManualClock(CareerPlayer.Noon);
        PlayGamesScript.Servico = collector.Servicos;
        Clock.Current = time;
        Log.AddSink(collector.Avisos);
        var player = new CareerPlayer(days, attemptsPerDay, new UiHand(input), Robo.PorNome("player")!, time, collector);
        try
        {
            // The soundtrack draws its first track from the game's random source when the music arrives:
            // every track is ready before the first frame, so that draw falls on the same frame each time.
            Task.WaitAll([.. BibliotecaDeSons.Padrao.Musicas.Select(BibliotecaDeSons.Padrao.MusicaEmSegundoPlano)]);
            GameRandom.Seed(seed);
            world.Scenes.LoadSceneNow(Cenas.Primeira);
            for (var frame = 0L; !player.Done && frame < MaximumHours * 3600L * 60L; frame++)
            {
                player.BeforeStep(world);
                world.Step(Frame);
                time.Advance(TimeSpan.FromSeconds(Frame));
                collector.AposQuadro(world);
            }
        }
        finally
        {
            Log.RemoveSink(collector.Avisos);
            Clock.Current = clock;
            PlayGamesScript.Servico = services;
            world.FrameEnded -= PlayerPrefs.Commit;
            PlayerPrefs.Close();
        }
        return new CareerReport(days, seed, player.Days, [.. player.Warnings, .. collector.Avisos.Contagem.Select(w => $"{w.Key} (x{w.Value})")]);
    }
}
