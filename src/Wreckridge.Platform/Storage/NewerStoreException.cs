namespace Wreckridge.Platform.Storage;

/// <summary>The store file was written by a newer version of the game: it is neither read nor touched.</summary>
sealed class NewerStoreException(long version)
    : Exception($"the file is schema version {version}, newer than this game's {StoreFile.SchemaVersion}");
