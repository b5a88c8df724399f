using Wreckridge.Desktop.Hosting;
using Wreckridge.DevTools.Bots;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.UI;

namespace Wreckridge.Desktop.DevTools;

/// <summary>A bot in the window, to be watched: it works its own gamepad in place of the player's devices, one decision a frame.</summary>
static class WatchedBot
{
    public static void Attach(WindowHost window, World world, string name, int seed)
    {
        var bot = Bot.ByName(name, seed) ?? throw new ArgumentException($"no bot is called '{name}'", nameof(name));
        var input = new ScriptedInput();
        world.System<UiSystem>().Source = input;
        window.BeforeStep = current => bot.Act(current, input);
        GameRandom.Seed(seed);
    }
}
