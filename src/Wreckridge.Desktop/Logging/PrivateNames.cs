using System.Text.RegularExpressions;

namespace Wreckridge.Desktop.Logging;

/// <summary>
/// Takes the user's home folder, user name and machine name out of what the program writes for others to
/// read (the log file, a crash report): the home folder becomes "~", the names "&lt;user&gt;" and "&lt;machine&gt;".
/// Only whole path segments and whole words go: /home/ana goes, /home/anabel and /x/home/ana stay whole
/// apart from the name, and a machine called vm leaves VM.db alone.
/// </summary>
sealed class PrivateNames
{
    const RegexOptions Options = RegexOptions.CultureInvariant | RegexOptions.Compiled;

    readonly Regex? home;
    readonly Regex? user;
    readonly Regex? machine;

    public PrivateNames(string home, string user, string machine)
    {
        var trimmed = home.TrimEnd('/', '\\');
        if (trimmed.Length > 0)
        {
            // The home folder is where a path starts, never the tail of a longer one.
            this.home = new Regex($@"(?<![\w.~/\\-]){Regex.Escape(trimmed)}(?![\w.-])", Options | (OperatingSystem.IsWindows() ? RegexOptions.IgnoreCase : RegexOptions.None));
        }
        this.user = WholeWord(user);
        this.machine = WholeWord(machine);
    }

    /// <summary>This user's and this machine's.</summary>
    public static PrivateNames OfThisMachine() =>
        new(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), Environment.UserName, Environment.MachineName);

    public string Hide(string text)
    {
        text = home?.Replace(text, "~") ?? text;
        text = user?.Replace(text, "<user>") ?? text;
        return machine?.Replace(text, "<machine>") ?? text;
    }

    /// <summary>A word standing alone: not inside a longer word, and not the stem or the extension of a file name.</summary>
    static Regex? WholeWord(string word) =>
        word.Length < 2 ? null : new Regex($@"(?<![\w-]|\w\.){Regex.Escape(word)}(?![\w-]|\.\w)", Options | RegexOptions.IgnoreCase);
}
