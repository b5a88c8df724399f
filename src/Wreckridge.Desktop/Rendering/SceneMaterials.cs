using System.Numerics;
using Raylib_cs;
using Wreckridge.Platform.Rendering;
using PlatformColor = Wreckridge.Platform.Rendering.Color;

namespace Wreckridge.Desktop.Rendering;

/// <summary>
/// The instanced passes' materials: solid pieces, see-through ones, floors (lit at their corners) and blob shadows,
/// the first three under the scene's one light. Unloads them on dispose.
/// </summary>
sealed unsafe class SceneMaterials : IDisposable
{
    /// <summary>At or above this alpha an instance shows every pixel (the dither's highest threshold is 31/32).</summary>
    public const float SolidAlpha = 0.999f;

    public InstancedMaterial Solid { get; } = new(ShaderSources.InstancedVertex, ShaderSources.LitFragment);
    public InstancedMaterial SeeThrough { get; } = new(ShaderSources.InstancedVertex, ShaderSources.SeeThroughFragment);
    public InstancedMaterial Floor { get; } = new(ShaderSources.FloorVertex, ShaderSources.FloorFragment);
    public InstancedMaterial Shadow { get; } = new(ShaderSources.InstancedVertex, ShaderSources.ShadowFragment);

    readonly InstancedMaterial[] lit;
    readonly int[] locations;

    public SceneMaterials()
    {
        lit = [Solid, SeeThrough, Floor];
        locations = [.. lit.SelectMany(m => new[] { m.Location("lightDirection"), m.Location("lightColor"), m.Location("ambientColor") })];
    }

    public void SetLight(RenderScene scene)
    {
        var direction = scene.LightDirection;
        var light = Rgb(scene.LightColor);
        var ambient = Rgb(scene.AmbientColor);
        for (var i = 0; i < lit.Length; i++)
        {
            Raylib.SetShaderValue(lit[i].Shader, locations[3 * i], &direction, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(lit[i].Shader, locations[(3 * i) + 1], &light, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(lit[i].Shader, locations[(3 * i) + 2], &ambient, ShaderUniformDataType.Vec3);
        }
    }

    static Vector3 Rgb(PlatformColor color) => new(color.R, color.G, color.B);

    public void Dispose()
    {
        Solid.Dispose();
        SeeThrough.Dispose();
        Floor.Dispose();
        Shadow.Dispose();
    }
}
