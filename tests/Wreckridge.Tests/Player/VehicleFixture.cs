/*
 * Builds the world that the player tests share and gives them short ways to steer it, run it and
 * read it. The constructor resets the world, installs an empty preference store, sets up the HUD,
 * sound and pool, then assembles the vehicle while it is inactive and activates it last. Tests set
 * sticks through Move and Point, which hold until changed, and advance time through Step or
 * Seconds. World.Reset replaces shared state, so a test should use one fixture at a time.
 */
using System.Numerics;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;
using Wreckridge.Tests.Fixtures;

namespace Wreckridge.Tests.Player;

/// <summary>
/// A vehicle on an open floor with its HUD screens, three joysticks fed by a scripted gamepad
/// (no dead zone, so a stick reads exactly what the test sets), bounds at ±20, a recording
/// sound player and a pool holding the death explosion. Stored values are set before it starts.
/// </summary>
sealed class VehicleFixture
{
    /// <summary>
    /// Shorter than the 0.02 s physics step, so a single frame may run no physics at all.
    /// </summary>
    public const float Frame = 1f / 60f;
    public const float Bound = 20;

    /// <summary>Speed 10 + 1 per level, life 200 + 10 per level, 4 fuel units a second.</summary>
    public static VehicleData SampleVehicle() => new()
    {
        vehicleSpeed = 10,
        vehicleSpeedStep = 1,
        vehicleLife = 200,
        vehicleLifeStep = 10,
        vehicleConsumption = 4,
        vehicleConsumptionStep = 0,
    };

    public VehicleFixture(Action? stored = null)
    {
        World = World.Reset();
        World.System<AudioSystem>().Output = Recorder;
        PlayerPrefs.Use(new MemoryPrefsBackend());
        // Runs after the new store is in place and before anything reads it, so values such as a
        // vehicle level are there when the vehicle starts.
        stored?.Invoke();
        Match.Vehicle = SampleVehicle();
        Match.Challenge = ContentFixture.Challenge;

        var ui = World.System<UiSystem>();
        ui.Source = Input;
        ui.Input.StickDeadZone = 0;
        var hud = UiBuilder.CreateCanvas("HUD");
        // Both movement sticks listen to the same device, so Move feeds whichever of them is
        // active.
        Fixed = Stick(hud, "Fixed", JoystickVariant.Fixed, JoystickDevices.Movement);
        Floating = Stick(hud, "Floating", JoystickVariant.Floating, JoystickDevices.Movement);
        Aim = Stick(hud, "Aim", JoystickVariant.Fixed, JoystickDevices.Aim);

        // Inactive while the emitter is assigned, so that SceneSounds wakes with it set. The pool
        // below gets its entry before the first frame runs instead.
        var sound = new GameObject("sound", active: false);
        sound.AddComponent<SceneSounds>().normalEmitter = sound.AddComponent<AudioSource>();
        sound.SetActive(true);
        var pool = new GameObject("pool").AddComponent<ObjectPool>();
        pool.possibleExplosions.Add(new ObjectPool.Pool { explosionId = "exploMorte", prefab = new Template("exploMorte", _ => { }) });
        Pool = pool;
        Match.Pool = pool;
        new GameObject("registry").AddComponent<FeedbackAnimations>();

        // Stays inactive until all its components and the match are wired; activating it sooner
        // would wake them with references missing.
        Vehicle = new GameObject("Player", active: false) { Tag = "Player" };
        Body = Vehicle.AddComponent<Rigidbody>();
        Body.IsKinematic = true;
        Vehicle.AddComponent(new BoxCollider { Size = new Vector3(2, 1, 3) });
        Mira = Child("direcaoMira");
        Axis = Child("eixoArmas");
        Trail = Child("fireTrail");
        Glow = Child("dashGlow");
        // The bounds are separate objects and not children of the vehicle, so they stay put as it
        // drives. Each marker lies on one axis, 20 units from the centre.
        Movement = Vehicle.AddComponent(new PlayerMovement
        {
            rb = Body,
            tf = Vehicle.Transform,
            aimDirection = Mira.Transform,
            gunsAxis = Axis.Transform,
            minX = Marker(new Vector3(-Bound, 0, 0)),
            maxX = Marker(new Vector3(Bound, 0, 0)),
            minZ = Marker(new Vector3(0, 0, -Bound)),
            maxZ = Marker(new Vector3(0, 0, Bound)),
            joystickFixed = Fixed,
            joystickFloating = Floating,
            joystickRotatingGun = Aim,
            DashTime = 30,
            fireTrail = Trail,
            dashGlow = Glow,
        });
        Pulse = new GameObject("fuel pulse").AddComponent<FuelPulse>();
        Beeper = new GameObject("beeper").AddComponent(new LowFuelBeeper { beepSound = Clip("beep") });
        Life = Vehicle.AddComponent(new Vitals
        {
            GameplayScreen = new GameObject("gameplay"),
            slShield = new GameObject("slShield"),
            slLife = new GameObject("slVida"),
            slFuel = new GameObject("slGasolina"),
            refSkins = Child("skins"),
            carShields = [.. Enumerable.Range(0, 5).Select(i => Child("shield" + i))],
            graphicsHiddenOnDeath = [Child("body"), Child("wheels")],
            playerDeathSound = Clip("death"),
            playerTakenHitSound = Clip("hit"),
            playerLostShield = Clip("lostShield"),
            playerGotFuel = Clip("gas"),
            refFuelSlider = Pulse,
            refBeeper = Beeper,
        });
        // The match is wired before the vehicle is activated, so its components find it when they
        // wake. A component added later, as the arsenal's tests do, needs its own Join.
        Match.Vitals = Life;
        Match.DayCleared += Life.OnDayCleared;
        Match.DayEnded += outcome => Shown = outcome;
        Match.JoinAll(World);
        Vehicle.SetActive(true);
        // One frame runs here so that tests begin with a vehicle that has already started.
        Step();
    }

