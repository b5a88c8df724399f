using System.Numerics;
using Wreckridge.Tests.Enemies;

namespace Wreckridge.Tests.Projectiles;

[Collection(RunAlone.Name)]
public sealed class BlackHoleTests : IDisposable
{
    readonly CombatFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void It_pulls_minions_at_a_faster_pace_until_it_ends_and_never_holds_a_boss()
    {
        var minion = f.Inimigo("minionNormal", new Vector3(4, 0, 0));
        var outro = f.Inimigo("minionMutant", new Vector3(-4, 0, 0));
        var chefe = f.Inimigo("bossTanque", new Vector3(0, 0, 5));
        f.Segundos(1.3f);

        var buraco = f.Disparar("blackHole", Vector3.Zero);
        f.Segundos(0.1f);

        Assert.Same(buraco.Transform, minion.targetAI!.Target);
        Assert.Equal(8.5f * 1.75f, minion.iaMinion!.MaxSpeed, 3);
        Assert.Equal(10f * 1.75f, outro.iaMinion!.MaxSpeed, 3);
        Assert.Same(f.Veiculo.Transform, chefe.targetAI!.Target);

        f.Segundos(8f);

        Assert.False(buraco.ActiveSelf);
        Assert.Equal((8.5f, 10f), (minion.iaMinion.MaxSpeed, outro.iaMinion.MaxSpeed));
        Assert.Same(f.Veiculo.Transform, minion.targetAI.Target);
        Assert.Same(f.Veiculo.Transform, outro.targetAI!.Target);
    }
}
