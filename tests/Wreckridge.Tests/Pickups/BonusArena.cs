using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Services;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;
using Wreckridge.Tests.Enemies;
using Wreckridge.Tests.Services;

namespace Wreckridge.Tests.Pickups;

/// <summary>
/// The combat floor with the pickup, blast and missile templates added to its pool and the game
/// services recorded. Things are brought to the vehicle by moving the vehicle onto them.
/// </summary>
sealed class ArenaDeBonus : IDisposable
{
    public ArenaDeBonus()
    {
        ModelosDaPartida.Registrar(Combate.Pool);
        Combate.Pool.InicializarExplosoes();
        PlayGamesScript.Servico = Servicos;
    }

    public CombatFixture Combate { get; } = new();
    public RecordingServices Servicos { get; } = new();

    public void Dispose()
    {
        PlayGamesScript.Servico = new LocalGameServices();
        Combate.Dispose();
    }

    /// <summary>Puts the vehicle there and lets the contacts run.</summary>
    public void LevarVeiculo(Vector3 onde)
    {
        Combate.Veiculo.Transform.Position = onde;
        Combate.Segundos(0.05f);
    }

    /// <summary>A plain solid tagged "enemy": something other than the vehicle touching things.</summary>
    public static GameObject Intruso(Vector3 onde)
    {
        var intruso = new GameObject("intruder") { Tag = "enemy" };
        intruso.Transform.Position = onde;
        intruso.AddComponent(new Rigidbody { IsKinematic = true });
        intruso.AddComponent(new SphereCollider { Radius = 1f });
        return intruso;
    }
}
