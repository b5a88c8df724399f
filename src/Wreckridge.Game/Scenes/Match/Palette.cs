using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// A map's colours. The floor has to stand apart from every enemy hue (orange-red, yellow, green,
/// slate, violet and the bosses' deep reds, purples and teal), so each map's floor sits far from them
/// in lightness or saturation, and its markings stay in the floor's own family.
/// </summary>
public sealed record Paleta(
    Color Chao,
    Color Marcas,
    Color Muro,
    Color TopoDoMuro,
    Color Obstaculo,
    Color Adereco,
    Color Portal,
    Color Fundo,
    Color Luz,
    Color Ambiente);
