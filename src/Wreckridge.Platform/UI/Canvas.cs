using System.Numerics;

namespace Wreckridge.Platform.UI;

/// <summary>
/// The root of a UI hierarchy, covering the window. Layouts are made for <see cref="ReferenceResolution"/>
/// and scaled to the window by a blend of the width and height ratios (taken in log space, so that 0.5
/// is fair to both): 0 keeps the width, 1 keeps the height. Canvases with a higher
/// <see cref="SortOrder"/> draw over and take pointers before lower ones; equal ones in the order enabled.
/// </summary>
public sealed class Canvas : UiBehaviour
{
    Vector2 referenceResolution = new(1920, 1080);
    float matchWidthOrHeight = 0.5f;
    float scaleMultiplier = 1f;

    public Vector2 ReferenceResolution
    {
        get => referenceResolution;
        set => referenceResolution = value.X > 0 && value.Y > 0 && float.IsFinite(value.X) && float.IsFinite(value.Y)
            ? value
            : referenceResolution;
    }

    public float MatchWidthOrHeight
    {
        get => matchWidthOrHeight;
        set => matchWidthOrHeight = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : matchWidthOrHeight;
    }

    public int SortOrder { get; set; }

    /// <summary>The player's interface size on top of the fit to the window (1 = the design size).</summary>
    public float ScaleMultiplier
    {
        get => scaleMultiplier;
        set => scaleMultiplier = float.IsFinite(value) && value > 0 ? value : scaleMultiplier;
    }

    /// <summary>The window's size in pixels.</summary>
    public Vector2 ScreenSize => Ui.ScreenSize;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var screen = ScreenSize;
            var logWidth = MathF.Log2(screen.X / referenceResolution.X);
            var logHeight = MathF.Log2(screen.Y / referenceResolution.Y);
            return MathF.Pow(2, logWidth + (logHeight - logWidth) * matchWidthOrHeight) * scaleMultiplier;
        }
    }

    /// <summary>The window's size in canvas units.</summary>
    public Vector2 Size => ScreenSize / ScaleFactor;

    protected override void OnEnable() => Ui.Add(this);

    protected override void OnDisable() => Ui.Remove(this);
}
