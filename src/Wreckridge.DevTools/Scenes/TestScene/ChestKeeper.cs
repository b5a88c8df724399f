using Wreckridge.Platform.Animation;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Effects;

namespace Wreckridge.DevTools.Scenes;

/// <summary>Opens and closes the chest's lid in turn, with a shower of sparks each time it opens.</summary>
sealed class ChestKeeper : Behaviour
{
    public Animator? Lid { get; set; }
    public ParticleSystem? Sparks { get; set; }
    public float FirstOpening { get; set; } = 0.8f;
    public float Interval { get; set; } = 2.4f;

    protected override void Start() => InvokeRepeating(Toggle, FirstOpening, Interval);

    void Toggle()
    {
        if (Lid is null)
        {
            return;
        }
        var opening = !Lid.GetBool("Open");
        Lid.SetBool("Open", opening);
        if (opening)
        {
            Sparks?.Play();
        }
    }
}
