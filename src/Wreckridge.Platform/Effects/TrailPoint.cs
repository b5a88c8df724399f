using System.Numerics;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Platform.Effects;

/// <summary>One cross-section of a trail as drawn this frame: where, how wide, what colour.</summary>
public readonly record struct TrailPoint(Vector3 Position, float Width, Color Color);
