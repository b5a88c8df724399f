using Wreckridge.Platform.UI;
using Rect = Wreckridge.Platform.UI.Rect;

namespace Wreckridge.Desktop.Ui;

/// <summary>
/// What a menu screen's backdrop hides: the topmost plain, all but opaque image that spans the screen's
/// width or height from one edge. The 3D scene is drawn only in the strip it leaves (or not at all), and
/// UI drawn before it wholly inside it is left out: on the software renderer every hidden pixel costs as
/// much as a shown one. What little showed through the backdrop (an outline of the platform) is gone.
/// </summary>
static class ScreenCover
{
    /// <summary>Backdrops are 0.97 opaque and the top bar 0.94; what shows through this little is noise, not content.</summary>
    public const float OpaqueEnough = 0.94f;

    // Half a pixel short of an edge still reaches it.
    const float Slack = 0.5f;

    /// <summary>
    /// Fills <paramref name="covers"/> with the covering entries' indices and gives the part of the screen
    /// (UI pixels, y up) that none hides, so that a top bar and a screen's backdrop below it together hide the whole scene.
    /// </summary>
    public static Rect Find(List<UiGraphicEntry> entries, Rect screen, List<int> covers)
    {
        covers.Clear();
        var uncovered = screen;
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = entries.Count - 1; i >= 0; i--)
            {
                if (!covers.Contains(i) && Covers(entries[i], uncovered, out var left))
                {
                    uncovered = left;
                    covers.Add(i);
                }
            }
        }
        return uncovered;
    }

    /// <summary>Entry <paramref name="index"/> is wholly hidden by a cover drawn after it.</summary>
    public static bool Hidden(List<UiGraphicEntry> entries, List<int> covers, int index)
    {
        foreach (var cover in covers)
        {
            if (cover > index && Hides(entries[cover], entries[index]))
            {
                return true;
            }
        }
        return false;
    }

    static bool Hides(in UiGraphicEntry cover, in UiGraphicEntry under)
    {
        var shown = under.ScreenRect.Intersect(under.Clip);
        var over = cover.ScreenRect.Intersect(cover.Clip);
        return shown.Width <= 0 || shown.Height <= 0
            || (shown.X >= over.X && shown.Y >= over.Y && shown.Max.X <= over.Max.X && shown.Max.Y <= over.Max.Y);
    }

    static bool Covers(in UiGraphicEntry entry, Rect screen, out Rect uncovered)
    {
        uncovered = screen;
        if (screen.Width <= 0 || screen.Height <= 0 || entry.Graphic is not Image { Sprite: null, FillMethod: FillMethod.None } || entry.Color.A < OpaqueEnough)
        {
            return false;
        }
        var rect = entry.ScreenRect.Intersect(entry.Clip).Intersect(screen);
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return false;
        }
        var left = rect.X <= screen.X + Slack;
        var right = rect.Max.X >= screen.Max.X - Slack;
        var bottom = rect.Y <= screen.Y + Slack;
        var top = rect.Max.Y >= screen.Max.Y - Slack;
        if (left && right && bottom && top)
        {
            uncovered = default;
            return true;
        }
        if (left && right && (bottom || top))
        {
            uncovered = bottom
                ? new Rect(screen.X, rect.Max.Y, screen.Width, screen.Max.Y - rect.Max.Y)
                : new Rect(screen.X, screen.Y, screen.Width, rect.Y - screen.Y);
            return true;
        }
        if (bottom && top && (left || right))
        {
            uncovered = left
                ? new Rect(rect.Max.X, screen.Y, screen.Max.X - rect.Max.X, screen.Height)
                : new Rect(screen.X, screen.Y, rect.X - screen.X, screen.Height);
            return true;
        }
        return false;
    }
}
