using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Tweens;

namespace Wreckridge.Game.Menus;

/// <summary>
/// The menus' pulse for good news and shake for refusals. Both start from the object's own scale and
/// return to it (a card drawn at 0.8 stays at 0.8), and both skip an object that is already animating,
/// so a second press inside the window plays one motion. They run in real time: menus work while paused.
/// </summary>
public sealed class ObjectAnimator : Behaviour
{
    const EaseType Ease = EaseType.OutBack;
    const float Duration = 0.2f;

    /// <summary>Pulse: to 1.1 times its scale and back. Called by a screen when a purchase or a choice lands.</summary>
    public static void AnimateObject(GameObject go)
    {
        if (Tween.IsTweening(go))
        {
            return;
        }
        var self = go.Transform.LocalScale;
        Tween.Scale(go, 1.1f * self, Duration).SetEase(Ease).SetIgnoreTimeScale();
        Tween.Scale(go, self, Duration).SetDelay(Duration).SetEase(Ease).SetIgnoreTimeScale();
    }

    /// <summary>Shake: towards 1.05 times its scale on the shake curve and back. Called on every refusal.</summary>
    public static void DeniedAnimation(GameObject go)
    {
        if (Tween.IsTweening(go))
        {
            return;
        }
        var self = go.Transform.LocalScale;
        Tween.Scale(go, 1.05f * self, Duration).SetEase(Easing.ShakeCurve).SetIgnoreTimeScale();
        Tween.Scale(go, self, Duration).SetDelay(Duration).SetEase(Easing.ShakeCurve).SetIgnoreTimeScale();
    }

    /// <summary>Bound to a button's click: pulses the button.</summary>
    public void AnimateButtonClick(GameObject button) => AnimateObject(button);
}
