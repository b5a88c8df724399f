using Wreckridge.Game.Enemies;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;

namespace Wreckridge.Game.Player;

/// <summary>An electric blast: freezes every enemy it touches, bosses too.</summary>
public sealed class EletricExplosion : Behaviour
{
    public float tempoFreeze = 5f;
    public InimigoScript? aux;

    public override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("enemy") || other.GetComponent<InimigoScript>() is not { } inimigo)
        {
            return;
        }
        aux = inimigo;
        aux.EletrificarInimigo(tempoFreeze);
    }
}
