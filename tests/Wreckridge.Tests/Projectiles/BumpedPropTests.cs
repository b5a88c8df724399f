using System.Numerics;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;
using Wreckridge.Tests.Enemies;

namespace Wreckridge.Tests.Projectiles;

[Collection(RunAlone.Name)]
public sealed class BumpedPropTests : IDisposable
{
    readonly CombatFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void A_prop_shrinks_away_when_an_enemy_runs_into_it_but_not_when_a_bullet_passes()
    {
        var caixa = new GameObject("crate");
        caixa.Transform.Position = new Vector3(0, 0, -3);
        caixa.AddComponent(new BoxCollider { Size = new Vector3(4, 2, 1), Center = new Vector3(0, 1, 0) });
        var sumico = caixa.AddComponent(new DesativadorAposColisao { timeToDisapear = 2f });
        f.Disparar("tiroGatling", new Vector3(0, 1, 0), rotacao: Rotations.Euler(0, 180, 0));
        f.Segundos(0.2f);
        Assert.False(sumico.isDisapearing);

        f.Inimigo("minionNormal", new Vector3(0, 0, 0));
        f.Segundos(CombatFixture.DepoisDoSpawn + 0.3f);
        Assert.True(sumico.isDisapearing);
        Assert.True(caixa.Transform.LocalScale.X < 1f);
        f.Segundos(2.1f);

        Assert.False(caixa.ActiveSelf);
        Assert.Equal(Vector3.Zero, caixa.Transform.LocalScale);
    }
}
