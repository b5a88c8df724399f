using System.Collections;
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Match;

/// <summary>
/// A portal pair: the vehicle that drives into the entrance vanishes, reappears at the exit
/// 4/3 × <see cref="timeToTeleport"/> later, and the entrance closes for the cooldown.
/// </summary>
public sealed class PortalSystem : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState match) => this.match = match;

    public string teleportTargetId = "Player";
    public Transform? tfPortalIn;
    public Transform? tfPortalOut;
    public float timeToTeleport = 1.5f;
    public float cooldownTime = 25f;
    public GameObject? fxPortalIn;
    public GameObject? fxPortalOut;
    public bool UsedPortal;

    public void Teleport(GameObject go)
    {
        // A wreck rolling on into the entrance stays where it is: hidden, it would lose its death
        // sequence, and the outcome screen would never come.
        if (match.PlayerDead && go.GetComponent<Vitals>() is not null)
        {
            return;
        }
        StartCoroutine(TeleportRoutine(go));
    }

    IEnumerator TeleportRoutine(GameObject objectToTeleport)
    {
        UsedPortal = true;
        DailyMissionsCollect.CountMission("portalEnter", 1);
        objectToTeleport.SetActive(false);
        fxPortalIn?.SetActive(true);
        yield return Wait.Seconds(timeToTeleport / 3f);
        if (tfPortalOut is not null)
        {
            objectToTeleport.Transform.Position = tfPortalOut.Position;
        }
        yield return Wait.Seconds(timeToTeleport);
        fxPortalIn?.SetActive(false);
        StartCoroutine(SwapEntrance());
        fxPortalOut?.SetActive(true);
        objectToTeleport.SetActive(true);
    }

    IEnumerator SwapEntrance()
    {
        tfPortalIn?.GameObject.SetActive(false);
        yield return Wait.Seconds(cooldownTime);
        tfPortalIn?.GameObject.SetActive(true);
    }
}
