using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Enemies;

/// <summary>The one move every low-poly model here is made of: a coloured primitive placed under a parent.</summary>
static class Pecas
{
    public static GameObject Criar(Transform pai, string nome, Mesh mesh, Color cor, Vector3 posicao, Vector3 escala, Quaternion? rotacao = null)
    {
        var peca = new GameObject(nome);
        peca.Transform.SetParent(pai, worldPositionStays: false);
        peca.Transform.LocalPosition = posicao;
        peca.Transform.LocalScale = escala;
        peca.Transform.LocalRotation = rotacao ?? Quaternion.Identity;
        var renderer = peca.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Color = cor;
        return peca;
    }

    /// <summary>An empty holder under a parent, for a group of parts that move together.</summary>
    public static GameObject Grupo(Transform pai, string nome, Vector3 posicao)
    {
        var grupo = new GameObject(nome);
        grupo.Transform.SetParent(pai, worldPositionStays: false);
        grupo.Transform.LocalPosition = posicao;
        return grupo;
    }

    /// <summary>The hue lightened (t above 0, towards white) or darkened (below 0, towards black).</summary>
    public static Color Tom(Color cor, float t) =>
        t >= 0 ? Color.Lerp(cor, Color.White, t) with { A = cor.A } : Color.Lerp(cor, Color.Black, -t) with { A = cor.A };
}
