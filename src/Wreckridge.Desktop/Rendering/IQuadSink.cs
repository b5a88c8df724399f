using System.Numerics;
using RaylibColor = Raylib_cs.Color;

namespace Wreckridge.Desktop.Rendering;

/// <summary>Where the effects' quads go: a stream drawn in one call, or a list kept to draw again.</summary>
interface IQuadSink
{
    /// <summary>A quad with corners a, b, c, d in turn, textured corner to corner so the shader makes it a soft disc.</summary>
    void AddSprite(Vector3 a, Vector3 b, Vector3 c, Vector3 d, RaylibColor color);

    /// <summary>A piece of a band from the section a–b (colour <paramref name="start"/>) to c–d (<paramref name="end"/>), soft along its edges a–d and b–c.</summary>
    void AddBand(Vector3 a, Vector3 b, Vector3 c, Vector3 d, RaylibColor start, RaylibColor end);
}
