namespace Wreckridge.Platform.Storage;

/// <summary>
/// Keeps the store for this process only: the default, and what tests install. Installing the
/// same instance again reloads what was saved, the way a restart would.
/// </summary>
public sealed class MemoryPrefsBackend : IPrefsBackend
{
    readonly Dictionary<string, PrefValue> saved = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, PrefValue> Load() => new Dictionary<string, PrefValue>(saved, StringComparer.Ordinal);

    public bool Save(IReadOnlyList<KeyValuePair<string, PrefValue>> changes)
    {
        foreach (var (key, value) in changes)
        {
            saved[key] = value;
        }
        return true;
    }

    public void Close()
    {
    }
}
