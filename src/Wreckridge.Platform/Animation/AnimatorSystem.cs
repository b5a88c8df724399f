using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.Animation;

/// <summary>
/// Advances every enabled animator once a frame in game time, after Update, sequences and scheduled calls,
/// so a trigger set anywhere in the frame's game code moves its animator in the same frame, before LateUpdate.
/// </summary>
public sealed class AnimatorSystem : IWorldSystem
{
    readonly List<Animator> animators = [];

    public SystemPhase Phase => SystemPhase.AfterSequences;

    public void Run(World world)
    {
        var deltaTime = world.Time.DeltaTime;
        for (var i = 0; i < animators.Count; i++)
        {
            animators[i].Advance(deltaTime);
        }
    }

    // Each animator knows its place, so a crowd dying in one step leaves in constant time each; animators
    // touch only their own objects, so the order they advance in changes nothing.
    internal void Add(Animator animator)
    {
        if (animator.SystemIndex < 0)
        {
            animator.SystemIndex = animators.Count;
            animators.Add(animator);
        }
    }

    internal void Remove(Animator animator)
    {
        var index = animator.SystemIndex;
        if (index < 0)
        {
            return;
        }
        var last = animators[^1];
        animators[index] = last;
        last.SystemIndex = index;
        animators.RemoveAt(animators.Count - 1);
        animator.SystemIndex = -1;
    }
}
