/*
 * Runs the real program without a window for 30 frames, with a temporary folder as its data home,
 * and checks whether progress.db appears there.
 */
using Wreckridge.Tests.Tools;

namespace Wreckridge.Tests.Desktop;

/// <summary>Only a map played by the player writes the save in the data folder.</summary>
public sealed class SaveFolderTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("wreckridge-save-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("--map PedreiraDoDeserto", true)]
    [InlineData("--scene TesteDoHud.DiaVencido", false)]
    [InlineData("--scene TesteDoDiretor", false)]
    public void A_run_saves_in_the_data_folder_only_when_it_is_the_players_own_match(string what, bool saves)
    {
        var (code, error) = ProgramRun.Run(folder, [.. "--headless --frames 30".Split(' '), .. what.Split(' ')]);

        // Checked first, since a run that failed to start would also leave no save and pass the
        // false cases.
        Assert.True(code == 0, error);
        Assert.Equal(saves, File.Exists(Path.Combine(folder, "Wreckridge", "progress.db")));
    }
}
