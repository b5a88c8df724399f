/*
 * Builds a complete drivable arena in code and leaves nothing behind in static fields of its own.
 * Construir creates the objects in the order they depend on each other: stats, camera, scenery and
 * sound come first, then the HUD, then the vehicle, whose components take the joysticks and bars
 * out of the Hud record. The small helpers at the end each make one object and hand it back to be
 * wired. Objects whose components need references are created inactive, filled in, and only then
 * activated.
 */
using System.Numerics;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Content;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// A walled test floor with the equipped catalogue vehicle, its camera, the movement and aim
/// joysticks (keyboard and gamepad feed them), the vitals with their HUD screens, a few crates,
/// barrels and fuel cans the fuel pointer points at. Without wired devices it drives itself.
/// </summary>
public static class CenaDeTesteDoVeiculo
{
    /// <summary>
    /// The name Cenas registers this scene under, so it is also the name to load it by.
    /// </summary>
    public const string Nome = "TesteDoVeiculo";

    /// <summary>
    /// Half the side of the square floor, which spans -40 to 40 on x and z. The walls are centred
    /// on that edge and 2 thick, so their inner faces lie at 39. With the bound at 37 and a
    /// collider reaching 1.7 ahead, the nose stops at 38.7.
    /// </summary>
    const float Meia = 40;

    /// <summary>Bounds a little inside the walls, so the vehicle stops before its nose touches one.</summary>
    const float Limite = Meia - 3;

    public static void Construir()
    {
        // Created before the vehicle because Veiculo reads the static dadosVeiculoAtual of this
        // class to pick its model.
        new GameObject("StatsDoVeiculoAtual").AddComponent(new StatsDoVeiculoAtual { veiculosPossiveis = CatalogoDeItens.Padrao.Veiculos });
        var (seguidor, rig) = Camera();
        new GameObject("CameraShake").AddComponent(new CameraShake { VirtualCamera = rig });
        var sol = new GameObject("Sun");
        sol.Transform.Rotation = Rotations.Euler(55f, 30f, 0f);
        sol.AddComponent<DirectionalLight>();
        Arena();

        // Kept inactive until normalEmissor is assigned, so the manager first becomes active with
        // its audio source in place.
        var som = new GameObject("SoundManager", active: false);
        som.AddComponent<SoundManager>().normalEmissor = som.AddComponent<AudioSource>();
        som.SetActive(true);
        var pool = new GameObject("ObjectPooler").AddComponent<ObjectPooler>();
        pool.explosoesPossiveis.Add(new ObjectPooler.Pool { idExplosao = "exploMorte", prefab = Explosao() });

        // The HUD has to exist before the vehicle, which stores references to its sticks, bars and
        // screens.
        var hud = ConstruirHud();
        var veiculo = Veiculo(hud);
        // The follower was made earlier because the shake needs its rig, so its target can only be
        // filled in here.
        seguidor.target = veiculo.Transform;
        new GameObject("CentralScript").AddComponent<CentralScript>();
        new GameObject("Piloto").AddComponent<PilotoDeTeste>();
    }

    /// <summary>
    /// The follow point carries the smoothing; the lens under it adds the look-down angle and the
    /// shake, so the shake never feeds back into the smoothing.
    /// </summary>
    static (CameraFollow Seguidor, CameraRig Rig) Camera()
    {
        // 60° down from 36 units away: the arena's edge shows well before an enemy arrives. The
        // default smoothing (0.125 s, at most 50 units a second) keeps up with a 45-unit dash.
        var (seno, cosseno) = MathF.SinCos(60 * Rotations.Deg2Rad);
        // The sine and cosine split the 36 units into about 31.2 up and 18 back, so the line from
        // the follower to its target slopes down at exactly the 60° used as the lens pitch below.
        // Change the angle in both places, or the vehicle leaves the centre of the picture.
        var seguidor = new GameObject("CameraFollow").AddComponent(new CameraFollow { offset = new Vector3(0, 36 * seno, -36 * cosseno) });
        // Starts where the smoothing would settle for a target at the origin, which is where the
        // vehicle is created, so the scene doesn't open with a camera sweep.
        seguidor.Transform.Position = seguidor.offset;
        var lente = new GameObject("Main Camera") { Tag = "MainCamera" };
        lente.Transform.SetParent(seguidor.Transform, false);
        var rig = lente.AddComponent<CameraRig>();
        rig.Follow = seguidor.Transform;
        // The follower already stands 36 units off, so the rig adds no distance of its own.
        rig.Distance = 0;
        rig.Pitch = 60;
        rig.FieldOfView = 50;
        lente.AddComponent<CameraNoise>();
        return (seguidor, rig);
    }

