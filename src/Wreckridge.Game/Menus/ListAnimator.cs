using System.Collections;
using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Tweens;

namespace Wreckridge.Game.Menus;

/// <summary>
/// On the parent of a list of cards: each time it is enabled the cards grow in one after another.
/// At quality 0 the motion is off: with <see cref="UseOptimization"/> the cards are switched on one by
/// one without scaling, otherwise they simply stay as they are.
/// </summary>
public sealed class ListAnimator : Behaviour
{
    /// <summary>Between two cards of a one-at-a-time entrance.</summary>
    public const float OneByOneStep = 0.166f;

    public EaseType animType = EaseType.InOutQuad;
    public AnimationCurve? animCurve;
    public float delayOfAnim = 0.05f;
    public float durationOfAnim = 0.3f;
    public float delayOfNextCard = 0.05f;
    public bool UseOptimization;

    protected override void OnEnable()
    {
        var crds = GetChildren();
        if (AppServices.QualityLevel != 0)
        {
            AnimateList(crds);
        }
        else if (UseOptimization)
        {
            StartCoroutine(OneAtATimeWithoutAnimation(crds));
        }
    }

    protected override void OnDisable()
    {
        if (UseOptimization)
        {
            DeactivateAll(GetChildren());
        }
    }

    /// <summary>The direct children in hierarchy order.</summary>
    public GameObject[] GetChildren()
    {
        var crds = new GameObject[Transform.ChildCount];
        for (var i = 0; i < crds.Length; i++)
        {
            crds[i] = Transform.GetChild(i).GameObject;
        }
        return crds;
    }

    public void AnimateList(GameObject[]? crds)
    {
        if (crds is not { Length: > 0 })
        {
            return;
        }
        if (UseOptimization)
        {
            StartCoroutine(OneAtATime(crds));
            return;
        }
        for (var i = 0; i < crds.Length; i++)
        {
            Tween.Cancel(crds[i]);
            crds[i].Transform.LocalScale = Vector3.Zero;
            var tween = Tween.Scale(crds[i], Vector3.One, durationOfAnim)
                .SetDelay(delayOfAnim + (delayOfNextCard * i))
                .SetIgnoreTimeScale();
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

    public static void DeactivateAll(GameObject[] crds)
    {
        foreach (var crd in crds)
        {
            crd.SetActive(false);
        }
    }

    public IEnumerator OneAtATime(GameObject[] crds)
    {
        foreach (var crd in crds)
        {
            crd.Transform.LocalScale = Vector3.Zero;
            crd.SetActive(true);
            Tween.Cancel(crd);
            Tween.Scale(crd, Vector3.One, durationOfAnim).SetEase(animType).SetIgnoreTimeScale();
            yield return Wait.RealSeconds(OneByOneStep);
        }
    }

    public static IEnumerator OneAtATimeWithoutAnimation(GameObject[] crds)
    {
        foreach (var crd in crds)
        {
            crd.SetActive(true);
            yield return Wait.RealSeconds(OneByOneStep);
        }
    }
}
