using System.Numerics;
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Tweens;

namespace Wreckridge.Game.Match;

/// <summary>
/// The scene registry: publishes the scene's director, rank manager, vitals and camera shaker
/// when the scene starts, so pooled objects reach them without searching; and the HUD's
/// pop, wobble and shrink-and-hide feedback animations.
/// </summary>
public sealed class CentralScript : Behaviour
{
    public static float durationAnim;
    public static float multPitchCombo = 1.0f;
    public static GameManager? gameManager;
    public static LevelUpManager? levelUpManager;
    public static LifeManager? refLifePlayer;
    public static CameraShake? cs;
    static EaseType tipoAnimFunc;

    public EaseType tipoAnim = EaseType.OutBack;
    public float durationOfAnim = 0.2f;
    GameObject? objToDeactivate;

    protected override void Start()
    {
        multPitchCombo = 1.0f;
        tipoAnimFunc = tipoAnim;
        durationAnim = durationOfAnim;
        cs = World.FindObjectOfType<CameraShake>();
        gameManager = World.FindObjectOfType<GameManager>();
        levelUpManager = World.FindObjectOfType<LevelUpManager>();
        refLifePlayer = World.FindObjectOfType<LifeManager>();
    }

    /// <summary>The tutorial calls this once its camera and rank manager exist.</summary>
    public void PegarRefsRestantes()
    {
        cs = World.FindObjectOfType<CameraShake>();
        levelUpManager = World.FindObjectOfType<LevelUpManager>();
    }

    /// <summary>Pop for good news: up to 1.1 and back; dropped while the object is already animating.</summary>
    public static void AnimarObjeto(GameObject go)
    {
        if (Tween.IsTweening(go))
        {
            return;
        }
        Tween.Scale(go, 1.1f * Vector3.One, durationAnim).SetEase(tipoAnimFunc);
        Tween.Scale(go, Vector3.One, durationAnim).SetDelay(durationAnim).SetEase(tipoAnimFunc);
    }

    public void AnimarClique(GameObject go) => AnimarObjeto(go);

    /// <summary>Wobble for refusals: towards 1.05 on the shake curve, then back on it.</summary>
    public static void AnimacaoNegativa(GameObject go)
    {
        if (Tween.IsTweening(go))
        {
            return;
        }
        Tween.Scale(go, 1.05f * Vector3.One, durationAnim).SetEase(Easing.ShakeCurve);
        Tween.Scale(go, Vector3.One, durationAnim).SetDelay(durationAnim).SetEase(Easing.ShakeCurve);
    }

    /// <summary>Shrinks to nothing, then hides and restores full size for the next showing.</summary>
    public void DesativarObjeto(GameObject go)
    {
        objToDeactivate = go;
        Tween.Scale(go, Vector3.Zero, durationOfAnim).SetEase(EaseType.InOutQuad).SetOnComplete(DesativarDepoisDaAnim);
    }

    public void DesativarDepoisDaAnim()
    {
        if (objToDeactivate is null)
        {
            return;
        }
        objToDeactivate.SetActive(false);
        objToDeactivate.Transform.LocalScale = Vector3.One;
    }
}
