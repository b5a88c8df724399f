using Wreckridge.Platform.Services;

namespace Wreckridge.Desktop.Ui;

/// <summary>
/// The game's one typeface (assets/fonts), loaded once when the window opens at a few line heights, each
/// about half again the one before, so any text is drawn from an atlas at most a little larger than it
/// and stays crisp at every window size. Owned by the UI renderer, which unloads it.
/// </summary>
sealed class UiFont : IDisposable
{
    public const string FileName = "OpenSans-Bold.ttf";

    /// <summary>The atlases' line heights in pixels, smallest first.</summary>
    public static readonly int[] LineHeights = [20, 30, 45, 68, 102, 153];

    readonly FontAtlas[] atlases;

    UiFont(FontAtlas[] atlases, float lineHeightPerEm)
    {
        this.atlases = atlases;
        LineHeightPerEm = lineHeightPerEm;
    }

    /// <summary>Line height over em size: a text of font size 10 is 10 × this pixels from line to line.</summary>
    public float LineHeightPerEm { get; }

    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "assets", "fonts", FileName);

    /// <summary>Reads and rasterises the font; throws with a plain message when the file is missing or broken.</summary>
    public static UiFont Load(string path)
    {
        var ttf = File.ReadAllBytes(path);
        var perEm = TrueTypeMetrics.LineHeightPerEm(ttf);
        var atlases = new FontAtlas[LineHeights.Length];
        try
        {
            for (var i = 0; i < atlases.Length; i++)
            {
                atlases[i] = FontAtlas.Load(ttf, LineHeights[i]);
            }
        }
        catch
        {
            foreach (var loaded in atlases)
            {
                loaded?.Dispose();
            }
            throw;
        }
        Log.Info($"font {Path.GetFileName(path)} at {string.Join(", ", LineHeights)} px", "ui");
        return new UiFont(atlases, perEm);
    }

    public FontAtlas For(float lineHeight) => atlases[IndexFor(lineHeight)];

    /// <summary>The smallest atlas at least as tall as the line (a hair smaller is fine), else the largest.</summary>
    public static int IndexFor(float lineHeight)
    {
        for (var i = 0; i < LineHeights.Length; i++)
        {
            if (LineHeights[i] >= lineHeight * 0.95f)
            {
                return i;
            }
        }
        return LineHeights.Length - 1;
    }

    public void Dispose()
    {
        foreach (var atlas in atlases)
        {
            atlas.Dispose();
        }
    }
}
