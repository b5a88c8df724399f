using System.Numerics;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;
using static Wreckridge.DevTools.Scenes.Solids;

namespace Wreckridge.DevTools.Scenes;

/// <summary>
/// An arena for the match director alone: stand-in enemies of every pool tag it asks for,
/// four spawn areas on the edges, the match, the camera shaker and the countdown label.
/// With <see cref="AtiradorDeTeste"/> on it plays a day by itself; tests kill enemies by hand.
/// </summary>
public static class CenaDeTesteDoDiretor
{
    public const string Nome = "TesteDoDiretor";

    public static readonly string[] Flerys = ["minionNormal", "minionExplo", "minionMutant", "minionMiniTank"];
    public static readonly string[] Bosses = ["bossTanque", "bossAranha", "bossCanhao", "bossColosso"];

    static readonly (string Tag, string Cor, float Tamanho)[] Inimigos =
    [
        ("minionNormal", "#E4572E", 1f), ("minionExplo", "#F3C13A", 1.1f), ("minionMutant", "#76C043", 1.1f),
        ("minionMiniTank", "#6C7A89", 1.3f), ("fleryExplosivo", "#FF8C1A", 1.1f), ("bossTanque", "#8E3B46", 2.6f),
        ("bossAranha", "#4B2C5E", 2.6f), ("bossCanhao", "#2F4858", 2.8f), ("bossColosso", "#5B1A18", 3.2f),
        ("dimensionalBoss", "#9B5DE5", 3f),
    ];

    /// <summary>Builds the arena; <paramref name="atirador"/> adds the self-playing shooter.</summary>
    public static void Construir(bool atirador)
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        var rig = camera.AddComponent<CameraRig>();
        rig.Distance = 55f;
        rig.FieldOfView = 45f;
        camera.AddComponent<CameraNoise>();
        var match = new MatchState();
        match.Shaker = new GameObject("CameraShake").AddComponent(new CameraShake { VirtualCamera = rig });

        var sol = new GameObject("Sun");
        sol.Transform.Rotation = Rotations.Euler(55f, 30f, 0f);
        sol.AddComponent<DirectionalLight>();

        var chao = Solid("Floor", Primitives.Plane, "#C9A46A", Vector3.Zero, new Vector3(90f, 1f, 90f));
        chao.Tag = "chao";
        chao.GetComponent<MeshRenderer>()!.Ground = true;

        var pool = new GameObject("ObjectPooler").AddComponent<ObjectPooler>();
        match.Pool = pool;
        foreach (var (tag, cor, tamanho) in Inimigos)
        {
            pool.explosoesPossiveis.Add(new ObjectPooler.Pool { idExplosao = tag, prefab = Inimigo(tag, cor, tamanho) });
        }

        foreach (var (centro, escala) in (ReadOnlySpan<(Vector3, Vector3)>)
            [(new(0, 0, 38), new(70, 1, 6)), (new(0, 0, -38), new(70, 1, 6)), (new(38, 0, 0), new(6, 1, 70)), (new(-38, 0, 0), new(6, 1, 70))])
        {
            var area = new GameObject("SpawnArea") { Tag = "enemySpawn" };
            area.Transform.Position = centro;
            area.Transform.LocalScale = escala;
            area.AddComponent<AreaSpawnavel>();
        }

        var canvas = UiBuilder.CreateCanvas("HUD");
        var rotulo = UiBuilder.CreateText(canvas.RectTransform, "Countdown", "", 140f, new Vector2(1200f, 220f));
        rotulo.OutlineColor = Color.Black;
        rotulo.OutlineWidth = 6f;
        rotulo.GameObject.SetActive(false);

        var som = new GameObject("SoundManager", active: false);
        var sons = som.AddComponent<SoundManager>();
        sons.normalEmissor = som.AddComponent<AudioSource>();
        sons.pitchedEmissor = som.AddComponent<AudioSource>();
        som.SetActive(true);

        match.Director = new GameObject("GameManager").AddComponent(new GameManager
        {
            idsFlerys = Flerys,
            idsBosses = Bosses,
            numKillsCombo = [3, 6, 10, 15, 20],
            txtCountdown = rotulo,
        });
        new GameObject("CentralScript").AddComponent<CentralScript>();
        if (atirador)
        {
            new GameObject("Atirador").AddComponent<AtiradorDeTeste>();
        }
        match.JoinAll(World.Current);
    }

    static Template Inimigo(string tag, string cor, float tamanho) => new(tag, raiz =>
    {
        raiz.Tag = "enemy";
        raiz.Transform.LocalScale = new Vector3(tamanho);
        var corpo = raiz.AddComponent<MeshRenderer>();
        corpo.Mesh = Primitives.Cube;
        corpo.Color = Color.Hex(cor);
        raiz.AddComponent(new BlobShadow { Radius = 0.8f * tamanho });
        raiz.AddComponent<InimigoDeTeste>();
    });
}
