using System.Numerics;
using Wreckridge.Game.Content;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Navigation;
using Wreckridge.Platform.Services;

namespace Wreckridge.Tests.Scenes;

public sealed class MapSceneTests : IDisposable
{
    const float Frame = 1f / 60f;

    readonly RecordingLogSink log = new();
    World world = null!;

    public MapSceneTests() => Log.AddSink(log);

    public static TheoryData<string> Mapas => [.. Cenas.Mapas.Select(m => m.Nome)];

    public void Dispose()
    {
        Log.RemoveSink(log);
        AppServices.Reset();
    }

    [Theory]
    [MemberData(nameof(Mapas))]
    public void A_map_builds_quietly_with_its_tagged_furniture(string mapa)
    {
        Carregar(mapa);
        Passar(2f);

        Assert.DoesNotContain(log.Entries, e => e.Level >= LogLevel.Warning);
        Assert.Single(world.FindAllWithTag("chao"));
        Assert.Equal(0f, world.FindWithTag("chao")!.Transform.Position.Y);
        Assert.True(world.FindAllWithTag("wall").Length >= 4);
        Assert.True(world.FindAllWithTag("enemySpawn").Length >= 6);
        Assert.True(world.FindAllWithTag("bonusSpawn").Length >= 3);
        Assert.Single(world.FindAllWithTag("Player"));
        Assert.Single(world.FindAllWithTag("music"));
        Assert.Single(world.FindAllWithTag("PontoSaidaBalaCima"));
        Assert.Equal(2, world.FindAllWithTag("saidaLateral").Length);
        Assert.All(world.FindAllWithTag("enemySpawn"), a => Assert.NotNull(a.GetComponent<AreaSpawnavel>()));

        var movimento = world.FindWithTag("Player")!.GetComponent<PlayerMovement>()!;
        var chao = world.FindWithTag("chao")!.Transform.LocalScale / 2;
        Assert.InRange(movimento.minX!.Position.X, -chao.X, 0);
        Assert.InRange(movimento.maxX!.Position.X, 0, chao.X);
        Assert.InRange(movimento.minZ!.Position.Z, -chao.Z, 0);
        Assert.InRange(movimento.maxZ!.Position.Z, 0, chao.Z);

        var portais = world.FindObjectsOfType<PortalSystem>();
        Assert.InRange(portais.Count, 1, 2);
        Assert.All(portais, p =>
        {
            Assert.Same(p.Transform, p.tfPortalIn!.Parent);
            Assert.Same(p, p.tfPortalIn.GameObject.GetComponent<ColisorPortal>()!.refPortalSys);
        });
        Assert.NotEmpty(world.FindObjectsOfType<DesativadorAposColisao>());
        Assert.True(world.FindObjectsOfType<NavObstacle>().Count > 4);
        var grade = world.FindSystem<NavigationSystem>()!.Grid!;
        foreach (var obstaculo in world.FindObjectsOfType<NavObstacle>().Where(o => grade.TryGetCell(o.Transform.Position, out _)))
        {
            Assert.True(grade.IsBlocked(obstaculo.Transform.Position), obstaculo.GameObject.Name + " is not baked into the grid");
        }
    }

    [Theory]
    [MemberData(nameof(Mapas))]
    public void Every_tag_a_match_asks_the_pool_for_is_registered(string mapa)
    {
        Carregar(mapa);
        var pool = world.FindObjectOfType<ObjectPooler>()!;
        var registrados = pool.explosoesPossiveis.Select(p => p.idExplosao).ToHashSet();
        var pedidos = new HashSet<string>(["fleryExplosivo", "dimensionalBoss", "dimensionalFlery", "exploMorte", "grenade", "nuke"]);
        var diretor = world.FindObjectOfType<GameManager>()!;
        pedidos.UnionWith(diretor.idsFlerys);
        pedidos.UnionWith(diretor.idsBosses);
        var catalogo = CatalogoDeItens.Padrao;
        pedidos.UnionWith(catalogo.ArmasDeCima.Concat(catalogo.ArmasLaterais).Select(a => a.idSpawnTiro).Where(t => t != "flameThrower"));
        // What the templates themselves ask for when they die, burst or hit.
        foreach (var registro in pool.explosoesPossiveis)
        {
            var modelo = registro.prefab!.BuildInactive();
            pedidos.UnionWith(Todos<InimigoScript>(modelo).Select(i => i.dados.idExploMinion));
            pedidos.UnionWith(Todos<MisselScript>(modelo).Select(m => m.idExplosao));
            pedidos.UnionWith(Todos<BulletDestroyer>(modelo).Select(b => b.idHitExplosion));
        }

        Assert.Empty(pedidos.Except(registrados));
        Assert.Equal(registrados.Count, pool.explosoesPossiveis.Count);
    }

    [Theory]
    [MemberData(nameof(Mapas))]
    public void An_idle_vehicle_on_survival_day_one_is_chased_by_minions_round_the_obstacles(string mapa)
    {
        Carregar(mapa);
        var veiculo = world.FindWithTag("Player")!.Transform;
        var navegacao = world.FindSystem<NavigationSystem>()!;
        var solidos = NavGrid.Bake(world, new Vector2(-80), new Vector2(80), cellSize: 0.5f, agentRadius: 0);
        var vistos = new HashSet<GameObject>();
        var dentroDeObstaculo = 0;
        var seguiuOCampo = false;
        var maisPerto = float.MaxValue;
        for (var i = 0; i < 30 * 60; i++)
        {
            world.Step(Frame);
            foreach (var inimigo in world.FindAllWithTag("enemy"))
            {
                vistos.Add(inimigo);
                dentroDeObstaculo += solidos.IsBlocked(inimigo.Transform.Position) ? 1 : 0;
                maisPerto = MathF.Min(maisPerto, Vector3.Distance(inimigo.Transform.Position, veiculo.Position));
            }
            seguiuOCampo |= navegacao.FindField(veiculo) is not null;
        }

        Assert.DoesNotContain(log.Entries, e => e.Level >= LogLevel.Warning);
        Assert.True(vistos.Count >= 11, $"only {vistos.Count} enemies came");
        Assert.All(vistos, v => Assert.Equal("minionNormal", v.GetComponent<InimigoScript>()!.dados.idMinion));
        Assert.All(vistos, v => Assert.Same(veiculo, v.GetComponent<NavDestination>()!.Target));
        Assert.True(seguiuOCampo);
        Assert.True(maisPerto < 4, $"the nearest enemy kept {maisPerto} away");
        Assert.Equal(0, dentroDeObstaculo);
        Assert.False(world.FindObjectOfType<GameManager>()!.txtCountdown!.GameObject.ActiveSelf);
    }

    static List<T> Todos<T>(GameObject raiz) where T : Component
    {
        var encontrados = new List<T>();
        raiz.GetComponentsInChildren(encontrados);
        return encontrados;
    }

    void Carregar(string mapa) => world = MapaCarregado.Carregar(mapa);

    void Passar(float segundos)
    {
        for (var i = 0; i < (int)(segundos / Frame); i++)
        {
            world.Step(Frame);
        }
    }
}
