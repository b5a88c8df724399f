using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;

namespace Wreckridge.DevTools.Scenes;

/// <summary>
/// The vehicle test floor turned into a pickup and boss range: the real fuel can in place of the
/// prop cans, jumping between three bonus areas, the five bombs lying about, a cannon boss with its
/// own battery and the dimensional boss with its waves and volleys.
/// </summary>
public static class CenaDeTesteDosPickups
{
    public const string Nome = "TesteDosPickups";

    public static void Construir()
    {
        var match = CenaDeTesteDoVeiculo.Build();
        var mundo = World.Current;

        foreach (var objeto in mundo.Objects.Where(o => o.Name == "Fuel can"))
        {
            objeto.SetActive(false);
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-28, 28), (28, -28), (28, 28)])
        {
            var area = new GameObject("BonusSpawn") { Tag = "bonusSpawn" };
            area.Transform.Position = new Vector3(x, 0, z);
            area.Transform.LocalScale = new Vector3(10, 1, 10);
            area.AddComponent<AreaSpawnavel>();
        }
        var lata = ModelosDePickUp.LataDeGasolina().Instantiate(new Vector3(-12, 0, 8), Quaternion.Identity);
        mundo.FindObjectOfType<GasAimer>()!.posicaoGases = [lata.Transform];

        var veiculo = mundo.FindWithTag("Player")!;
        var alvo = new GameObject("MissileTarget") { Tag = "PlayerMissileTarget" };
        alvo.Transform.SetParent(veiculo.Transform, false);
        alvo.Transform.LocalPosition = new Vector3(0, 1, 0);

        new GameObject("Encenador").AddComponent<EncenadorDosPickups>();
        match.JoinAll(mundo);
    }
}
