/*
 * Build assembles the test arena in code: the camera and match state come first, then the pool,
 * spawn areas, countdown label and sounds, and finally the director that is to run on them.
 * SpawnEnemy supplies one cube template for each row of Enemies, and the pool files it under that
 * row's tag, the same ids that Flerys and Bosses give the director. The match joins the world as
 * the last step, so an object that takes part in it belongs above that call.
 */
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
/// With <see cref="TestShooter"/> on it plays a day by itself; tests kill enemies by hand.
/// </summary>
public static class DirectorTestScene
{
    public const string Name = "TesteDoDiretor";

    public static readonly string[] Flerys = ["minionNormal", "minionExplo", "minionMutant", "minionMiniTank"];
    public static readonly string[] Bosses = ["bossTanque", "bossAranha", "bossCanhao", "bossColosso"];

    /// <summary>
    /// Each row gives a pool id, the cube's colour and its uniform scale. An id added to Flerys or
    /// Bosses needs a row here too, or this pool has no template under it; fleryExplosivo and
    /// dimensionalBoss are pooled although neither list names them.
    /// </summary>
    static readonly (string Tag, string Cor, float Tamanho)[] Enemies =
    [
        ("minionNormal", "#E4572E", 1f), ("minionExplo", "#F3C13A", 1.1f), ("minionMutant", "#76C043", 1.1f),
        ("minionMiniTank", "#6C7A89", 1.3f), ("fleryExplosivo", "#FF8C1A", 1.1f), ("bossTanque", "#8E3B46", 2.6f),
        ("bossAranha", "#4B2C5E", 2.6f), ("bossCanhao", "#2F4858", 2.8f), ("bossColosso", "#5B1A18", 3.2f),
        ("dimensionalBoss", "#9B5DE5", 3f),
    ];

    /// <summary>Builds the arena; <paramref name="shooter"/> adds the self-playing shooter.</summary>
    public static void Build(bool shooter)
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        var rig = camera.AddComponent<CameraRig>();
        rig.Distance = 55f;
        rig.FieldOfView = 45f;
        var match = new MatchState();
        match.Shaker = new GameObject("CameraShake").AddComponent<KnockShake>();

        var sun = new GameObject("Sun");
        sun.Transform.Rotation = Rotations.Euler(55f, 30f, 0f);
        sun.AddComponent<DirectionalLight>();

        var ground = Solid("Floor", Primitives.Plane, "#C9A46A", Vector3.Zero, new Vector3(90f, 1f, 90f));
        ground.Tag = "chao";
        ground.GetComponent<MeshRenderer>()!.Ground = true;

        var pool = new GameObject("ObjectPooler").AddComponent<ObjectPool>();
        match.Pool = pool;
        foreach (var (tag, colour, size) in Enemies)
        {
            pool.possibleExplosions.Add(new ObjectPool.Pool { explosionId = tag, prefab = SpawnEnemy(tag, colour, size) });
        }

        // Two strips run along x at z = 38 and -38, and two along z at x = 38 and -38, each scaled
        // 70 by 6, so the middle stays clear.
        foreach (var (centre, scale) in (ReadOnlySpan<(Vector3, Vector3)>)
            [(new(0, 0, 38), new(70, 1, 6)), (new(0, 0, -38), new(70, 1, 6)), (new(38, 0, 0), new(6, 1, 70)), (new(-38, 0, 0), new(6, 1, 70))])
        {
            var area = new GameObject("SpawnArea") { Tag = "enemySpawn" };
            area.Transform.Position = centre;
            area.Transform.LocalScale = scale;
            area.AddComponent<SpawnArea>();
        }

        var canvas = UiBuilder.CreateCanvas("HUD");
        var label = UiBuilder.CreateText(canvas.RectTransform, "Countdown", "", 140f, new Vector2(1200f, 220f));
        label.OutlineColor = Color.Black;
        label.OutlineWidth = 6f;
        label.GameObject.SetActive(false);

        // The object stays inactive until both emitters are assigned, so SceneSounds does not go
        // live with either one unset.
        var sound = new GameObject("SoundManager", active: false);
        var sounds = sound.AddComponent<SceneSounds>();
        sounds.normalEmitter = sound.AddComponent<AudioSource>();
        sounds.pitchedEmitter = sound.AddComponent<AudioSource>();
        sound.SetActive(true);

        // The initialiser fills the ids, combo steps and label before AddComponent receives the
        // director, so attaching it cannot expose them empty.
        match.Director = new GameObject("GameManager").AddComponent(new MatchDirector
        {
            fleryIds = Flerys,
            bossIds = Bosses,
            numKillsCombo = [3, 6, 10, 15, 20],
            txtCountdown = label,
        });
        new GameObject("CentralScript").AddComponent<FeedbackAnimations>();
        if (shooter)
        {
            new GameObject("Atirador").AddComponent<TestShooter>();
        }
        match.JoinAll(World.Current);
    }

    /// <summary>
    /// The tag argument is the pool id; the object's own Tag is "enemy" for minions and bosses
    /// alike. The shadow grows with the body: bossTanque at 2.6 gets a radius of 0.8 * 2.6 = 2.08.
    /// </summary>
    static Template SpawnEnemy(string tag, string colour, float size) => new(tag, root =>
    {
        root.Tag = "enemy";
        root.Transform.LocalScale = new Vector3(size);
        var body = root.AddComponent<MeshRenderer>();
        body.Mesh = Primitives.Cube;
        body.Color = Color.Hex(colour);
        root.AddComponent(new BlobShadow { Radius = 0.8f * size });
        root.AddComponent<TestEnemy>();
    });
}
