/*
 * Checks the path PrefsLocation.DefaultPath gives on Linux by pointing HOME and XDG_DATA_HOME into
 * a scratch folder. Both variables belong to the whole process, so the class joins the RunAlone
 * collection and Dispose restores them.
 */
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Storage;

/// <summary>The Linux rules (XDG); other systems take their folder from the system itself.</summary>
[Collection(RunAlone.Name)]
public sealed class PrefsLocationTests : IDisposable
{
    readonly StoreScope scope = new();
    /// <summary>
    /// Read as the instance is built, before a case changes it. Null means it was not set, and
    /// restoring null removes it again.
    /// </summary>
    readonly string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
    readonly string? home = Environment.GetEnvironmentVariable("HOME");

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdg);
        Environment.SetEnvironmentVariable("HOME", home);
        scope.Dispose();
    }

    [Theory]
    [InlineData("xdg", "xdg")]
    [InlineData(null, "home/.local/share")]
    [InlineData("", "home/.local/share")]
    [InlineData("relative/data", "home/.local/share")]
    public void The_store_file_sits_in_the_user_data_folder_which_is_created(string? xdgUnderScratch, string expectedUnderScratch)
    {
        // On other systems the cases pass without checking anything.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        Environment.SetEnvironmentVariable("HOME", scope.PathOf("home"));
        // Only "xdg" becomes an absolute path. Null unsets the variable, while the empty and
        // relative values go in unchanged and must fall back to HOME's .local/share.
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdgUnderScratch switch
        {
            "xdg" => scope.PathOf("xdg"),
            _ => xdgUnderScratch,
        });

        var path = PrefsLocation.DefaultPath();

        var folder = Path.Combine(scope.Folder, expectedUnderScratch, "Wreckridge");
        Assert.Equal(Path.Combine(folder, "progress.db"), path);
        Assert.True(Directory.Exists(folder));
    }
}
