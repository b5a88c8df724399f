using System.Numerics;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Match;

/// <summary>"Difficulty: Hard" in small letters under an outcome screen's title: the day was won or lost at that difficulty.</summary>
public static class DifficultyLine
{
    public static void Add(RectTransform face, DifficultyLevel level)
    {
        var index = Math.Max(0, Array.IndexOf(Difficulties.Names, level.id));
        var line = HudStyle.TextBlock(face, "txtDificuldade", "", 28, new Vector2(640, 34), new Vector2(0, 165));
        HudStyle.Label(line, t => t.DifficultyShown(t.DifficultyNames[index]));
        line.Color = Color.Hex("#E0E0E0");
    }
}
