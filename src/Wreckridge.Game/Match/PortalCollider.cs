using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;

namespace Wreckridge.Game.Match;

/// <summary>The entrance trigger of a portal: only objects with the portal's tag go through.</summary>
public sealed class ColisorPortal : Behaviour
{
    public string idParaTeletransportar = "Player";
    public PortalSystem? refPortalSys;

    public override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.CompareTag(idParaTeletransportar))
        {
            refPortalSys?.Teleportar(other.GameObject);
        }
    }
}
