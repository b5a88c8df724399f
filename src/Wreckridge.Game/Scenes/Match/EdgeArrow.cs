using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// An arrow at the screen's edge that points to something off-screen (a boss, the tutorial's next
/// portal), on the line from the screen's centre toward it; hidden while that thing is in view or
/// there is nothing to point at. The picture is one of sixteen headings drawn once, since the UI does not turn images.
/// </summary>
public sealed class EdgeArrow : Behaviour
{
    const int Headings = 16;
    const int Size = 96;

    /// <summary>UI pixels kept between the arrow's centre and the screen's edge, clear of the HUD's corners.</summary>
    public float margin = 90f;

    public Image? arrow;
    public CameraRig? camera;
    public Color colour = Color.Hex("#FF3D6E");

    /// <summary>What to point at this frame, or null for nothing.</summary>
    public Func<Transform?> target = static () => null;

    Sprite[] pictures = [];

    /// <summary>The hidden image for the arrow on <paramref name="parent"/> (the gameplay screen, so it goes with the HUD); it never takes a click.</summary>
    public static Image Picture(RectTransform parent)
    {
        var image = UiBuilder.CreateImage(parent, "EdgeArrow", new Vector2(Size), Color.White);
        image.RaycastTarget = false;
        image.GameObject.SetActive(false);
        return image;
    }

    /// <summary>Where the arrow stands (UI pixels, from the bottom left) while shown.</summary>
    public Vector2? ShownAt { get; private set; }

    protected override void Start()
    {
        pictures = new Sprite[Headings];
        for (var i = 0; i < Headings; i++)
        {
            pictures[i] = Drawing(i * MathF.Tau / Headings, colour);
        }
    }

    protected override void LateUpdate()
    {
        ShownAt = camera is not null && arrow is not null && target() is { GameObject.ActiveInHierarchy: true } aimed
            && World.FindSystem<UiSystem>() is { } ui ? Place(aimed.Position, ui.ScreenSize) : null;
        if (arrow is null)
        {
            return;
        }
        if (arrow.GameObject.ActiveSelf != ShownAt is not null)
        {
            arrow.GameObject.SetActive(ShownAt is not null);
        }
    }

    /// <summary>The arrow's place at the edge for a world point, with its picture set; null while the point is on screen.</summary>
    Vector2? Place(Vector3 world, Vector2 screen)
    {
        var projected = camera!.WorldToScreen(world + Vector3.UnitY, screen);
        var centre = screen / 2;
        var point = new Vector2(projected.X, screen.Y - projected.Y);
        if (projected.Z > 0 && point.X >= 0 && point.Y >= 0 && point.X <= screen.X && point.Y <= screen.Y)
        {
            return null;
        }
        // Behind the camera the projection comes out mirrored.
        var direction = projected.Z > 0 ? point - centre : centre - point;
        if (!(direction.LengthSquared() > 1e-6f))
        {
            return null;
        }
        var half = Vector2.Max(centre - new Vector2(margin), Vector2.One);
        var reach = MathF.Min(direction.X != 0 ? half.X / MathF.Abs(direction.X) : float.PositiveInfinity,
            direction.Y != 0 ? half.Y / MathF.Abs(direction.Y) : float.PositiveInfinity);
        var at = centre + (direction * reach);
        var heading = MathF.Atan2(direction.Y, direction.X);
        var index = (int)MathF.Round(heading / MathF.Tau * Headings);
        arrow!.Sprite = pictures[((index % Headings) + Headings) % Headings];
        arrow.RectTransform.ScreenPosition = at;
        return at;
    }

    /// <summary>A fat arrowhead pointing along <paramref name="heading"/> (radians from the right, counter-clockwise), with a dark rim.</summary>
    static Sprite Drawing(float heading, Color colour)
    {
        var c = new Vector2(Size / 2f);
        // Sprite pixels run down from the top: the screen's "up" is minus y here.
        Vector2 At(float angle, float radius) => c + (new Vector2(MathF.Cos(heading + angle), -MathF.Sin(heading + angle)) * radius);
        Vector2[] Head(float grow) => [At(0, 40 + grow), At(2.4f, 30 + grow), At(MathF.PI, 12 + grow), At(-2.4f, 30 + grow)];
        return new SpriteBuilder("edge arrow", Size, Size)
            .Polygon(Color.Black.WithAlpha(0.85f), Head(5))
            .Polygon(colour, Head(0))
            .Build();
    }
}
