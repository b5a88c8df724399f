using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Tweens;

namespace Wreckridge.Game.Menus;

/// <summary>
/// A panel that grows (and may slide) in each time it is enabled, and shrinks away when its close
/// button calls <see cref="DesativarObjeto"/>, coming back at its creation size next time. At
/// quality 0 it shows at once.
/// </summary>
public sealed class TweenerAnimation : Behaviour
{
    public GameObject? objetoParaDesativar;
    public EaseType tipoAnim = EaseType.InOutQuad;
    public AnimationCurve? animCurve;
    public float delayOfAnim = 0.05f;
    public float durationOfAnim = 0.3f;
    public float delayOfMove = 0.05f;
    public float durationOfMove = 0.3f;
    public Vector3 posicaoInicial;
    public Vector3 posicaoFinal;
    public bool MoveAnimation;
    public bool growAnimation = true;
    public Vector3 tamanhoInicial;

    protected override void Awake() => tamanhoInicial = Transform.LocalScale;

    protected override void OnEnable()
    {
        if (AppServices.QualityLevel != 0)
        {
            Animar();
        }
    }

    public void Animar()
    {
        if (MoveAnimation)
        {
            Transform.Position = posicaoInicial;
            Facilitar(Tween.Move(GameObject, posicaoFinal, durationOfMove).SetDelay(delayOfMove));
        }
        if (growAnimation)
        {
            Transform.LocalScale = Vector3.Zero;
            Facilitar(Tween.Scale(GameObject, tamanhoInicial, durationOfAnim).SetDelay(delayOfAnim));
        }
    }

    /// <summary>Bound to close buttons.</summary>
    public void DesativarObjeto() =>
        Tween.Scale(GameObject, Vector3.Zero, durationOfAnim).SetEase(EaseType.InOutQuad).SetIgnoreTimeScale()
            .SetOnComplete(DesativarDepoisDaAnim);

    public void DesativarDepoisDaAnim()
    {
        (objetoParaDesativar ?? GameObject).SetActive(false);
        Transform.LocalScale = tamanhoInicial;
    }

    void Facilitar(TweenHandle tween)
    {
        tween.SetIgnoreTimeScale();
        if (tipoAnim == EaseType.Custom && animCurve is not null)
        {
            tween.SetEase(animCurve);
        }
        else
        {
            tween.SetEase(tipoAnim);
        }
    }
}
