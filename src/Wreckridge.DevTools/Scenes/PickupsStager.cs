using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;

namespace Wreckridge.DevTools.Scenes;

/// <summary>
/// Once the pool and the vitals are ready, drops the five bombs along the test vehicle's route and
/// brings in two bosses. The bosses crawl and the vehicle soaks up their hits, so the range keeps
/// showing batteries and waves instead of ending at the first ram.
/// </summary>
public sealed class EncenadorDosPickups : Behaviour, IMatchPart
{
    const float VeloDosChefes = 0.15f;
    const int VidaDeTeste = 100000;

    public MatchState match = new();

    public void JoinMatch(MatchState partida) => match = partida;

    protected override void Start()
    {
        if (match.Pool is not { } pool)
        {
            return;
        }
        match.EnemySpeed = VeloDosChefes;
        if (World.FindObjectOfType<LifeManager>() is { } vitais)
        {
            vitais.valorVidaTotal = vitais.valorVidaAtual = VidaDeTeste;
        }
        var x = -16f;
        foreach (var bomba in DadosDePickUp.Bombas)
        {
            pool.RequisitarPorVetor(bomba.Id, new Vector3(x, 0, -6));
            x += 8;
        }
        pool.RequisitarPorVetor("bossCanhao", new Vector3(-24, 0, 26));
        pool.RequisitarPorVetor("dimensionalBoss", new Vector3(22, 0, 22));
    }
}
