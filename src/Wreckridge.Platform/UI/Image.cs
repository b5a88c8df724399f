using System.Numerics;

namespace Wreckridge.Platform.UI;

/// <summary>A sprite, or a plain colour when it has none, stretched over the element's rectangle, optionally partly filled.</summary>
public sealed class Image : Graphic
{
    /// <summary>The most points <see cref="GetFillShape"/> writes.</summary>
    public const int MaxFillPoints = 7;

    float fillAmount = 1f;

    public Sprite? Sprite { get; set; }
    public override bool RaycastTarget { get; set; } = true;
    public FillMethod FillMethod { get; set; }
    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;

    /// <summary>Radial fills only: whether the pie grows clockwise from the origin.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>How much shows, 0..1; values outside are clamped.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : fillAmount;
    }

    /// <summary>
    /// The part of the rectangle that shows, as a polygon in 0..1 coordinates of the rectangle
    /// (lower-left 0,0), to draw as a fan around its first point with the same coordinates for the
    /// sprite. Returns how many points it wrote (0 when nothing shows); <paramref name="points"/>
    /// needs room for <see cref="MaxFillPoints"/>.
    /// </summary>
    public int GetFillShape(Span<Vector2> points)
    {
        var amount = FillMethod == FillMethod.None ? 1f : fillAmount;
        if (amount <= 0f)
        {
            return 0;
        }
        if (amount >= 1f)
        {
            return Quad(points, 0, 0, 1, 1);
        }
        return FillMethod switch
        {
            FillMethod.Horizontal => FillOrigin == FillOrigin.Right
                ? Quad(points, 1 - amount, 0, 1, 1)
                : Quad(points, 0, 0, amount, 1),
            FillMethod.Vertical => FillOrigin == FillOrigin.Top
                ? Quad(points, 0, 1 - amount, 1, 1)
                : Quad(points, 0, 0, 1, amount),
            _ => Pie(points, amount),
        };
    }

    static int Quad(Span<Vector2> points, float minX, float minY, float maxX, float maxY)
    {
        points[0] = new Vector2(minX, minY);
        points[1] = new Vector2(maxX, minY);
        points[2] = new Vector2(maxX, maxY);
        points[3] = new Vector2(minX, maxY);
        return 4;
    }

    int Pie(Span<Vector2> points, float amount)
    {
        var start = FillOrigin switch
        {
            FillOrigin.Bottom => 270f,
            FillOrigin.Right => 0f,
            FillOrigin.Top => 90f,
            _ => 180f,
        };
        var sweep = 360f * amount;
        var turn = FillClockwise ? -1f : 1f;
        var count = 0;
        points[count++] = new Vector2(0.5f);
        points[count++] = OnEdge(start);
        var toCorner = FillClockwise ? Modulo(start - 45f, 90f) : Modulo(45f - start, 90f);
        for (var travelled = toCorner == 0 ? 90f : toCorner; travelled < sweep; travelled += 90f)
        {
            points[count++] = OnEdge(start + turn * travelled);
        }
        points[count++] = OnEdge(start + turn * sweep);
        return count;
    }

    /// <summary>Where a ray from the centre at this angle (degrees, 0 = right, counter-clockwise) leaves the unit square.</summary>
    static Vector2 OnEdge(float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        var direction = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        var reach = 0.5f / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
        return new Vector2(0.5f) + direction * reach;
    }

    static float Modulo(float value, float by) => ((value % by) + by) % by;
}
