using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Tweens;

namespace Wreckridge.Game.Menus;

/// <summary>
/// The confetti of a purchase: each time it is switched on its pieces burst out from the middle and
/// it switches itself off again. Switching it off and on replays it; at quality 0 nothing moves.
/// </summary>
public sealed class Confetti : Behaviour
{
    public float duration = 0.8f;

    readonly List<(GameObject Peca, Vector3 Destino)> pieces = [];

    protected override void Awake()
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            pieces.Add((child.GameObject, child.LocalPosition));
        }
    }

    protected override void OnEnable()
    {
        if (AppServices.QualityLevel == 0)
        {
            GameObject.SetActive(false);
            return;
        }
        foreach (var (piece, destination) in pieces)
        {
            Tween.Cancel(piece);
            piece.Transform.LocalPosition = Vector3.Zero;
            Tween.MoveLocal(piece, destination, duration).SetEase(EaseType.OutQuad).SetIgnoreTimeScale();
        }
        Invoke(Clear, duration);
    }

    void Clear() => GameObject.SetActive(false);
}
