using Wreckridge.Game.Audio;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;

namespace Wreckridge.Game.Player;

/// <summary>Fuel burning, damage and gains.</summary>
public sealed partial class LifeManager
{
    const float LimiteGasolinaBaixa = 0.35f;

    /// <summary>Burns fuel while driving, runs the low-fuel warning and starts the death on running dry.</summary>
    public void ConsumirGasolina()
    {
        if (match.OutOfGas)
        {
            return;
        }
        var avisar = qtdGasolinaAtual / qtdGasolinaTotal <= LimiteGasolinaBaixa;
        if (refSliderGasolina is not null)
        {
            refSliderGasolina.Enabled = avisar;
        }
        if (refBeeper is not null)
        {
            refBeeper.Enabled = avisar;
        }
        if (!match.Driving || match.PlayerDead)
        {
            return;
        }
        qtdGasolinaAtual -= Time.DeltaTime * consumoVeiculo;
        if (qtdGasolinaAtual <= 0)
        {
            match.OutOfGas = true;
            Morrer();
        }
    }

    /// <summary>The shield takes the hit first; what it cannot hold comes off life.</summary>
    public void TomarDano(int qtdDeDano)
    {
        if (match.PlayerDead || match.Dashing || qtdDeDano == 0 || match.Flamethrower)
        {
            return;
        }
        SoundManager.PlaySound(playerTakenHitSound, 1f);
        Animar(refSkins, negativa: true);
        if (valorShieldAtual <= 0)
        {
            Animar(slVida, negativa: true);
            valorVidaAtual -= qtdDeDano;
        }
        else
        {
            Animar(slShield, negativa: true);
            if (qtdDeDano < valorShieldAtual)
            {
                valorShieldAtual -= qtdDeDano;
            }
            else
            {
                valorVidaAtual -= qtdDeDano - valorShieldAtual;
                valorShieldAtual = 0;
                SoundManager.PlaySound(playerLostShield, 1f);
                DesativarShields();
            }
        }
        if (valorVidaAtual <= 0)
        {
            Morrer();
        }
    }

    /// <summary>An enemy's own blast reached the vehicle.</summary>
    public override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("exploEnemy") && other.GetComponent<DanoPlayer>() is { } explosao)
        {
            TomarDano(explosao.Dano);
        }
    }

    public void GanharVida(int qtd)
    {
        if (qtd == 0)
        {
            return;
        }
        Animar(slVida, negativa: false);
        valorVidaAtual = Math.Min(valorVidaAtual + qtd, valorVidaTotal);
    }

    /// <summary>A broken shield stays broken for the rest of the match.</summary>
    public void GanharShield(int qtd)
    {
        if (qtd == 0 || valorShieldAtual <= 0)
        {
            return;
        }
        Animar(slShield, negativa: false);
        valorShieldAtual = Math.Min(valorShieldAtual + qtd, valorShieldTotal);
    }

    public void GanharGasolina(float qtd)
    {
        if (qtd == 0)
        {
            return;
        }
        Animar(slGasolina, negativa: false);
        qtdGasolinaAtual = qtdGasolinaTotal - qtdGasolinaAtual <= qtd ? qtdGasolinaTotal : qtdGasolinaAtual + qtd;
    }

    /// <summary>A fuel can was collected.</summary>
    public void PegarGasolina()
    {
        SoundManager.PlaySound(playerPegouGasolina, 1f);
        Animar(slGasolina, negativa: false);
        qtdGasolinaAtual = qtdGasolinaAtual >= qtdGasolinaTotal - qtdParaGanharDeGasolina ? qtdGasolinaTotal
            : qtdGasolinaAtual + qtdParaGanharDeGasolina;
    }

    static void Animar(GameObject? alvo, bool negativa)
    {
        if (alvo is null)
        {
            return;
        }
        if (negativa)
        {
            CentralScript.AnimacaoNegativa(alvo);
        }
        else
        {
            CentralScript.AnimarObjeto(alvo);
        }
    }
}
