namespace Wreckridge.DevTools.Capture;

/// <summary>
/// How alike the photographed models' outlines are: each picture's silhouette is every pixel that differs
/// from its top-left corner (the backdrop), and each pair is compared by the share of their joint area that
/// both cover (intersection over union). Two models that read as one shape would come close to 1.
/// </summary>
public static class SilhouetteOverlap
{
    /// <summary>Above this share two silhouettes are too alike to tell apart at a glance.</summary>
    public const double MostAlike = 0.85;

    /// <summary>Summed channel difference from the backdrop that counts as the model.</summary>
    const int Threshold = 30;

    public static bool[,] Mask(PngPixels picture)
    {
        var mask = new bool[picture.Width, picture.Height];
        var backdrop = picture.At(0, 0);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var (r, g, b) = picture.At(x, y);
                mask[x, y] = Math.Abs(r - backdrop.R) + Math.Abs(g - backdrop.G) + Math.Abs(b - backdrop.B) > Threshold;
            }
        }
        return mask;
    }

    /// <summary>Intersection over union of two masks of one size; 0 when both are empty.</summary>
    public static double Overlap(bool[,] a, bool[,] b)
    {
        long both = 0, either = 0;
        for (var x = 0; x < a.GetLength(0); x++)
        {
            for (var y = 0; y < a.GetLength(1); y++)
            {
                both += a[x, y] && b[x, y] ? 1 : 0;
                either += a[x, y] || b[x, y] ? 1 : 0;
            }
        }
        return either == 0 ? 0 : (double)both / either;
    }

    /// <summary>Every pair's overlap; the diagonal is 1.</summary>
    public static double[,] Matrix(IReadOnlyList<bool[,]> masks)
    {
        var matrix = new double[masks.Count, masks.Count];
        for (var i = 0; i < masks.Count; i++)
        {
            for (var j = 0; j < masks.Count; j++)
            {
                matrix[i, j] = i == j ? 1 : j < i ? matrix[j, i] : Overlap(masks[i], masks[j]);
            }
        }
        return matrix;
    }

    /// <summary>The matrix as a table, in percent, with the pairs over <see cref="MostAlike"/> listed under it.</summary>
    public static string Report(double[,] matrix)
    {
        var count = matrix.GetLength(0);
        var text = new System.Text.StringBuilder("img");
        for (var j = 0; j < count; j++)
        {
            text.Append($"\t{j}");
        }
        text.AppendLine();
        var alike = new List<string>();
        for (var i = 0; i < count; i++)
        {
            text.Append(i);
            for (var j = 0; j < count; j++)
            {
                text.Append($"\t{matrix[i, j] * 100:0}");
                if (j > i && matrix[i, j] > MostAlike)
                {
                    alike.Add($"{i} and {j}");
                }
            }
            text.AppendLine();
        }
        text.AppendLine(alike.Count == 0 ? $"no two over {MostAlike:P0}" : $"over {MostAlike:P0}: {string.Join(", ", alike)}");
        return text.ToString();
    }

    /// <summary>True when no two differ too little.</summary>
    public static bool AllDistinct(double[,] matrix)
    {
        for (var i = 0; i < matrix.GetLength(0); i++)
        {
            for (var j = i + 1; j < matrix.GetLength(1); j++)
            {
                if (matrix[i, j] > MostAlike)
                {
                    return false;
                }
            }
        }
        return true;
    }
}
