using Wreckridge.Platform.Core;

using Wreckridge.Platform.Rendering;

namespace Wreckridge.Platform.UI;

/// <summary>
/// A picture of a 3D object for a sprite (a shop's vehicle): the host renders <paramref name="Subject"/>
/// alone, framed to fit, seen from the given yaw and pitch (degrees) over the background, and writes the
/// result into the sprite's pixels the first time the sprite is drawn.
/// </summary>
public sealed record ModelView(GameObject Subject, float Yaw, float Pitch, Color Background);
