using Wreckridge.Desktop.Scripting;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Scenes;
using Wreckridge.Game.Services;
using Wreckridge.Game.Tools;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Effects;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Rendering;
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
        // Nobody hears or sees a career: its music is silence of the loops' lengths, ready before the first
        // frame (the soundtrack's first random draw then falls on the same frame each time), and no draw
        // batches are gathered.
        var library = BibliotecaDeSons.Padrao;
        library.MusicasEmSilencio = true;
        world.System<RenderScene>().CollectsForDrawing = false;
        world.System<EffectScene>().CollectsForDrawing = false;
        try
        {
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
            library.MusicasEmSilencio = false;
            world.System<RenderScene>().CollectsForDrawing = true;
            world.System<EffectScene>().CollectsForDrawing = true;
        }
        return new CareerReport(days, seed, player.Days, [.. player.Warnings, .. collector.Avisos.Contagem.Select(w => $"{w.Key} (x{w.Value})")]);
    }
}