    /// <summary>
    /// This and the other initialized properties are set before the constructor's body runs, which
    /// relies on them from its first lines.
    /// </summary>
    public MatchState Match { get; } = new();

    /// <summary>The outcome the match raised, as the screens hear it.</summary>
    public DayOutcome? Shown { get; private set; }

    public World World { get; }
    public ScriptedInput Input { get; } = new();
    public RecordingAudioOutput Recorder { get; } = new();
    public Joystick Fixed { get; }
    public Joystick Floating { get; }
    public Joystick Aim { get; }
    public ObjectPool Pool { get; }
    public GameObject Vehicle { get; }
    public Rigidbody Body { get; }
    public GameObject Mira { get; }
    public GameObject Axis { get; }
    public GameObject Trail { get; }
    public GameObject Glow { get; }
    public PlayerMovement Movement { get; }
    public Vitals Life { get; }
    public FuelPulse Pulse { get; }
    public LowFuelBeeper Beeper { get; }

    /// <summary>
    /// World position; the floor is the XZ plane, so a stick's Y shows up as Z here.
    /// </summary>
    public Vector3 Position => Vehicle.Transform.Position;
    public float Heading => Vehicle.Transform.EulerAngles.Y;

    /// <summary>Physics steps run so far.</summary>
    public int FixedSteps => (int)Math.Round(World.Time.FixedTime / World.Time.FixedDeltaTime);

    /// <summary>The left stick, up positive (the gamepad's own y axis points down).</summary>
    public void Move(float x, float y)
    {
        Input.SetAxis(GamepadAxis.LeftX, x);
        Input.SetAxis(GamepadAxis.LeftY, -y);
    }

    /// <summary>
    /// The right stick, which aims the gun, with the same flip of Y as in Move.
    /// </summary>
    public void Point(float x, float y)
    {
        Input.SetAxis(GamepadAxis.RightX, x);
        Input.SetAxis(GamepadAxis.RightY, -y);
    }

    public void Step(int frames = 1, float delta = Frame)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(delta);
        }
    }

    /// <summary>
    /// Rounds to whole frames: 0.25 s is 15 frames, while 0.22 s is 13.2 and runs 13.
    /// </summary>
    public void Seconds(float seconds) => Step((int)MathF.Round(seconds / Frame));

    /// <summary>One-shots heard so far, by clip name.</summary>
    public string[] Heard() => [.. Recorder.Requests.Where(r => r.Kind == AudioRequestKind.OneShot).Select(r => r.Clip)];

    /// <summary>
    /// The samples are silent; only the name matters, as that is what Heard returns.
    /// </summary>
    static AudioClip Clip(string name) => AudioClip.FromFloat(name, new float[100], 1, 1000);

    static Joystick Stick(Canvas hud, string name, JoystickVariant variant, JoystickDevices devices)
    {
        var stick = Joystick.Create(hud.RectTransform, name, variant, new Vector2(300), 200, 80, Color.White, Color.White);
        stick.Devices = devices;
        return stick;
    }

    /// <summary>
    /// Attached without keeping its world pose, so the child sits at the vehicle's origin and turns
    /// with it.
    /// </summary>
    GameObject Child(string name)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(Vehicle.Transform, false);
        return child;
    }

    static Transform Marker(Vector3 position)
    {
        var marker = new GameObject("bound");
        marker.Transform.Position = position;
        return marker.Transform;
    }

    /// <summary>Stands in for the fuel bar's pulse, which the vitals only switch on and off.</summary>
    public sealed class FuelPulse : Behaviour;
}
