namespace Wreckridge.Platform.Services;

/// <summary>
/// The program's own settings (settings.ini: one "key=value" a line), apart from the game's store.
/// Each change is written at once through a temporary file, so a crash leaves the old file or the new one.
/// A file that cannot be read, or is not an ordinary file of up to 1 MB (a folder, a pipe, a link to a
/// device), gives empty settings and a warning, a line that is not "key=value" is
/// skipped with a warning; neither ever stops the program.
/// </summary>
public sealed class SettingsFile
{
    readonly Dictionary<string, string> values = new(StringComparer.Ordinal);

    public SettingsFile(string path)
    {
        FilePath = path;
        try
        {
            if (RegularFile.ReadText(path, "settings") is { } text)
            {
                var number = 0;
                foreach (var line in text.Split('\n'))
                {
                    number++;
                    var split = line.IndexOf('=');
                    if (split > 0)
                    {
                        values[line[..split].Trim()] = line[(split + 1)..].Trim();
                    }
                    else if (line.Trim() is { Length: > 0 } content && content[0] is not ('#' or ';'))
                    {
                        Log.Warning($"settings.ini line {number} is not 'key=value'; it is skipped", "settings");
                    }
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Settings could not be read from {path}: {error.Message}", "settings");
        }
    }

    public string FilePath { get; }

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        values[key] = value;
        var temporary = FilePath + ".tmp";
        try
        {
            File.WriteAllLines(temporary, values.Select(pair => $"{pair.Key}={pair.Value}"));
            File.Move(temporary, FilePath, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Settings could not be written to {FilePath}: {error.Message}", "settings");
        }
    }
}
