/*
 * Static forwards from gameplay to the mission rules: repeated single steps go through
 * DailyMissionsManager, while damage and reached values go straight to MissoesDiarias in one call.
 */
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Progress;

/// <summary>The missions panel's class-level entry points that gameplay reports through.</summary>
public sealed partial class DailyMissionsCollect : Behaviour
{
    public static void ContarMissao(string idMissao, int qtdVezes)
    {
        // With qtdVezes 3 this counts three separate steps, dropping each completion result; zero
        // or less counts nothing.
        for (var i = 0; i < qtdVezes; i++)
        {
            DailyMissionsManager.ContarMissao(idMissao);
        }
    }

    public static void ContarMissaoDeDano(string idMissao, int dano) => MissoesDiarias.ContarQuantidade(idMissao, dano);

    public static void ContarMissaoQuePrecisaChegaraValor(string idMissao, int valorAChegar) =>
        MissoesDiarias.ContarAlcance(idMissao, valorAChegar);
}
