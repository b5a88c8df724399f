using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Tweens;

namespace Wreckridge.Game.Menus;

/// <summary>
/// The confetti of a purchase: each time it is switched on its pieces burst out from the middle and
/// it switches itself off again. Switching it off and on replays it; at quality 0 nothing moves.
/// </summary>
public sealed class Confete : Behaviour
{
    public float duracao = 0.8f;

    readonly List<(GameObject Peca, Vector3 Destino)> pecas = [];

    protected override void Awake()
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var filho = Transform.GetChild(i);
            pecas.Add((filho.GameObject, filho.LocalPosition));
        }
    }

    protected override void OnEnable()
    {
        if (AppServices.QualityLevel == 0)
        {
            GameObject.SetActive(false);
            return;
        }
        foreach (var (peca, destino) in pecas)
        {
            Tween.Cancel(peca);
            peca.Transform.LocalPosition = Vector3.Zero;
            Tween.MoveLocal(peca, destino, duracao).SetEase(EaseType.OutQuad).SetIgnoreTimeScale();
        }
        Invoke(Apagar, duracao);
    }

    void Apagar() => GameObject.SetActive(false);
}
