using Wreckridge.Platform.Animation;
using Wreckridge.Platform.Core;

namespace Wreckridge.DevTools.Scenes;

/// <summary>Keeps the monster walking and makes it flinch as if hit, every so often.</summary>
sealed class Flincher : Behaviour
{
    public Animator? Animator { get; set; }
    public float Interval { get; set; } = 1.5f;

    protected override void Start()
    {
        Animator?.SetBool("Walk Forward", true);
        InvokeRepeating(() => Animator?.SetTrigger("Take Damage"), Interval, Interval);
    }
}
