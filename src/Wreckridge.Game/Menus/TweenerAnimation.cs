using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Tweens;

namespace Wreckridge.Game.Menus;

/// <summary>
/// A panel that grows (and may slide) in each time it is enabled, and shrinks away when its close
/// button calls <see cref="DeactivateObject"/>, coming back at its creation size next time. At
/// quality 0 it shows at once.
/// </summary>
public sealed class TweenerAnimation : Behaviour
{
    public GameObject? objectToDisable;
    public EaseType animType = EaseType.InOutQuad;
    public AnimationCurve? animCurve;
    public float delayOfAnim = 0.05f;
    public float durationOfAnim = 0.3f;
    public float delayOfMove = 0.05f;
    public float durationOfMove = 0.3f;
    public Vector3 startPosition;
    public Vector3 finalPosition;
    public bool MoveAnimation;
    public bool growAnimation = true;
    public Vector3 initialSize;

    protected override void Awake() => initialSize = Transform.LocalScale;

    protected override void OnEnable()
    {
        if (AppServices.QualityLevel != 0)
        {
            Animate();
        }
    }

    public void Animate()
    {
        if (MoveAnimation)
        {
            Transform.Position = startPosition;
            Ease(Tween.Move(GameObject, finalPosition, durationOfMove).SetDelay(delayOfMove));
        }
        if (growAnimation)
        {
            Transform.LocalScale = Vector3.Zero;
            Ease(Tween.Scale(GameObject, initialSize, durationOfAnim).SetDelay(delayOfAnim));
        }
    }

    /// <summary>Bound to close buttons.</summary>
    public void DeactivateObject() =>
        Tween.Scale(GameObject, Vector3.Zero, durationOfAnim).SetEase(EaseType.InOutQuad).SetIgnoreTimeScale()
            .SetOnComplete(DeactivateAfterAnimation);

    public void DeactivateAfterAnimation()
    {
        (objectToDisable ?? GameObject).SetActive(false);
        Transform.LocalScale = initialSize;
    }

    void Ease(TweenHandle tween)
    {
        tween.SetIgnoreTimeScale();
        if (animType == EaseType.Custom && animCurve is not null)
        {
            tween.SetEase(animCurve);
        }
        else
        {
            tween.SetEase(animType);
        }
    }
}
