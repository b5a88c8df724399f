using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;

namespace Wreckridge.Tests;

/// <summary>
/// The match-wide statics back at their start values. Tests share one process, so a fixture
/// that builds a match calls this first and never inherits another test's match.
/// </summary>
static class EstadoDaPartida
{
    public static void Zerar()
    {
        LifeManager.playerDead = false;
        LifeManager.isAndando = false;
        PlayerMovement.isDashing = false;
        PlayerMovement.isOutOfGas = false;
        GunHandlerScript.isLancaChamas = false;
        GameManager.matchPoints = 0;
        GameManager.multCombo = 1;
        GameManager.qtdKillsNoCombo = 0;
        GameManager.maiorComboPartida = 0;
        GameManager.maiorComboAtingido = 0;
        GameManager.multPerkDoubleDamage = 1;
        GameManager.multPerkDoublePoints = 1;
        GameManager.multPerkDoubleXP = 1;
        GameManager.multVeloInimigos = 1f;
        GameManager.multVidaInimigos = 1f;
        GameManager.acabouDiaSurvival = false;
        CentralScript.multPitchCombo = 1f;
        CentralScript.gameManager = null;
        CentralScript.levelUpManager = null;
        CentralScript.refLifePlayer = null;
        CentralScript.cs = null;
        CameraShake.ShakeElapsedTime = 0;
        ObjectPooler.Instance = null;
        StatsDoVeiculoAtual.dadosVeiculoAtual = null;
    }
}