    static void Arena()
    {
        var chao = Solido("Floor", Primitives.Plane, "#D8B47A", Vector3.Zero, new Vector3(2 * Meia, 1, 2 * Meia));
        chao.Tag = "chao";
        chao.GetComponent<MeshRenderer>()!.Ground = true;
        // Each pair is a wall's centre and scale. The two walls along x are 82 long instead of 80,
        // reaching x = ±41, so they close the corners flush with the outer faces of the side
        // walls. A height of 2 centred at y = 1 rests on the floor.
        foreach (var (centro, escala) in (ReadOnlySpan<(Vector3, Vector3)>)
            [(new(0, 1, Meia), new(2 * Meia + 2, 2, 2)), (new(0, 1, -Meia), new(2 * Meia + 2, 2, 2)),
             (new(Meia, 1, 0), new(2, 2, 2 * Meia)), (new(-Meia, 1, 0), new(2, 2, 2 * Meia))])
        {
            var muro = Solido("Wall", Primitives.Cube, "#7B4B2A", centro, escala);
            muro.Tag = "wall";
            muro.AddComponent<BoxCollider>();
        }
        // Position on x and z, then the turn about the vertical axis in degrees.
        foreach (var (x, z, giro) in (ReadOnlySpan<(float, float, float)>)[(-14, 10, 15), (-16, 12.5f, 40), (22, -30, 0), (12, 22, 70), (-22, -20, 25)])
        {
            var caixa = Solido("Crate", Primitives.Cube, "#A8703A", new Vector3(x, 1, z), new Vector3(2));
            caixa.Transform.Rotation = Rotations.Euler(0, giro, 0);
            caixa.AddComponent<BoxCollider>();
            caixa.AddComponent(new BlobShadow { Radius = 1.6f });
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(8, -20), (9.6f, -21), (-28, 4), (26, 14)])
        {
            // Half the height of 1.6 is 0.8, which is why the centre sits at that y: the barrel
            // stands on the floor.
            var barril = Solido("Barrel", Primitives.Cylinder, "#2E7D32", new Vector3(x, 0.8f, z), new Vector3(1.3f, 1.6f, 1.3f));
            // Parented with false, so position and scale count as local to the barrel. The band
            // ends up 1.04 × 1.3 ≈ 1.35 wide, just proud of the barrel's side, and 0.15 × 1.6 =
            // 0.24 high around its middle.
            Solido("Barrel band", Primitives.Cylinder, "#F2F2F2", Vector3.Zero, new Vector3(1.04f, 0.15f, 1.04f)).Transform.SetParent(barril.Transform, false);
            barril.AddComponent(new SphereCollider { Radius = 0.5f });
            barril.AddComponent(new BlobShadow { Radius = 1f });
        }
    }

    static Template Explosao() => new("exploMorte", raiz =>
    {
        var bola = raiz.AddComponent<MeshRenderer>();
        bola.Mesh = Primitives.Sphere;
        bola.Color = Color.Hex("#FF6A00");
        raiz.Transform.LocalScale = new Vector3(5);
    });

    /// <summary>The gameplay screen with the three sticks and the bars, and the hidden end screens.</summary>
    static Hud ConstruirHud()
    {
        var canvas = UiBuilder.CreateCanvas("HUD");
        var jogo = UiBuilder.CreateElement(canvas.RectTransform, "TelaGamePlay", Vector2.Zero);
        jogo.FillParent();
        var fixo = Joystick.Create(jogo, "JoystickFixed", JoystickVariant.Fixed, new Vector2(520), 240, 110, Color.White.WithAlpha(0.35f), Color.White);
        Canto(fixo.RectTransform, new Vector2(0, 0), new Vector2(300, 300));
        fixo.Devices = JoystickDevices.Movement;
        // A still image as large as the stick's own handle, 110, placed on the same background;
        // JoyStickLoader receives both.
        var alcaFixa = UiBuilder.CreateImage(fixo.Background!, "FixedHandle", new Vector2(110), Color.White);
        var flutuante = Joystick.Create(jogo, "JoystickFloating", JoystickVariant.Floating, new Vector2(700, 600), 240, 110, Color.White.WithAlpha(0.35f), Color.White);
        Canto(flutuante.RectTransform, new Vector2(0, 0), new Vector2(350, 300));
        // Both movement sticks take the same devices, and both are handed to JoyStickLoader and
        // PlayerMovement. The aim stick has a device set of its own, so moving and aiming stay
        // separate.
        flutuante.Devices = JoystickDevices.Movement;
        var mira = Joystick.Create(jogo, "JoystickArmaGiratoria", JoystickVariant.Fixed, new Vector2(520), 240, 110, Color.Hex("#FF5252").WithAlpha(0.35f), Color.Hex("#FF5252"));
        Canto(mira.RectTransform, new Vector2(1, 0), new Vector2(-300, 300));
        mira.Devices = JoystickDevices.Aim;
        new GameObject("JoyStickLoader").AddComponent(new JoyStickLoader
        {
            joyFixed = fixo.GameObject,
            joyFloating = flutuante.GameObject,
            imgMovableHandle = fixo.Handle!.GetComponent<Image>(),
            imgFixedHandle = alcaFixa,
            imgJoyFloating = flutuante.Background!.GetComponent<Image>(),
            imgHandleFloating = flutuante.Handle!.GetComponent<Image>(),
        });
        // The bars are children of the gameplay screen and disappear with it. The end screens hang
        // directly from the canvas, so they can be shown while the gameplay screen is hidden.
        return new Hud(jogo.GameObject, fixo, flutuante, mira,
            Barra(jogo, "slVida", "#E53935", 0), Barra(jogo, "slShield", "#29B6F6", 1), Barra(jogo, "slGasolina", "#FFB300", 2),
            Tela(canvas, "TelaGameOverSurvival"), Tela(canvas, "TelaGameOverEndless"), Tela(canvas, "TelaDaySurvived"));
    }

    static GameObject Veiculo(Hud hud)
    {
        // Stays inactive until every component, the model and the pointer are attached and wired;
        // activating it sooner would start components whose references are still null.
        var raiz = new GameObject("Player", active: false) { Tag = "Player" };
        var corpo = raiz.AddComponent<Rigidbody>();
        // The box runs from 0.1 to 1.7 in height, leaving a small gap above the floor.
        raiz.AddComponent(new BoxCollider { Size = new Vector3(2.4f, 1.6f, 3.4f), Center = new Vector3(0, 0.9f, 0) });
        raiz.AddComponent(new BlobShadow { Radius = 2.2f });
        // Falls back to vehicle 0 when no current vehicle data is set.
        var modelo = new ModeloDoVeiculo(raiz, StatsDoVeiculoAtual.dadosVeiculoAtual?.idVeiculo ?? 0);
        raiz.AddComponent(new PlayerMovement
        {
            rb = corpo,
            tf = raiz.Transform,
            direcaoMira = modelo.DirecaoMira.Transform,
            eixoArmas = modelo.EixoArmas.Transform,
            minX = Marcador("minX", new Vector3(-Limite, 0, 0)),
            maxX = Marcador("maxX", new Vector3(Limite, 0, 0)),
            minZ = Marcador("minZ", new Vector3(0, 0, -Limite)),
            maxZ = Marcador("maxZ", new Vector3(0, 0, Limite)),
            joystickFixed = hud.Fixo,
            joystickFloating = hud.Flutuante,
            joystickArmaGiratoria = hud.Mira,
            // 18 frames at 60 a second is a 0.3 s burst of about 13 units: enough to slip past a
            // chasing pack, short enough to stay in control (a count of 500 would be eight seconds).
            TempoDash = 18,
            dashGlow = modelo.DashGlow,
            fireTrail = modelo.FireTrail,
        });
        // On an active object the component would be enabled as soon as it was added. Creating the
        // object inactive lets the component be switched off first, so the result is an active
        // object with a silent beeper.
        var beeper = new GameObject("Beeper", active: false).AddComponent<BeeberOutOfGasoline>();
        beeper.Enabled = false;
        beeper.GameObject.SetActive(true);
        raiz.AddComponent(new LifeManager
        {
            TelaGamePlay = hud.Jogo,
            TelaGameOverSurvival = hud.FimSurvival,
            TelaGameOverEndless = hud.FimEndless,
            TelaDaySurvived = hud.DiaVencido,
            slVida = hud.Vida,
            slShield = hud.Escudo,
            slGasolina = hud.Gasolina,
            refSkins = modelo.Corpo,
            shieldsCarro = modelo.Escudos,
            graficosParaSumirPosMorte = [modelo.Corpo, modelo.Rodas, modelo.EixoArmas],
            refBeeper = beeper,
        });
        // Attached before activation, so the pointer wakes together with the vehicle.
        Ponteiro(raiz);
        raiz.SetActive(true);
        return raiz;
    }

    /// <summary>Fuel cans at three corners and the flat arrow on the vehicle that finds the nearest.</summary>
    static void Ponteiro(GameObject veiculo)
    {
        var latas = new List<Transform>();
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-30, 28), (30, -28), (28, 30)])
        {
            var lata = Solido("Fuel can", Primitives.Cube, "#E53935", new Vector3(x, 0.8f, z), new Vector3(1.1f, 1.6f, 0.7f));
            // Local to the can, whose top is at 0.5 in its own units: a cap 0.2 high centred at
            // 0.6 rests exactly on it. The uneven x and z scales offset the can's 1.1 by 0.7
            // footprint, giving a nearly round 0.33 by 0.32.
            Solido("Cap", Primitives.Cylinder, "#FFD600", new Vector3(0.25f, 0.6f, 0), new Vector3(0.3f, 0.2f, 0.45f)).Transform.SetParent(lata.Transform, false);
            lata.AddComponent(new BlobShadow { Radius = 1f });
            latas.Add(lata.Transform);
        }
        // An empty pivot at the vehicle's centre. GasAimer sits on it and not on the arrow, so
        // turning the pivot swings the arrow around the vehicle.
        var ponteiro = new GameObject("Gas pointer");
        ponteiro.Transform.SetParent(veiculo.Transform, false);
        ponteiro.Transform.LocalPosition = new Vector3(0, 0.3f, 0);
        // Tips the pivot's y axis forward onto z. The arrow, placed 3.4 along y, therefore lies
        // that far ahead, pointing away from the vehicle, and its thin 0.15 side becomes vertical.
        ponteiro.Transform.LocalRotation = Rotations.Euler(90, 0, 0);
        var seta = Solido("Gas arrow", Primitives.Cone, "#FFD600", new Vector3(0, 3.4f, 0), new Vector3(1f, 1.2f, 0.15f));
        seta.Transform.SetParent(ponteiro.Transform, false);
        ponteiro.AddComponent(new GasAimer { posicaoPlayer = veiculo.Transform, posicaoGases = [.. latas] });
    }

    /// <summary>
    /// PlayerMovement takes its bounds as transforms, not numbers, so each one becomes an empty
    /// object; only the coordinate it is named after matters.
    /// </summary>
    static Transform Marcador(string nome, Vector3 posicao)
    {
        var marcador = new GameObject(nome);
        marcador.Transform.Position = posicao;
        return marcador.Transform;
    }

    /// <summary>
    /// Rows count down from the top-left corner: 0, 1 and 2 give y = -50, -98 and -146. A step of
    /// 48 with bars 34 high leaves gaps of 14.
    /// </summary>
    static GameObject Barra(RectTransform tela, string nome, string cor, int linha)
    {
        var barra = UiBuilder.CreateImage(tela, nome, new Vector2(420, 34), Color.Hex(cor));
        Canto(barra.RectTransform, new Vector2(0, 1), new Vector2(250, -50 - (48 * linha)));
        return barra.GameObject;
    }

    /// <summary>
    /// The zero size is irrelevant because FillParent stretches the image over the canvas. It
    /// starts hidden, and LifeManager holds the reference to it.
    /// </summary>
    static GameObject Tela(Canvas canvas, string nome)
    {
        var tela = UiBuilder.CreateImage(canvas.RectTransform, nome, Vector2.Zero, Color.Black.WithAlpha(0.6f));
        tela.RectTransform.FillParent();
        tela.GameObject.SetActive(false);
        return tela.GameObject;
    }

    /// <summary>
    /// Equal minimum and maximum anchors pin the rect to one point, so it keeps its own size when
    /// the screen changes. The position is measured from there: anchor (1, 0) with (-300, 300)
    /// means 300 in from the right and 300 up.
    /// </summary>
    static void Canto(RectTransform rect, Vector2 ancora, Vector2 posicao)
    {
        rect.AnchorMin = ancora;
        rect.AnchorMax = ancora;
        rect.AnchoredPosition = posicao;
    }

    /// <summary>
    /// Makes a visible mesh only; callers add a collider where the object should block. Position
    /// and scale are plain local values, so a caller that parents the result with false has them
    /// reinterpreted in the parent's space.
    /// </summary>
    static GameObject Solido(string nome, Mesh mesh, string cor, Vector3 posicao, Vector3 escala)
    {
        var solido = new GameObject(nome);
        solido.Transform.Position = posicao;
        solido.Transform.LocalScale = escala;
        var renderer = solido.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Color = Color.Hex(cor);
        return solido;
    }

    /// <summary>
    /// Carries the references from ConstruirHud to Veiculo, which spreads them over PlayerMovement
    /// and LifeManager.
    /// </summary>
    sealed record Hud(GameObject Jogo, Joystick Fixo, Joystick Flutuante, Joystick Mira,
        GameObject Vida, GameObject Escudo, GameObject Gasolina, GameObject FimSurvival, GameObject FimEndless, GameObject DiaVencido);
}
