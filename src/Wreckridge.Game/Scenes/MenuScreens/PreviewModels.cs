using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Scenes;

/// <summary>The bomb power-ups' shapes as the match's pickups show them, for the garage's preview and cards.</summary>
static class PreviewModels
{
    public static void Bomb(Transform parent, string idPowerUp)
    {
        var data = Array.Find(PickUpData.Bombs, d => d.Id == idPowerUp) ?? PickUpData.Bombs[0];
        var colour = Color.Hex(data.Colour);
        PickUpShapes.BombShape(data.Id)(parent, colour);
    }
}
