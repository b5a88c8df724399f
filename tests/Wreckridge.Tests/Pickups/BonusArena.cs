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
sealed class BonusArena : IDisposable
{
    public BonusArena()
    {
        MatchModels.Register(Combat.Pool);
        Combat.Pool.InitExplosions();
        OnlineServices.Service = Services;
    }

    public CombatFixture Combat { get; } = new();
    public RecordingServices Services { get; } = new();

    public void Dispose()
    {
        OnlineServices.Service = new LocalGameServices();
        Combat.Dispose();
    }

    /// <summary>Puts the vehicle there and lets the contacts run.</summary>
    public void TakeVehicle(Vector3 location)
    {
        Combat.Vehicle.Transform.Position = location;
        Combat.Seconds(0.05f);
    }

    /// <summary>A plain solid tagged "enemy": something other than the vehicle touching things.</summary>
    public static GameObject Intruder(Vector3 location)
    {
        var intruder = new GameObject("intruder") { Tag = "enemy" };
        intruder.Transform.Position = location;
        intruder.AddComponent(new Rigidbody { IsKinematic = true });
        intruder.AddComponent(new SphereCollider { Radius = 1f });
        return intruder;
    }
}
