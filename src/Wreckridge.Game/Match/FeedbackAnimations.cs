using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Tweens;

namespace Wreckridge.Game.Match;

/// <summary>The HUD's pop, wobble and shrink-and-hide feedback animations.</summary>
public sealed class FeedbackAnimations : Behaviour
{
    const float AnimationSeconds = 0.2f;
    const EaseType AnimationEase = EaseType.OutBack;

    GameObject? objToDeactivate;

    /// <summary>Pop for good news: up to 1.1 and back; dropped while the object is already animating.</summary>
    public static void AnimateObject(GameObject go)
    {
        if (Tween.IsTweening(go))
        {
            return;
        }
        Tween.Scale(go, 1.1f * Vector3.One, AnimationSeconds).SetEase(AnimationEase);
        Tween.Scale(go, Vector3.One, AnimationSeconds).SetDelay(AnimationSeconds).SetEase(AnimationEase);
    }

    public void AnimateClick(GameObject go) => AnimateObject(go);

    /// <summary>Wobble for refusals: towards 1.05 on the shake curve, then back on it.</summary>
    public static void DeniedAnimation(GameObject go)
    {
        if (Tween.IsTweening(go))
        {
            return;
        }
        Tween.Scale(go, 1.05f * Vector3.One, AnimationSeconds).SetEase(Easing.ShakeCurve);
        Tween.Scale(go, Vector3.One, AnimationSeconds).SetDelay(AnimationSeconds).SetEase(Easing.ShakeCurve);
    }

    /// <summary>Shrinks to nothing, then hides and restores full size for the next showing.</summary>
    public void DeactivateObject(GameObject go)
    {
        objToDeactivate = go;
        Tween.Scale(go, Vector3.Zero, AnimationSeconds).SetEase(EaseType.InOutQuad).SetOnComplete(DeactivateAfterAnimation);
    }

    public void DeactivateAfterAnimation()
    {
        if (objToDeactivate is null)
        {
            return;
        }
        objToDeactivate.SetActive(false);
        objToDeactivate.Transform.LocalScale = Vector3.One;
    }
}
