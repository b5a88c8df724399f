using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// A map card's picture, rendered from the map itself: its floor, walls and props are built once in
/// the menu under a hidden root (nothing of it runs or is drawn in the menu) and photographed from above.
/// </summary>
public static class MapPortrait
{
    public static Sprite Create(MapDefinition map, int width, int height)
    {
        var world = World.Current;
        var before = world.Objects.Count;
        var arena = new Arena(map.Palette, map.HalfWidth, map.HalfDepth);
        map.Build(arena);
        var root = new GameObject("Picture of " + map.Name);
        for (var i = before; i < world.Objects.Count; i++)
        {
            var obj = world.Objects[i];
            if (obj != root && obj.Transform.Parent is null)
            {
                obj.Transform.SetParent(root.Transform, true);
            }
        }
        root.SetActive(false);
        return Sprite.OfModel("map " + map.Name, width, height, new ModelView(root, 0f, 62f, map.Palette.Background));
    }
}
