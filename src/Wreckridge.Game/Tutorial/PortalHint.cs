using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Tutorial;

/// <summary>
/// Between lessons, when a lesson's panel has gone and the next portal waits, a short hint says to drive
/// into it; <see cref="Next"/> is that portal's mouth for the edge arrow, from the first lesson on.
/// </summary>
public sealed class PortalHint : Behaviour
{
    /// <summary>The lessons' portals in the order they open.</summary>
    public PortalSystem?[] portals = [];

    /// <summary>The lesson panels: the hint stays away while one is up.</summary>
    public GameObject?[] lessons = [];

    public GameObject? hint;

    /// <summary>The driving screen: nothing shows before the starter is chosen.</summary>
    public GameObject? gameplay;

    /// <summary>The mouth of the portal the player should take next, or null.</summary>
    public Transform? Next { get; private set; }

    protected override void LateUpdate()
    {
        Next = null;
        if (gameplay is { ActiveInHierarchy: true })
        {
            foreach (var portal in portals)
            {
                if (portal is { GameObject.ActiveInHierarchy: true, UsedPortal: false })
                {
                    Next = portal.tfPortalIn;
                    break;
                }
            }
        }
        var show = Next is not null && !Array.Exists(lessons, l => l is { ActiveInHierarchy: true });
        if (hint is not null && hint.ActiveSelf != show)
        {
            hint.SetActive(show);
        }
    }
}
