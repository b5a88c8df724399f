using Raylib_cs;

namespace Wreckridge.Desktop.Rendering;

/// <summary>The shader of the effects and the material that carries it; unloading the material unloads both.</summary>
sealed class EffectMaterial : IDisposable
{
    public EffectMaterial()
    {
        var shader = Raylib.LoadShaderFromMemory(ShaderSources.EffectVertex, ShaderSources.EffectFragment);
        if (!Raylib.IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException("the effect shader did not compile; the log above says why");
        }
        var material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        Material = material;
    }

    public Material Material { get; }

    public void Dispose() => Raylib.UnloadMaterial(Material);
}
