/*
 * Converts colours channel by channel, clamping out-of-range values first.
 */
using PlatformColor = Wreckridge.Platform.Rendering.Color;
using RaylibColor = Raylib_cs.Color;

namespace Wreckridge.Desktop.Rendering;

/// <summary>The game's 0..1 colours as raylib's bytes.</summary>
static class ColorBytes
{
    public static RaylibColor ToRaylib(PlatformColor color) =>
        new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds: 0.5 becomes 127.5, then 128.
    /// </summary>
    static byte Byte(float channel) => (byte)((Math.Clamp(channel, 0f, 1f) * 255f) + 0.5f);
}
