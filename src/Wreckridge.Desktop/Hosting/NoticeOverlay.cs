using Raylib_cs;

namespace Wreckridge.Desktop.Hosting;

/// <summary>A message in a box at the top of the window for a few seconds, over everything else.</summary>
sealed class NoticeOverlay
{
    const double ShownSeconds = 8;
    const int FontSize = 20;
    const int Margin = 12;
    const int CharactersPerLine = 80;

    string[] lines = [];
    double hideAt;

    public void Show(string message)
    {
        lines = Wrap(message);
        hideAt = Raylib.GetTime() + ShownSeconds;
    }

    /// <summary>Whether a message is up: it counts down, so every frame it shows is drawn.</summary>
    public bool Showing => lines.Length > 0 && Raylib.GetTime() <= hideAt;

    /// <summary>Called last in a frame's drawing.</summary>
    public void Draw()
    {
        if (lines.Length == 0 || Raylib.GetTime() > hideAt)
        {
            return;
        }
        var width = 0;
        foreach (var line in lines)
        {
            width = Math.Max(width, Raylib.MeasureText(line, FontSize));
        }
        var height = lines.Length * (FontSize + 4);
        // Centres the box: 400 of text in a 1280 window gives 440 - 12 = 428. Text wider than the
        // window starts at the left edge.
        var left = Math.Max(0, (Raylib.GetScreenWidth() - width) / 2 - Margin);
        Raylib.DrawRectangle(left, Margin, width + (2 * Margin), height + (2 * Margin), new Color(20, 20, 24, 220));
        for (var i = 0; i < lines.Length; i++)
        {
            Raylib.DrawText(lines[i], left + Margin, (2 * Margin) + (i * (FontSize + 4)), FontSize, new Color(255, 236, 170, 255));
        }
    }

    static string[] Wrap(string message)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in message.Split(' '))
        {
            // The 1 is the joining space. A word over the limit stays whole on its own line.
            if (line.Length > 0 && line.Length + 1 + word.Length > CharactersPerLine)
            {
                lines.Add(line);
                line = word;
            }
            else
            {
                line = line.Length == 0 ? word : $"{line} {word}";
            }
        }
        lines.Add(line);
        return [.. lines];
    }
}
