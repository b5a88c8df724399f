using System.Numerics;
using System.Runtime.CompilerServices;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Platform.Tweens;

/// <summary>
/// Advances every tween of the world once a frame, after sequences and scheduled calls.
/// Tweens run in game time unless told to ignore the time scale, and advance in the order they were made,
/// so a tween queued behind another on the same object starts from where the first one ended.
/// An object that is deactivated keeps its tweens (a panel hidden mid-shrink still finishes and runs the
/// completion that restores it); a destroyed object's tweens are dropped without their completion.
/// The pool of slots only grows, so a warm system allocates nothing per frame.
/// </summary>
public sealed class TweenSystem : IWorldSystem
{
    const int FirstSlots = 128;

    // The free list and the running order hold about as many entries as there are slots, so they grow
    // with them: a crowd of tweens the system has not met before grows them at once, not one by one later.
    readonly Stack<int> free = new(FirstSlots);
    readonly List<(int Slot, int Version)> order = new(FirstSlots);
    TweenData[] slots = new TweenData[FirstSlots];
    int used;

    // The shared curves are made with the first system, not by the first tween eased on one: that was the
    // vehicle's first knock, in the middle of a match.
    static TweenSystem() => RuntimeHelpers.RunClassConstructor(typeof(Easing).TypeHandle);

    public SystemPhase Phase => SystemPhase.AfterSequences;

    /// <summary>True while the object has a tween waiting for its delay or running.</summary>
    public bool IsTweening(GameObject target)
    {
        foreach (var (slot, version) in order)
        {
            if (Holds(slot, version) && slots[slot].Target == target)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Stops the object's tweens where they are; with <paramref name="complete"/>, each first jumps to its
    /// end value and runs its completion. Tweens that a completion starts are kept.
    /// </summary>
    public void Cancel(GameObject target, bool complete = false)
    {
        var count = order.Count;
        for (var i = 0; i < count; i++)
        {
            var (slot, version) = order[i];
            if (!Holds(slot, version) || slots[slot].Target != target)
            {
                continue;
            }
            if (!complete)
            {
                Free(slot);
                continue;
            }
            TakeStartValue(ref slots[slot]);
            if (Apply(slot, 1f) && Holds(slot, version))
            {
                Finish(slot);
            }
        }
    }

    public void Run(World world)
    {
        var count = order.Count;
        for (var i = 0; i < count; i++)
        {
            var (slot, version) = order[i];
            if (Holds(slot, version))
            {
                Advance(world.Time, slot, version);
            }
        }
        Compact();
    }

    internal TweenHandle Add(TweenKind kind, GameObject target, Vector3 from, Vector3 to, float seconds, Action<float>? onUpdate)
    {
        var slot = free.Count > 0 ? free.Pop() : NewSlot();
        ref var tween = ref slots[slot];
        tween.Active = true;
        tween.Kind = kind;
        tween.Target = target;
        tween.Created = target.World.Time.FrameTime;
        tween.Duration = seconds > 0f ? seconds : 0f;
        tween.From = from;
        tween.To = to;
        tween.OnUpdate = onUpdate;
        order.Add((slot, tween.Version));
        return new TweenHandle(this, slot, tween.Version);
    }

    internal bool Holds(int slot, int version) => slots[slot].Active && slots[slot].Version == version;

    internal ref TweenData Slot(int slot) => ref slots[slot];

    void Advance(GameTime clock, int slot, int version)
    {
        ref var tween = ref slots[slot];
        if (tween.Target.IsDestroyed)
        {
            Free(slot);
            return;
        }
        var now = tween.IgnoreTimeScale ? clock.UnscaledTime : clock.FrameTime;
        if (now < tween.Start)
        {
            return;
        }
        TakeStartValue(ref tween);
        var progress = tween.Duration > 0f ? (float)Math.Min(1.0, (now - tween.Start) / tween.Duration) : 1f;
        if (Apply(slot, progress) && progress >= 1f && Holds(slot, version))
        {
            Finish(slot);
        }
    }

    static void TakeStartValue(ref TweenData tween)
    {
        if (!tween.Started)
        {
            tween.Started = true;
            tween.From = tween.Read();
        }
    }

    // Writes the value at this progress; false when an update callback failed and its tween was dropped.
    bool Apply(int slot, float progress)
    {
        var tween = slots[slot];
        var value = tween.ValueAt(progress);
        var transform = tween.Target.Transform;
        switch (tween.Kind)
        {
            case TweenKind.Scale:
                transform.LocalScale = value;
                return true;
            case TweenKind.Position:
                transform.Position = value;
                return true;
            case TweenKind.LocalPosition:
                transform.LocalPosition = value;
                return true;
            default:
                try
                {
                    tween.OnUpdate?.Invoke(value.X);
                    return true;
                }
                catch (Exception error)
                {
                    Log.Error($"tween update on {tween.Target.Name} failed, tween dropped: {error}", "tweens");
                    Free(slot);
                    return false;
                }
        }
    }

    // Frees the slot before the completion runs, so the completion sees the object as no longer tweened
    // and may start the next tween on it.
    void Finish(int slot)
    {
        var done = slots[slot].OnComplete;
        var target = slots[slot].Target;
        Free(slot);
        try
        {
            done?.Invoke();
        }
        catch (Exception error)
        {
            Log.Error($"tween completion on {target.Name} failed: {error}", "tweens");
        }
    }

    void Free(int slot)
    {
        slots[slot] = new TweenData { Version = slots[slot].Version + 1 };
        free.Push(slot);
    }

    int NewSlot()
    {
        if (used == slots.Length)
        {
            Array.Resize(ref slots, slots.Length * 2);
            free.EnsureCapacity(slots.Length);
            order.EnsureCapacity(slots.Length);
        }
        return used++;
    }

    void Compact()
    {
        var kept = 0;
        for (var i = 0; i < order.Count; i++)
        {
            var (slot, version) = order[i];
            if (Holds(slot, version))
            {
                order[kept++] = order[i];
            }
        }
        order.RemoveRange(kept, order.Count - kept);
    }
}
