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
    static readonly HashSet<string> Dirty = new(StringComparer.Ordinal);
    static readonly List<KeyValuePair<string, PrefValue>> Changes = [];
    static Dictionary<string, PrefValue> values = new(StringComparer.Ordinal);
    static IPrefsBackend backend = new MemoryPrefsBackend();
    static bool held;
    static bool checkpointRequested;

    /// <summary>Raised once when saving stops working (not again until it has worked once more), so the host can tell the player.</summary>
    public static event Action? SavingFailed;

    /// <summary>Counts the stores installed so far, so a reader can tell when the values it checked were replaced.</summary>
    public static int Generation { get; private set; }

    /// <summary>True while changes wait in memory for a backend that could not save them.</summary>
    public static bool SavingHeld => held;

    public static int GetInt(string key) => Read(key, PrefKind.Int).Int;

    public static float GetFloat(string key) => Read(key, PrefKind.Float).Float;

    public static string GetString(string key) => Read(key, PrefKind.Text).Text;

    public static bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The type the key holds, or null when it is absent: a reader can tell a text from a 0.</summary>
    public static PrefKind? KindOf(string key) => values.TryGetValue(key, out var value) ? value.Kind : null;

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
        if (next == backend)
        {
            return;
        }
        Close();
        values = new Dictionary<string, PrefValue>(next.Load(), StringComparer.Ordinal);
        backend = next;
        Generation++;
    }

    /// <summary>
    /// Called by the engine loop at the end of each frame; does nothing when no key changed, or when
    /// saving failed and waits for the next checkpoint. Runs a requested checkpoint.
    /// </summary>
    public static void Commit()
    {
        if (checkpointRequested)
        {
            Checkpoint();
            return;
        }
        if (!held)
        {
            Save();
        }
    }

    /// <summary>
    /// Called by the outcome screens: at the end of this frame, once their settlement is written, the
    /// held changes are offered again and the backend keeps a copy.
    /// </summary>
    public static void RequestCheckpoint() => checkpointRequested = true;

    /// <summary>Saves now, retrying held changes, then lets the backend keep a copy when everything is saved.</summary>
    public static void Checkpoint()
    {
        checkpointRequested = false;
        if (Save())
        {
            backend.Checkpoint();
        }
    }

    static bool Save()
    {
        if (Dirty.Count == 0)
        {
            return true;
        }
        Changes.Clear();
        foreach (var key in Dirty)
        {
            Changes.Add(new(key, values[key]));
        }
        if (backend.Save(Changes))
        {
            Dirty.Clear();
            held = false;
            return true;
        }
        if (!held)
        {
            held = true;
            SavingFailed?.Invoke();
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
        if (Dirty.Count > 0)
        {
            Log.Error($"{Dirty.Count} changed keys could not be saved before closing and are lost", "store");
        }
        backend.Close();
        Dirty.Clear();
        held = false;
        checkpointRequested = false;
        values = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
        backend = new MemoryPrefsBackend();
        Generation++;
    }

    static PrefValue Read(string key, PrefKind kind)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.TryGetValue(key, out var value) && value.Kind == kind ? value : Absent(kind);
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
        values[key] = value;
        Dirty.Add(key);
    }
}
