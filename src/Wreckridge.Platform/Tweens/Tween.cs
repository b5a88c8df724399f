using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Platform.Tweens;

/// <summary>
/// Starts tweens on objects of their own world. A tween eases linearly unless told otherwise, starts
/// from the object's value at the moment its delay ends, and ends exactly at the given value.
/// </summary>
public static class Tween
{
    /// <summary>Tweens the local scale.</summary>
    public static TweenHandle Scale(GameObject target, Vector3 to, float seconds) =>
        Start(TweenKind.Scale, target, default, to, seconds, null);

    /// <summary>Tweens the position in the world.</summary>
    public static TweenHandle Move(GameObject target, Vector3 to, float seconds) =>
        Start(TweenKind.Position, target, default, to, seconds, null);

    /// <summary>Tweens the position relative to the parent.</summary>
    public static TweenHandle MoveLocal(GameObject target, Vector3 to, float seconds) =>
        Start(TweenKind.LocalPosition, target, default, to, seconds, null);

    /// <summary>Tweens a number from <paramref name="from"/> to <paramref name="to"/>, handing each frame's value to <paramref name="onUpdate"/>.</summary>
    public static TweenHandle Value(GameObject owner, float from, float to, float seconds, Action<float> onUpdate) =>
        Start(TweenKind.Value, owner, new Vector3(from, 0f, 0f), new Vector3(to, 0f, 0f), seconds, onUpdate);

    /// <summary>True while the object has a tween waiting for its delay or running.</summary>
    public static bool IsTweening(GameObject target) =>
        target.World.FindSystem<TweenSystem>()?.IsTweening(target) ?? false;

    /// <summary>Stops the object's tweens; with <paramref name="complete"/> they jump to their end and run their completions.</summary>
    public static void Cancel(GameObject target, bool complete = false) =>
        target.World.FindSystem<TweenSystem>()?.Cancel(target, complete);

    static TweenHandle Start(TweenKind kind, GameObject target, Vector3 from, Vector3 to, float seconds, Action<float>? onUpdate)
    {
        if (target.IsDestroyed)
        {
            Log.Warning($"tween not started: {target.Name} is destroyed", "tweens");
            return default;
        }
        return target.World.System<TweenSystem>().Add(kind, target, from, to, seconds, onUpdate);
    }
}
