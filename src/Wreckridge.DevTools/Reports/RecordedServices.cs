using System.Reflection;
using Wreckridge.Game.Services;

namespace Wreckridge.DevTools.Reports;

/// <summary>
/// A game-services account that only listens: each achievement reported (once, in the order first
/// reported) and the last score posted to each leaderboard, both by their <see cref="GPGSIds"/> constant.
/// </summary>
public sealed class RecordedServices : IGameServices
{
    static readonly Dictionary<string, string> NamesById = typeof(GPGSIds)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.IsLiteral && field.FieldType == typeof(string))
        .ToDictionary(field => (string)field.GetRawConstantValue()!, field => field.Name);

    readonly List<string> achievements = [];
    readonly SortedDictionary<string, long> leaderboards = new(StringComparer.Ordinal);

    public IReadOnlyList<string> Achievements => achievements;
    public IReadOnlyDictionary<string, long> Leaderboards => leaderboards;

    public void SignIn()
    {
    }

    public void UnlockAchievement(string id)
    {
        var name = Name(id);
        if (!achievements.Contains(name))
        {
            achievements.Add(name);
        }
    }

    public void PostScore(string boardId, long score) => leaderboards[Name(boardId)] = score;

    public void ShowAchievements()
    {
    }

    public void ShowLeaderboards()
    {
    }

    /// <summary>An id no constant carries is reported as it came.</summary>
    static string Name(string id) => NamesById.GetValueOrDefault(id, id);
}
