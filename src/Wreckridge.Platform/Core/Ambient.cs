using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Platform.Core;

/// <summary>
/// The engine's state that code reaches without being handed it: the world, the store, the settings, the
/// host's services, the clock, the random draws, the volumes, the bindings and the log's sinks. A program
/// has one. A test run calls <see cref="IsolateFlows"/> first; from then on every test (every async flow)
/// gets its own on first use, so tests running side by side never see each other's.
/// </summary>
public sealed class Ambient
{
    static readonly Ambient Shared = new();
    static readonly AsyncLocal<Ambient?> PerFlow = new();
    static bool isolated;

    internal World world;
    internal IClock clock = new SystemClock();
    internal ulong randomState = GameRandom.StartState;
    internal ulong particleSystemsMade;
    internal readonly PlayerPrefs.State prefs = new();
    internal readonly PlayerSettings.State settings = new();
    internal readonly AppServices.State app = new();
    internal readonly AudioMix.State mix = new();
    internal readonly InputBindings.State bindings = new();
    internal readonly Rebinding.State rebinding = new();
    internal readonly Log.State log = new();

    Ambient() => world = new World();

    /// <summary>Read on every engine call: without isolation it costs one branch.</summary>
    internal static Ambient Current => isolated ? PerFlow.Value ?? Adopt() : Shared;

    /// <summary>Called once by a test run before anything touches the engine.</summary>
    public static void IsolateFlows() => isolated = true;

    /// <summary>Gives the calling flow its own state now, so what it calls later shares it even when the first use is inside an async call.</summary>
    public static void Enter() => _ = Current;

    static Ambient Adopt()
    {
        var made = new Ambient();
        PerFlow.Value = made;
        return made;
    }
}
