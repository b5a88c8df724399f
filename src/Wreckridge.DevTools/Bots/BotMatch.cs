using Wreckridge.DevTools.Reports;
using Wreckridge.Platform.Core;

namespace Wreckridge.DevTools.Bots;

/// <summary>A map scene already loaded, played by a bot a frame at a time until its outcome screen or the time limit.</summary>
static class BotMatch
{
    /// <summary><paramref name="start"/> is the world's time when the scene loaded; the match is "timeLimit" once <paramref name="maxSeconds"/> of game time pass.</summary>
    public static MatchReport Play(World world, Bot bot, HeadlessSession session, RunData run, double? maxSeconds, double start)
    {
        var collector = session.Collector;
        string? outcome = null;
        while (outcome is null && !(world.Time.Time - start >= maxSeconds))
        {
            bot.Act(world, session.Input);
            session.Step();
            outcome = collector.Outcome(world);
        }
        collector.CloseMatch(world);
        return collector.Report(run, outcome ?? "timeLimit", world.Time.Time - start, soak: false);
    }
}
