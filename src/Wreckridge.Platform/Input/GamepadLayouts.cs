namespace Wreckridge.Platform.Input;

/// <summary>A pad's layout from the name SDL's mapping gives it; a name we do not know reads as the Xbox layout, the common one.</summary>
public static class GamepadLayouts
{
    static readonly string[] PlayStationWords = ["playstation", "dualshock", "dualsense", "ps3", "ps4", "ps5", "sony"];

    public static GamepadLayout FromName(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return GamepadLayout.Xbox;
        }
        foreach (var word in PlayStationWords)
        {
            if (name.Contains(word, StringComparison.OrdinalIgnoreCase))
            {
                return GamepadLayout.PlayStation;
            }
        }
        return GamepadLayout.Xbox;
    }
}
