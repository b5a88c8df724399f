using System.Numerics;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Game.Scenes;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Tests.Fixtures;

namespace Wreckridge.Tests.Enemies;

/// <summary>
/// A bare combat floor: the pool with every combat template (from the frozen content copy), a vehicle tagged "Player" with its
/// vitals far from the origin, a sound player, and a director that never starts (so it spawns
/// nothing) but takes kills and hits. Enemies chase the vehicle in a straight line, no nav grid.
/// </summary>
sealed class CombatFixture : IDisposable
{
    public const float Frame = 1f / 60f;

    /// <summary>Longer than the base spawn delay of 0.75 s, for kinds without one of their own.</summary>
    public const float DepoisDoSpawn = 0.8f;

    public CombatFixture()
    {
        World = World.Reset();
        PlayerPrefs.Use(new MemoryPrefsBackend());
        AppServices.Reset();
        Log.AddSink(Registro);
        GameRandom.Seed(1);
        World.System<AudioSystem>().Output = Som;
        Match.Vehicle = new DataVeiculos();

        Pool = new GameObject("pool").AddComponent<ObjectPooler>();
        ModelosDeCombate.Registrar(Pool, ContentFixture.Enemies);

        var sons = new GameObject("sound", active: false);
        var manager = sons.AddComponent<SoundManager>();
        manager.normalEmissor = sons.AddComponent<AudioSource>();
        manager.pitchedEmissor = sons.AddComponent<AudioSource>();
        sons.SetActive(true);

        Veiculo = new GameObject("vehicle") { Tag = "Player" };
        Veiculo.Transform.Position = new Vector3(0f, 0f, -40f);
        Veiculo.AddComponent(new Rigidbody { IsKinematic = true });
        Veiculo.AddComponent(new CapsuleCollider { Radius = 1f, Height = 2f, Center = new Vector3(0f, 1f, 0f) });
        Vitais = Veiculo.AddComponent<LifeManager>();

        Diretor = new GameObject("director", active: false).AddComponent(new GameManager { numKillsCombo = [3, 6, 10] });
        Match.Pool = Pool;
        Match.Director = Diretor;
        Match.Vitals = Vitais;
        CenaDePartida.SubscribeKills(Match, Vitais, Diretor, null, null);
        Match.JoinAll(World);
        World.Step(Frame);
    }

    public World World { get; }
    public MatchState Match { get; } = new();
    public ObjectPooler Pool { get; }
    public GameObject Veiculo { get; }
    public LifeManager Vitais { get; }
    public GameManager Diretor { get; }
    public RecordingLogSink Registro { get; } = new();
    public RecordingAudioOutput Som { get; } = new();

    /// <summary>Leaves no quality level behind for the next test class.</summary>
    public void Dispose()
    {
        Log.RemoveSink(Registro);
        AppServices.Reset();
    }

    public void Segundos(float segundos)
    {
        var quadros = (int)MathF.Round(segundos / Frame);
        for (var i = 0; i < quadros; i++)
        {
            World.Step(Frame);
        }
    }

    /// <summary>Takes an enemy of that tag from the pool, as the director does.</summary>
    public InimigoScript Inimigo(string tag, Vector3 onde)
    {
        Pool.RequisitarPorVetor(tag, onde);
        return Ativos(tag).Last(o => o.Transform.Position == onde).GetComponent<InimigoScript>()!;
    }

    /// <summary>Takes a blast or shot from the pool at a place, facing +Z, with its damage written.</summary>
    public GameObject Disparar(string tag, Vector3 onde, int dano = 0, Quaternion? rotacao = null)
    {
        var bocal = new GameObject("muzzle");
        bocal.Transform.Position = onde;
        bocal.Transform.Rotation = rotacao ?? Quaternion.Identity;
        var carga = Pool.RequisitarExplosao(tag, bocal.Transform);
        if (carga is not null)
        {
            carga.QtdDanoExplosao = dano;
        }
        return carga?.GameObject ?? Ativos(tag).Last();
    }

    public List<GameObject> Ativos(string tag) =>
        Pool.listaDeObjetos.TryGetValue(tag, out var lista) ? [.. lista.Where(o => o.ActiveInHierarchy)] : [];

    public int Feitos(string tag) => Pool.listaDeObjetos[tag].Count;

    /// <summary>Puts a mission of that id in a slot, with a target high enough never to complete.</summary>
    public static void Missao(int slot, string id)
    {
        PlayerPrefs.SetString("idm" + slot, id);
        PlayerPrefs.SetInt("targetm" + slot, 100000);
    }

    public static int Progresso(int slot) => PlayerPrefs.GetInt("progressm" + slot);
}
