using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Tweens;

namespace Wreckridge.Game.Player;

/// <summary>A prop that shrinks away once something drives into it; it happens once per object, never undone.</summary>
public sealed class DisableOnCollision : Behaviour
{
    public float timeToDisapear = 6f;
    public EaseType animType = EaseType.OutCirc;
    public bool isDisapearing;

    readonly Action disable;

    // Made once, so the moment of the collision allocates nothing.
    public DisableOnCollision() => disable = Disable;

    public override void OnCollisionEnter(Collision collision)
    {
        if (isDisapearing || !(collision.GameObject.CompareTag("enemy") || collision.GameObject.CompareTag("Player")))
        {
            return;
        }
        isDisapearing = true;
        Tween.Scale(GameObject, Vector3.Zero, timeToDisapear).SetEase(animType).SetOnComplete(disable);
    }

    /// <summary>When the shrink completes.</summary>
    public void Disable() => GameObject.SetActive(false);
}
