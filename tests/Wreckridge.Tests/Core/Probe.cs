/*
 * Records the hooks a behaviour receives as "Label.Hook" lines, in the order they arrive, so tests
 * can compare the sequence.
 */
using Wreckridge.Platform.Core;

namespace Wreckridge.Tests.Core;

/// <summary>A behaviour that writes every hook it receives into a shared journal.</summary>
sealed class Probe : Behaviour
{
    /// <summary>
    /// Set it before AddComponent: on an active object Awake and OnEnable already write during that
    /// call, and would go to the private default list.
    /// </summary>
    public List<string> Journal { get; set; } = [];
    public string Label { get; set; } = "p";

    protected override void Awake() => Journal.Add($"{Label}.Awake");
    protected override void OnEnable() => Journal.Add($"{Label}.OnEnable");
    protected override void Start() => Journal.Add($"{Label}.Start");
    protected internal override void Update() => Journal.Add($"{Label}.Update");
    protected internal override void FixedUpdate() => Journal.Add($"{Label}.FixedUpdate");
    protected internal override void LateUpdate() => Journal.Add($"{Label}.LateUpdate");
    protected override void OnDisable() => Journal.Add($"{Label}.OnDisable");
    protected override void OnDestroy() => Journal.Add($"{Label}.OnDestroy");
}
