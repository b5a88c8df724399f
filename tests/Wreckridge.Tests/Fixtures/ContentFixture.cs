using Wreckridge.Game.Content;
using Wreckridge.Game.Match;

namespace Wreckridge.Tests.Fixtures;

/// <summary>
/// A frozen copy of the catalogues and reward tables, beside the tests: the figures the combat, catalogue
/// and content-check tests reason with (a minion's 100 life, the nuke's 250 damage, the gem bands) stay put
/// while the game's own content is tuned.
/// </summary>
static class ContentFixture
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Fixtures", "Content");

    static readonly Lazy<EnemyCatalogue> EnemyContent = new(() => EnemyCatalogue.Read(Read));

    static readonly Lazy<ChallengeData> ChallengeContent = new(() => ChallengeCatalogue.Read(Read(ChallengeCatalogue.File)));

    /// <summary>The enemy kinds and blasts of the copy.</summary>
    public static EnemyCatalogue Enemies => EnemyContent.Value;

    /// <summary>The match's figures of the copy: the curves, the shield and the pay as they stood before the rams stopped counting.</summary>
    public static ChallengeData Challenge => ChallengeContent.Value;

    /// <summary>The text of one of the copied files, by the name the catalogues ask for.</summary>
    public static string Read(string file) => File.ReadAllText(Path.Combine(Folder, file));
}
