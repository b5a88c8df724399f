using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Wreckridge.Platform.Physics;

namespace Wreckridge.Platform.Core;

/// <summary>
/// A component with a lifecycle. Per object, in this order:
/// Awake (once, when the object is first active), OnEnable (each time it becomes active and enabled),
/// Start (once, before its first FixedUpdate or Update), then every frame FixedUpdate (per physics step,
/// zero or more), Update, LateUpdate (after every Update and the frame's sequences and tweens),
/// and OnDisable when it is disabled or its object deactivated. Contact callbacks arrive after
/// each physics step. Per-frame ticking only happens while the object is active and the behaviour enabled.
/// </summary>
// Kept for the world's look at which hooks a class fills in (TickHookTable), also in a trimmed build.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract partial class Behaviour : Component
{
    bool enabled = true;
    internal bool Awoken;
    internal bool Started;
    internal bool Live;
    internal bool Listed;
    internal bool NotedDormant;
    internal TickHooks Hooks;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }
            enabled = value;
            if (!Awoken || !GameObject.ActiveInHierarchy)
            {
                return;
            }
            if (value)
            {
                GoLive();
            }
            else
            {
                GoDormant();
            }
        }
    }

    /// <summary>Active in the scene and enabled: it ticks and gets contacts.</summary>
    public bool IsActiveAndEnabled => Live;

    /// <summary>Its Start has run.</summary>
    public bool HasStarted => Started;

    protected World World => GameObject.World;

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>Physics: a trigger overlap with <paramref name="other"/> began.</summary>
    public virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Physics: a trigger overlap with <paramref name="other"/> ended.</summary>
    public virtual void OnTriggerExit(Collider other)
    {
    }

    /// <summary>Physics: a solid contact began.</summary>
    public virtual void OnCollisionEnter(Collision collision)
    {
    }

    internal void RunStart()
    {
        Started = true;
        Start();
    }

    internal override void OnAwakeInternal()
    {
        Awoken = true;
        Awake();
    }

    internal override void OnActivated()
    {
        if (enabled)
        {
            GoLive();
        }
    }

    internal override void OnDeactivated()
    {
        if (Live)
        {
            GoDormant();
        }
    }

    internal override void OnDestroyInternal()
    {
        if (Awoken)
        {
            OnDestroy();
        }
    }

    void GoLive()
    {
        Live = true;
        World.Enlist(this);
        OnEnable();
    }

    void GoDormant()
    {
        Live = false;
        World.NoteDormant(this);
        OnDisable();
    }

    /// <summary>Runs an iterator as a timed sequence: its first step now, the rest after each frame's Update.</summary>
    public Sequence? StartCoroutine(IEnumerator routine) => World.StartSequence(this, routine);

    public void StopCoroutine(Sequence? sequence) => sequence?.Stop();

    public void StopAllCoroutines() => World.StopSequences(this);
}
