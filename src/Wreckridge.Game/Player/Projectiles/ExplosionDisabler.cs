using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Player;

/// <summary>Hands an explosion (or any timed effect) back to the pool after its seconds of life.</summary>
public sealed class ExplosionDisabler : Behaviour
{
    public float deactivateTime = 1.5f;

    // Kept, and made with the effect: every reuse from the pool schedules it again.
    readonly Action hideObject;

    public ExplosionDisabler() => hideObject = HideObject;

    protected override void OnEnable() => Invoke(hideObject, deactivateTime);

    protected override void OnDisable() => CancelInvoke(nameof(HideObject));

    /// <summary>Scheduled when enabled: back to the pool, unless it already is.</summary>
    public void HideObject()
    {
        if (GameObject.ActiveSelf)
        {
            GameObject.SetActive(false);
        }
    }
}
