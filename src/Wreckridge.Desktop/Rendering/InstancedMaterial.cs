using Raylib_cs;

namespace Wreckridge.Desktop.Rendering;

/// <summary>A shader for DrawMeshInstanced and the material that carries it; unloading the material unloads both.</summary>
sealed unsafe class InstancedMaterial : IDisposable
{
    public InstancedMaterial(string vertexSource, string fragmentSource)
    {
        var shader = Raylib.LoadShaderFromMemory(vertexSource, fragmentSource);
        if (!Raylib.IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException("an instanced shader did not compile; the log above says why");
        }
        // raylib finds the model matrix only under the uniform name "matModel": instanced draws need the attribute.
        shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(shader, "instanceTransform");
        var material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        Material = material;
    }

    public Material Material { get; }

    public Shader Shader => Material.Shader;

    public int Location(string uniform) => Raylib.GetShaderLocation(Shader, uniform);

    public void Dispose() => Raylib.UnloadMaterial(Material);
}
