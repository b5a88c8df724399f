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

    internal void Add(Animator animator)
    {
        if (!animators.Contains(animator))
        {
            animators.Add(animator);
        }
    }

    internal void Remove(Animator animator) => animators.Remove(animator);
}
