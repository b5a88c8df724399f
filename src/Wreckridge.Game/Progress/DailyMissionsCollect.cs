using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Progress;

/// <summary>The missions panel's class-level entry points that gameplay reports through.</summary>
public sealed partial class DailyMissionsCollect : Behaviour
{
    /// <summary>Kinds with a kill mission of their own name; every other kind counts for "killBoss".</summary>
    static readonly string[] MinionsComMissao = ["minionNormal", "minionExplo", "minionMutant", "minionMiniTank", "minionDimension"];

    /// <summary>A kill counts for its kind's mission; practice kills count for none.</summary>
    public static void CountKill(EnemyKill kill)
    {
        if (kill.Practice)
        {
            return;
        }
        var id = kill.Kind.idMinion;
        ContarMissao(MinionsComMissao.Contains(id) ? id : "killBoss", 1);
    }

    public static void ContarMissao(string idMissao, int qtdVezes)
    {
        for (var i = 0; i < qtdVezes; i++)
        {
            DailyMissionsManager.ContarMissao(idMissao);
        }
    }

    public static void ContarMissaoDeDano(string idMissao, int dano) => MissoesDiarias.ContarQuantidade(idMissao, dano);

    public static void ContarMissaoQuePrecisaChegaraValor(string idMissao, int valorAChegar) =>
        MissoesDiarias.ContarAlcance(idMissao, valorAChegar);
}
