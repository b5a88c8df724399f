using System.Diagnostics;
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

namespace Wreckridge.Desktop.Bots;

/// <summary>
/// Plays a map scene with a bot, 1/60 s of game time a frame and no waiting, from the scene's start
/// to its outcome screen (or the time limit); a soak instead plays endless matches back to back,
/// pressing "play again" on each game-over screen, sampling the managed memory every game minute.
/// The run listens through its own game services, sound output and log sink, and replays exactly:
/// the seed restarts the random draws and the local clock starts at a fixed date and moves with game time.
/// </summary>
static class HeadlessMatch
{
    const float Frame = 1f / 60f;
    const int FramesPerMinute = 3600;

    /// <summary>Frames between presses of "play again" while an outcome screen waits for its keys.</summary>
    const int FramesBetweenPresses = 30;

    static readonly DateTime FixedStart = new(2025, 1, 1, 12, 0, 0, DateTimeKind.Local);

    /// <summary>Stores the run's choices, plays, and returns the report; the store stays open for the caller.</summary>
    public static BotReport Play(World world, LaunchOptions options)
    {
        var wall = Stopwatch.StartNew();
        var map = options.Map ?? Cenas.Mapas[0].Nome;
        Launcher.StoreMatchChoices(options with { Map = map });
        var name = options.Bot ?? "";
        var bot = Robo.PorNome(name, options.Seed ?? 0) ?? throw new ArgumentException($"no bot is called '{name}'", nameof(options));
        var run = new DadosDaCorrida(map, PlayerPrefs.GetInt("gameMode") == 1 ? "endless" : "survival", options.Seed ?? 0, name);
        var input = new ScriptedInput();
        world.System<UiSystem>().Source = input;
        var collector = new ColetorDaPartida();
        world.System<AudioSystem>().Output = collector.Sons;
        var services = PlayGamesScript.Servico;
        var clock = Clock.Current;
        var time = new ManualClock(FixedStart);
        // Nobody hears the music, but the soundtrack picks a track from the game's random source the
        // moment the first loop arrives and chains the next by its length: silent loops keep both.
        var library = BibliotecaDeSons.Padrao;
        var heard = library.MusicasEmSilencio;
        library.MusicasEmSilencio = true;
        PlayGamesScript.Servico = collector.Servicos;
        Clock.Current = time;
        Log.AddSink(collector.Avisos);
        // Nothing draws a headless match, so the frame gathers nothing to draw.
        var scene = world.System<RenderScene>();
        var effects = world.System<EffectScene>();
        scene.CollectsForDrawing = false;
        effects.CollectsForDrawing = false;
        try
        {
            GameRandom.Seed(run.Semente);
            world.Scenes.LoadSceneNow(map);
            var start = world.Time.Time;
            if (options.Soak is { } minutes)
            {
                var (soak, memory) = Soak(world, bot, input, collector, time, run, minutes, start);
                return new BotReport(soak, new MachineFigures(memory[^1], memory, Math.Round(wall.Elapsed.TotalSeconds, 2)));
            }
            var match = Match(world, bot, input, collector, time, run, options.MaxSeconds, start);
            return new BotReport(match, new MachineFigures(MachineFigures.ManagedMemoryNow(), null, Math.Round(wall.Elapsed.TotalSeconds, 2)));
        }
        finally
        {
            Log.RemoveSink(collector.Avisos);
            library.MusicasEmSilencio = heard;
            scene.CollectsForDrawing = true;
            effects.CollectsForDrawing = true;
            Clock.Current = clock;
            PlayGamesScript.Servico = services;
        }
    }

    static RelatorioDaPartida Match(World world, Robo bot, ScriptedInput input, ColetorDaPartida collector, ManualClock time,
        DadosDaCorrida run, double? maxSeconds, double start)
    {
        string? outcome = null;
        while (outcome is null && !(world.Time.Time - start >= maxSeconds))
        {
            bot.Agir(world, input);
            Step(world, collector, time);
            outcome = collector.Desfecho(world);
        }
        collector.FecharPartida(world);
        return collector.Relatorio(run, outcome ?? "timeLimit", world.Time.Time - start, soak: false);
    }

    static (RelatorioDaPartida, List<double>) Soak(World world, Robo bot, ScriptedInput input, ColetorDaPartida collector, ManualClock time,
        DadosDaCorrida run, int minutes, double start)
    {
        var memory = new List<double>();
        var over = false;
        for (var frame = 1; frame <= minutes * FramesPerMinute; frame++)
        {
            if (!over)
            {
                bot.Agir(world, input);
            }
            else if (frame % FramesBetweenPresses == 0)
            {
                input.TapButton(GamepadButton.FaceDown);
            }
            Step(world, collector, time);
            var ended = collector.Desfecho(world) is not null;
            if (ended && !over)
            {
                collector.FecharPartida(world);
            }
            over = ended;
            if (frame % FramesPerMinute == 0)
            {
                memory.Add(MachineFigures.ManagedMemoryNow());
                Console.Error.WriteLine($"Wreckridge: soak minute {memory.Count}: {memory[^1]} MB managed, {collector.Partidas} matches over");
            }
        }
        if (!over)
        {
            collector.FecharPartida(world);
        }
        return (collector.Relatorio(run, "timeLimit", world.Time.Time - start, soak: true), memory);
    }

    static void Step(World world, ColetorDaPartida collector, ManualClock time)
    {
        world.Step(Frame);
        time.Advance(TimeSpan.FromSeconds(Frame));
        collector.AposQuadro(world);
    }
}
