using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// A map's colours. The floor has to stand apart from every enemy hue (orange-red, yellow, green,
/// slate, violet and the bosses' deep reds, purples and teal), so each map's floor sits far from them
/// in lightness or saturation, and its markings stay in the floor's own family.
/// </summary>
public sealed record Palette(
    Color Ground,
    Color Marks,
    Color Wall,
    Color WallTop,
    Color Obstacle,
    Color Prop,
    Color Portal,
    Color Background,
    Color Light,
    Color Ambient);
