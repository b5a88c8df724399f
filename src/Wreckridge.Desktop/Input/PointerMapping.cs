using System.Numerics;

namespace Wreckridge.Desktop.Input;

/// <summary>
/// The one place where raylib's pointer coordinates (window units, which a desktop scale makes differ
/// from pixels) become drawing-area pixels, the space the UI is laid out and drawn in. Mouse and
/// touches both go through it, so they land where the pictures are at any display scale.
/// </summary>
static class PointerMapping
{
    /// <summary>Drawing-area pixels per window unit on each axis; 1 when either size is unknown.</summary>
    public static Vector2 Scale(Vector2 windowUnits, Vector2 renderPixels) =>
        windowUnits.X >= 1 && windowUnits.Y >= 1 && renderPixels.X >= 1 && renderPixels.Y >= 1
            ? renderPixels / windowUnits
            : Vector2.One;

    public static Vector2 ToPixels(Vector2 pointer, Vector2 scale) => pointer * scale;
}
