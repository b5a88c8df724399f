namespace Wreckridge.Platform.Storage;

/// <summary>
/// Where the store's values live between runs. <see cref="PlayerPrefs"/> keeps every value in
/// memory and hands the backend only what changed, once per frame.
/// </summary>
public interface IPrefsBackend
{
    /// <summary>Called once when the backend is installed: every stored entry.</summary>
    IReadOnlyDictionary<string, PrefValue> Load();

    /// <summary>
    /// Called at the end of a frame that changed something: stores all <paramref name="changes"/>
    /// or none of them. False when it could not; the caller keeps them and tries again at the next checkpoint.
    /// </summary>
    bool Save(IReadOnlyList<KeyValuePair<string, PrefValue>> changes);

    /// <summary>Called after a save at a moment worth keeping (a match's outcome): where a backend keeps copies, it takes one.</summary>
    void Checkpoint()
    {
    }

    /// <summary>Called after the last save, at quit or when another backend replaces this one.</summary>
    void Close();
}
