namespace Wreckridge.Platform.Storage;

/// <summary>
/// "name.lock" beside the store, held open and locked for as long as one copy of the game uses the
/// store, so a second copy finds it taken instead of interleaving its writes. The system lets go of
/// the lock when the process ends, however it ends.
/// </summary>
sealed class StoreLock : IDisposable
{
    readonly FileStream file;

    StoreLock(FileStream file) => this.file = file;

    /// <summary>The lock, or null with <paramref name="taken"/> true when another process holds it; null and false when no lock file can be made.</summary>
    public static StoreLock? TryTake(string storePath, out bool taken)
    {
        taken = false;
        var path = storePath + ".lock";
        try
        {
            return new StoreLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            taken = true;
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Dispose() => file.Dispose();
}
