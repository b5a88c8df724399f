using Wreckridge.Game.Garage;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Player;

/// <summary>Setting the vitals up from the vehicle record and the upgrade levels; the shield models.</summary>
public sealed partial class LifeManager
{
    /// <summary>Share of the tank one fuel pickup refills, by "nivelPickUpGas".</summary>
    static readonly float[] ParteDoTanquePorNivel = [0.15f, 0.2f, 0.225f, 0.3f, 0.35f, 0.38f];

    float consumoVeiculo;

    public void CarregarValoresIniciais()
    {
        match.PlayerDead = false;
        match.Driving = false;
        if (match.Vehicle is { } veiculo)
        {
            valorVidaTotal = veiculo.VidaTotalVeiculo();
            valorVidaAtual = valorVidaTotal;
            consumoVeiculo = veiculo.ConsumoVeiculo();
        }
        else
        {
            Log.Error("No current vehicle record; the vitals keep their defaults and burn no fuel", "player");
        }
        var nivelShield = LeituraGuardada.Nivel(StoreKeys.ShieldLevel);
        valorShieldTotal = nivelShield * 50;
        valorShieldAtual = valorShieldTotal;
        qtdGasolinaTotal = (LeituraGuardada.Nivel(StoreKeys.GasTankLevel) * 35) + 300;
        qtdGasolinaAtual = qtdGasolinaTotal;
        CarregarGraficoShield(nivelShield);
        var nivelPickUpGas = LeituraGuardada.Numero(StoreKeys.GasPickupLevel);
        if (nivelPickUpGas >= 0 && nivelPickUpGas < ParteDoTanquePorNivel.Length)
        {
            qtdParaGanharDeGasolina = qtdGasolinaTotal * ParteDoTanquePorNivel[nivelPickUpGas];
        }
    }

    /// <summary>Levels 1-2 show model 0, 3-4 model 1, and so on; past the last tier's levels the last tier shows.</summary>
    public void CarregarGraficoShield(int levelAtual) => TierDoEscudo.Mostrar(shieldsCarro, levelAtual);

    public void DesativarShields()
    {
        foreach (var modelo in shieldsCarro)
        {
            if (modelo.ActiveSelf)
            {
                modelo.SetActive(false);
            }
        }
    }
}
