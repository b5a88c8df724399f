using System.Numerics;

namespace Wreckridge.Platform.Input;

/// <summary>One finger on the screen: an id that stays the same while it touches, and its place in window pixels.</summary>
public readonly record struct TouchPoint(int Id, Vector2 Position);
