using System.Reflection;
using Wreckridge.Game.Services;

namespace Wreckridge.DevTools.Reports;

/// <summary>
/// A game-services account that only listens: each achievement reported (once, in the order first
/// reported) and the last score posted to each leaderboard, both by their <see cref="GPGSIds"/> constant.
/// </summary>
public sealed class ServicosGravados : IGameServices
{
    static readonly Dictionary<string, string> NomesPorId = typeof(GPGSIds)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(campo => campo.IsLiteral && campo.FieldType == typeof(string))
        .ToDictionary(campo => (string)campo.GetRawConstantValue()!, campo => campo.Name);

    readonly List<string> conquistas = [];
    readonly SortedDictionary<string, long> placares = new(StringComparer.Ordinal);

    public IReadOnlyList<string> Conquistas => conquistas;
    public IReadOnlyDictionary<string, long> Placares => placares;

    public void SignIn()
    {
    }

    public void UnlockAchievement(string id)
    {
        var nome = Nome(id);
        if (!conquistas.Contains(nome))
        {
            conquistas.Add(nome);
        }
    }

    public void PostScore(string boardId, long score) => placares[Nome(boardId)] = score;

    public void ShowAchievements()
    {
    }

    public void ShowLeaderboards()
    {
    }

    /// <summary>An id no constant carries is reported as it came.</summary>
    static string Nome(string id) => NomesPorId.GetValueOrDefault(id, id);
}
