using Wreckridge.Game.Audio;
using Wreckridge.Game.Match;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Tutorial;

/// <summary>
/// The tutorial vehicle's vitals: fuel is never burnt and starts low, so the warning runs until a
/// can is collected; rams cost life but the vehicle cannot die.
/// </summary>
public sealed class TutorialLifeManager : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState partida) => match = partida;

    public Image? slVida;
    public Image? slGasolina;
    public AudioClip? playerPegouGasolina;
    public AlteradorDeTamanho? refSliderGasolina;
    public BeeberOutOfGasoline? refBeeper;
    public float totalVida = 300;
    public float vidaAtual = 300;
    public float totalGas = 100;
    public float gasAtual = 20;

    protected override void Update()
    {
        if (slVida is not null)
        {
            slVida.FillAmount = vidaAtual / totalVida;
        }
        if (slGasolina is not null)
        {
            slGasolina.FillAmount = gasAtual / totalGas;
        }
        var aviso = gasAtual / totalGas <= 0.35f;
        if (refSliderGasolina is not null && refSliderGasolina.Enabled != aviso)
        {
            refSliderGasolina.Enabled = aviso;
        }
        if (refBeeper is not null && refBeeper.Enabled != aviso)
        {
            refBeeper.Enabled = aviso;
        }
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("pickup"))
        {
            return;
        }
        PegarGasolina();
        match.Pool?.RequisitarExplosaoSemRotate("gaspickup", other.Transform);
        other.GameObject.SetActive(false);
    }

    public override void OnCollisionEnter(Collision collision)
    {
        if (collision.GameObject.CompareTag("enemy"))
        {
            TomarDano();
        }
    }

    public void PegarGasolina()
    {
        SoundManager.PlaySound(playerPegouGasolina, 1f);
        Animar(slGasolina, negativa: false);
        gasAtual = gasAtual >= totalGas - 20 ? totalGas : gasAtual + 20;
    }

    /// <summary>Life may go to 0 and below: nothing follows from it here.</summary>
    public void TomarDano()
    {
        Animar(slVida, negativa: true);
        vidaAtual -= 5;
    }

    /// <summary>The bars pulse on their bordered frame, as the match's do.</summary>
    static void Animar(Image? barra, bool negativa)
    {
        if (barra?.Transform.Parent?.Parent?.GameObject is not { } moldura)
        {
            return;
        }
        if (negativa)
        {
            CentralScript.AnimacaoNegativa(moldura);
        }
        else
        {
            CentralScript.AnimarObjeto(moldura);
        }
    }
}
