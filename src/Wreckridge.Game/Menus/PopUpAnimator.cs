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
public sealed class LeanTweanerPopUp : Behaviour
{
    public EaseType tipoAnimAbrir = EaseType.InOutQuint;
    public EaseType tipoAnimFechar = EaseType.InOutBack;
    public float delayOfAnim = 0.05f;
    public float durationOfAnim = 0.3f;
    public float delayToClosePopUp = 3f;
    public bool isVibrate = true;

    protected override void OnEnable() => AnimarAbrir();

    protected override void OnDisable()
    {
        Tween.Cancel(GameObject);
        CancelInvoke();
    }

    public void AnimarAbrir()
    {
        Tween.Cancel(GameObject);
        CancelInvoke();
        Transform.LocalScale = Vector3.Zero;
        Tween.Scale(GameObject, Vector3.One, durationOfAnim).SetDelay(delayOfAnim).SetEase(tipoAnimAbrir).SetIgnoreTimeScale();
        if (isVibrate)
        {
            Invoke(TocarSom, delayOfAnim);
        }
        Invoke(AnimarFechar, delayToClosePopUp);
    }

    public void TocarSom() => AppServices.Vibrate();

    public void AnimarFechar() =>
        Tween.Scale(GameObject, Vector3.Zero, durationOfAnim).SetDelay(delayOfAnim).SetEase(tipoAnimFechar)
            .SetIgnoreTimeScale().SetOnComplete(DesativarPopUp);

    public void DesativarPopUp() => GameObject.SetActive(false);
}
