using System.Numerics;
using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.Navigation;

/// <summary>
/// Moves its object on the ground plane towards the target of the <see cref="NavDestination"/> on the
/// same object, at most <see cref="MaxSpeed"/>, while <see cref="CanMove"/> holds. The world's
/// <see cref="NavigationSystem"/> moves it once per physics step while it is active and enabled.
/// </summary>
public sealed class NavAgent : Behaviour
{
    float maxSpeed = 3.5f;
    NavDestination? destination;
    NavigationSystem? navigation;

    /// <summary>Top speed in world units per second.</summary>
    public float MaxSpeed
    {
        get => maxSpeed;
        set => maxSpeed = float.IsFinite(value) && value >= 0 ? value : maxSpeed;
    }

    public bool CanMove { get; set; } = true;

    /// <summary>How far it keeps from its neighbours, centre to edge.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>How fast it turns to face where it goes, in degrees per second.</summary>
    public float AngularSpeed { get; set; } = 720f;

    /// <summary>How it moved in the last step: its heading and speed.</summary>
    public Vector3 Velocity { get; internal set; }

    internal NavDestination? Destination => destination ??= GetComponent<NavDestination>();

    protected override void OnEnable()
    {
        navigation = World.System<NavigationSystem>();
        navigation.Add(this);
    }

    protected override void OnDisable()
    {
        Velocity = Vector3.Zero;
        navigation?.Remove(this);
        navigation = null;
    }
}
