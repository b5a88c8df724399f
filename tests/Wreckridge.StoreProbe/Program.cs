using Wreckridge.Platform.Storage;

// Commits frame after frame until killed, for the store's killed-process test. Each frame writes
// a counter, a text made from it and a long text that spans several pages; after each commit it
// prints the counter, so every printed number is known to be on disk. It carries on from the
// counter it finds, so the test can kill and restart it.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Wreckridge.StoreProbe <store file>");
    return 2;
}
PlayerPrefs.Use(new SqlitePrefsBackend(args[0]));
for (var n = PlayerPrefs.GetInt("n") + 1; ; n++)
{
    PlayerPrefs.SetInt("n", n);
    PlayerPrefs.SetString("s", "v" + n);
    PlayerPrefs.SetString("long", string.Concat(Enumerable.Repeat($"{n};", 2000)));
    PlayerPrefs.Commit();
    Console.WriteLine(n);
}
