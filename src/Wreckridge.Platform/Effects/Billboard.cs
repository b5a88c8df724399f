using System.Numerics;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Platform.Effects;

/// <summary>One particle as drawn this frame: a soft round quad facing the camera.</summary>
public readonly record struct Billboard(Vector3 Position, float Size, Color Color);
