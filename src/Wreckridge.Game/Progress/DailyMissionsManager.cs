using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Progress;

/// <summary>The mission manager's class-level count entry point.</summary>
public sealed partial class DailyMissionsManager : Behaviour
{
    /// <summary>Count rule, one step; true when this step completed the mission.</summary>
    public static bool ContarMissao(string idMissao) => MissoesDiarias.Contar(idMissao);
}
