using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Tweens;

namespace Wreckridge.Game.Menus;

/// <summary>
/// A pop-up that opens, may buzz the pad, and closes itself: each enabling grows it in, and after
/// <see cref="delayToClosePopUp"/> it shrinks away and deactivates. With the defaults it is fully open
/// at 0.35 s and gone at 3.35 s.
/// </summary>
public sealed class PopUpAnimator : Behaviour
{
    public EaseType openAnimType = EaseType.InOutQuint;
    public EaseType closeAnimType = EaseType.InOutBack;
    public float delayOfAnim = 0.05f;
    public float durationOfAnim = 0.3f;
    public float delayToClosePopUp = 3f;
    public bool isVibrate = true;

    protected override void OnEnable() => AnimateOpen();

    protected override void OnDisable()
    {
        Tween.Cancel(GameObject);
        CancelInvoke();
    }

    public void AnimateOpen()
    {
        Tween.Cancel(GameObject);
        CancelInvoke();
        Transform.LocalScale = Vector3.Zero;
        Tween.Scale(GameObject, Vector3.One, durationOfAnim).SetDelay(delayOfAnim).SetEase(openAnimType).SetIgnoreTimeScale();
        if (isVibrate)
        {
            Invoke(PlaySound, delayOfAnim);
        }
        Invoke(AnimateClose, delayToClosePopUp);
    }

    public void PlaySound() => AppServices.Vibrate();

    public void AnimateClose() =>
        Tween.Scale(GameObject, Vector3.Zero, durationOfAnim).SetDelay(delayOfAnim).SetEase(closeAnimType)
            .SetIgnoreTimeScale().SetOnComplete(DeactivatePopUp);

    public void DeactivatePopUp() => GameObject.SetActive(false);
}
