using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Scenes;

/// <summary>The bomb power-ups' shapes as the match's pickups show them, for the garage's preview and cards.</summary>
static class ModelosDoPreview
{
    public static void Bomba(Transform pai, string idPowerUp)
    {
        var dados = Array.Find(DadosDePickUp.Bombas, d => d.Id == idPowerUp) ?? DadosDePickUp.Bombas[0];
        var cor = Color.Hex(dados.Cor);
        FormasDePickUp.DaBomba(dados.Id)(pai, cor);
    }
}
