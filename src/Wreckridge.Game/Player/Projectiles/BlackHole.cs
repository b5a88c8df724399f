using Wreckridge.Game.Enemies;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;

namespace Wreckridge.Game.Player;

/// <summary>
/// Pulls every enemy that enters it (bosses excepted) towards its centre at 1.75 × its speed for
/// <see cref="timeBlackHole"/> seconds; when it ends, however it ends, they all go back after the vehicle.
/// </summary>
public sealed class BlackHoleScript : Behaviour
{
    const float MultVeloPuxada = 1.75f;

    public float timeBlackHole = 8f;
    public List<InimigoScript> listaInimigos = [];
    public InimigoScript? aux;

    protected override void OnEnable()
    {
        listaInimigos = [];
        Invoke(DesativarBlackHole, timeBlackHole);
    }

    protected override void OnDisable()
    {
        CancelInvoke(nameof(DesativarBlackHole));
        ResetarInimgos();
    }

    /// <summary>An enemy that enters twice is listed twice and sped up twice.</summary>
    public override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("enemy") || other.GetComponent<InimigoScript>() is not { } inimigo)
        {
            return;
        }
        aux = inimigo;
        if (!aux.dados.isBoss)
        {
            aux.PegarNovoTarget(Transform, MultVeloPuxada);
            listaInimigos.Add(aux);
        }
    }

    /// <summary>Scheduled when enabled: ends the black hole, which releases what it holds.</summary>
    public void DesativarBlackHole()
    {
        if (GameObject.ActiveSelf)
        {
            GameObject.SetActive(false);
        }
    }

    /// <summary>Every captured enemy, in capture order, back to its match speed and the vehicle.</summary>
    public void ResetarInimgos()
    {
        foreach (var inimigo in listaInimigos)
        {
            inimigo.IrAtrasDoPlayer();
        }
        listaInimigos.Clear();
    }
}
