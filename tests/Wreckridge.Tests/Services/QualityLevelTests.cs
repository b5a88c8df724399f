/*
 * Checks how the quality level passes between AppServices and a settings.ini in a temporary
 * folder. AppServices holds its state statically, so each test starts with Reset, and most then
 * attach a SettingsFile on SettingsPath. Repeating these two calls on the same path plays the next
 * run of the program. Dispose resets again before it deletes the folder.
 */
using Wreckridge.Platform.Services;

namespace Wreckridge.Tests.Services;

public sealed class QualityLevelTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("wreckridge-settings-").FullName;

    string SettingsPath => Path.Combine(folder, "settings.ini");

    [Fact]
    public void A_chosen_level_is_kept_in_the_settings_file_for_the_next_run()
    {
        AppServices.Reset();
        AppServices.UseSettings(new SettingsFile(SettingsPath));
        Assert.Equal(2, AppServices.QualityLevel);

        AppServices.QualityLevel = 0;

        // Reset drops the level held in memory, so the 0 read below can only have come from the
        // file.
        AppServices.Reset();
        AppServices.UseSettings(new SettingsFile(SettingsPath));
        Assert.Equal(0, AppServices.QualityLevel);
    }

    [Fact]
    public void The_run_override_is_never_stored_and_a_choice_replaces_it()
    {
        AppServices.Reset();
        AppServices.UseSettings(new SettingsFile(SettingsPath));
        AppServices.OverrideQuality(1);
        Assert.Equal(1, AppServices.QualityLevel);
        Assert.False(File.Exists(SettingsPath));

        AppServices.QualityLevel = 0;
        Assert.Equal(0, AppServices.QualityLevel);
    }

    [Theory]
    [InlineData("quality=7", true)]
    [InlineData("quality=high", true)]
    [InlineData("quality=-1", true)]
    [InlineData("quality=1", false)]
    [InlineData("\0\u0001garbage", false)]
    public void A_bad_quality_gives_the_highest_level_and_says_so(string contents, bool warned)
    {
        // Only "quality=1" is read as 1; the other contents fall back to 2. The garbage line names
        // no quality at all, so it falls back without a warning about one.
        File.WriteAllText(SettingsPath, contents);
        var log = new RecordingLogSink();
        Log.AddSink(log);
        try
        {
            AppServices.Reset();
            AppServices.UseSettings(new SettingsFile(SettingsPath));
            Assert.Equal(contents == "quality=1" ? 1 : 2, AppServices.QualityLevel);
            Assert.Equal(warned, log.Entries.Any(e => e.Message.Contains("quality=", StringComparison.Ordinal)));
        }
        finally
        {
            // Log is shared by the whole process, so the sink must go even when an assertion
            // throws.
            Log.RemoveSink(log);
        }
    }

    [Fact]
    public void Levels_outside_the_range_are_refused()
    {
        AppServices.Reset();
        AppServices.QualityLevel = 1;
        // Refused means ignored, not clamped: clamping would turn 3 into 2 and then -1 into 0,
        // while the level must still be 1.
        AppServices.QualityLevel = 3;
        AppServices.QualityLevel = -1;
        Assert.Equal(1, AppServices.QualityLevel);
    }

    public void Dispose()
    {
        AppServices.Reset();
        Directory.Delete(folder, recursive: true);
    }
}
