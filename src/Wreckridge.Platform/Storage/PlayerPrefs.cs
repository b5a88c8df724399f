using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Platform.Storage;

/// <summary>
/// The persistent key-value store. Keys are compared exactly; each holds one int, float or text.
/// An absent key reads 0, 0 or "", and so does a key read as a type it does not hold. Writes
/// apply in memory at once; the engine calls <see cref="Commit"/> at the end of every frame to
/// hand the changed keys to the backend in one batch. When the backend cannot save, the changes are
/// held in memory and offered again at the next checkpoint (a match's outcome) and at quit, not every
/// frame. Main thread only.
/// </summary>
public static class PlayerPrefs
{
    /// <summary>One store: its values, its backend and what waits to be saved. The ambient holds the current one.</summary>
    internal sealed class State
    {
        internal readonly HashSet<string> dirty = new(StringComparer.Ordinal);
        internal readonly List<KeyValuePair<string, PrefValue>> changes = [];
        internal Dictionary<string, PrefValue> values = new(StringComparer.Ordinal);
        internal IPrefsBackend backend = new MemoryPrefsBackend();
        internal bool held;
        internal bool checkpointRequested;
        internal Action? savingFailed;
        internal int generation;
    }

    static State S => Ambient.Current.prefs;

    /// <summary>Raised once when saving stops working (not again until it has worked once more), so the host can tell the player.</summary>
    public static event Action? SavingFailed
    {
        add => S.savingFailed += value;
        remove => S.savingFailed -= value;
    }

    /// <summary>Counts the stores installed so far, so a reader can tell when the values it checked were replaced.</summary>
    public static int Generation => S.generation;

    /// <summary>True while changes wait in memory for a backend that could not save them.</summary>
    public static bool SavingHeld => S.held;

    public static int GetInt(string key) => Read(key, PrefKind.Int).Int;

    public static float GetFloat(string key) => Read(key, PrefKind.Float).Float;

    public static string GetString(string key) => Read(key, PrefKind.Text).Text;

    public static bool HasKey(string key) => S.values.ContainsKey(key);

    /// <summary>The type the key holds, or null when it is absent: a reader can tell a text from a 0.</summary>
    public static PrefKind? KindOf(string key) => S.values.TryGetValue(key, out var value) ? value.Kind : null;

    public static void SetInt(string key, int value) => Write(key, PrefValue.Of(value));

    /// <summary>A NaN or infinite value is refused (logged, old value kept): it would come back every run.</summary>
    public static void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            Log.Error($"Refused to store {value} under \"{key}\"; kept {GetFloat(key)}", "store");
            return;
        }
        Write(key, PrefValue.Of(value));
    }

    public static void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Write(key, PrefValue.Of(value));
    }

    /// <summary>
    /// Called by the host at start, and by tests: commits and closes the current backend, then
    /// loads everything from <paramref name="next"/>. Installing the current backend again does nothing.
    /// </summary>
    public static void Use(IPrefsBackend next)
    {
        ArgumentNullException.ThrowIfNull(next);
        if (next == S.backend)
        {
            return;
        }
        Close();
        S.values = new Dictionary<string, PrefValue>(next.Load(), StringComparer.Ordinal);
        S.backend = next;
        S.generation++;
    }

    /// <summary>
    /// Called by the engine loop at the end of each frame; does nothing when no key changed, or when
    /// saving failed and waits for the next checkpoint. Runs a requested checkpoint.
    /// </summary>
    public static void Commit()
    {
        if (S.checkpointRequested)
        {
            Checkpoint();
            return;
        }
        if (!S.held)
        {
            Save();
        }
    }

    /// <summary>
    /// Called by the outcome screens: at the end of this frame, once their settlement is written, the
    /// held changes are offered again and the backend keeps a copy.
    /// </summary>
    public static void RequestCheckpoint() => S.checkpointRequested = true;

    /// <summary>Saves now, retrying held changes, then lets the backend keep a copy when everything is saved.</summary>
    public static void Checkpoint()
    {
        S.checkpointRequested = false;
        if (Save())
        {
            S.backend.Checkpoint();
        }
    }

    static bool Save()
    {
        if (S.dirty.Count == 0)
        {
            return true;
        }
        S.changes.Clear();
        foreach (var key in S.dirty)
        {
            S.changes.Add(new(key, S.values[key]));
        }
        if (S.backend.Save(S.changes))
        {
            S.dirty.Clear();
            S.held = false;
            return true;
        }
        if (!S.held)
        {
            S.held = true;
            S.savingFailed?.Invoke();
        }
        return false;
    }

    /// <summary>
    /// Called by the host at quit: commits and releases the backend. The store is then empty and
    /// in memory only, as at process start.
    /// </summary>
    public static void Close()
    {
        Save();
        if (S.dirty.Count > 0)
        {
            Log.Error($"{S.dirty.Count} changed keys could not be saved before closing and are lost", "store");
        }
        S.backend.Close();
        S.dirty.Clear();
        S.held = false;
        S.checkpointRequested = false;
        S.values = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
        S.backend = new MemoryPrefsBackend();
        S.generation++;
    }

    static PrefValue Read(string key, PrefKind kind)
    {
        ArgumentNullException.ThrowIfNull(key);
        return S.values.TryGetValue(key, out var value) && value.Kind == kind ? value : Absent(kind);
    }

    static PrefValue Absent(PrefKind kind) => kind switch
    {
        PrefKind.Int => PrefValue.Of(0),
        PrefKind.Float => PrefValue.Of(0f),
        _ => PrefValue.Of(""),
    };

    static void Write(string key, PrefValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        S.values[key] = value;
        S.dirty.Add(key);
    }
}
