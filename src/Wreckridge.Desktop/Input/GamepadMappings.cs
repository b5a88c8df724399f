using Raylib_cs;
using Wreckridge.Platform.Services;

namespace Wreckridge.Desktop.Input;

/// <summary>
/// Extra gamepad mappings in SDL's format, for pads raylib's built-in list does not know (on Linux such a
/// pad shows up with no buttons): from the SDL_GAMECONTROLLERCONFIG variable, as SDL games read it, and
/// from gamecontrollerdb.txt in the data folder. Applied once after the window opens.
/// </summary>
static class GamepadMappings
{
    const string FileName = "gamecontrollerdb.txt";
    const string Variable = "SDL_GAMECONTROLLERCONFIG";

    public static void Apply(string? dataFolder)
    {
        if (Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } fromVariable)
        {
            Use(fromVariable, Variable);
        }
        if (dataFolder is null)
        {
            return;
        }
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            if (RegularFile.ReadText(path, "input") is { } mappings)
            {
                Use(mappings, path);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not read gamepad mappings from {path}: {error.Message}", "input");
        }
    }

    static void Use(string mappings, string from)
    {
        if (Raylib.SetGamepadMappings(mappings) > 0)
        {
            Log.Info($"gamepad mappings added from {from}", "input");
        }
        else
        {
            Log.Warning($"The gamepad mappings in {from} were refused", "input");
        }
    }
}
