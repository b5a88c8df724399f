using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Enemies;

/// <summary>The bosses: a minion's unit scale here, grown by the kind's size to two and a half to three times the car.</summary>
static partial class FormasDeInimigo
{
    static readonly Color PontoFraco = Color.Hex("#FFF275");

    static void ChefeTanque(Transform m, Color cor)
    {
        Tanque(m, cor, 2);
        foreach (var lado in (ReadOnlySpan<float>)[-1f, 1f])
        {
            PontoFracoEm(m, new(0.45f * lado, 0.8f, -0.2f), 0.2f);
        }
    }

    static void ChefeAranha(Transform m, Color cor)
    {
        Pecas.Criar(m, "Abdomen", Primitives.Sphere, cor, new(0f, 0.75f, -0.35f), new(1.05f, 0.75f, 1.1f));
        Pecas.Criar(m, "Cabeca", Primitives.Sphere, Pecas.Tom(cor, -0.25f), new(0f, 0.65f, 0.45f), new(0.65f, 0.5f, 0.6f));
        var perna = Pecas.Tom(cor, -0.5f);
        for (var i = 0; i < 3; i++)
        {
            foreach (var lado in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var z = 0.35f - (i * 0.35f);
                Pecas.Criar(m, "Perna", Primitives.Cube, perna, new(0.65f * lado, 0.55f, z), new(0.9f, 0.1f, 0.1f),
                    Rotations.Euler(0f, (i - 1) * 20f * lado, 30f * lado));
                Pecas.Criar(m, "Pe", Primitives.Cube, perna, new(1.05f * lado, 0.2f, z), new(0.1f, 0.45f, 0.1f));
            }
        }
        PontoFracoEm(m, new(0f, 1.1f, -0.4f), 0.3f);
        Olhos(m, -1f, new(-0.15f, 0.78f, 0.7f), 0.14f);
        Olhos(m, 1f, new(0.15f, 0.78f, 0.7f), 0.14f);
    }

    static void ChefeCanhao(Transform m, Color cor)
    {
        Pecas.Criar(m, "Base", Primitives.Cylinder, Pecas.Tom(cor, -0.3f), new(0f, 0.3f, 0f), new(1.5f, 0.6f, 1.5f));
        Pecas.Criar(m, "Corpo", Primitives.Sphere, cor, new(0f, 0.75f, 0f), new(1.1f, 0.8f, 1.1f));
        Pecas.Criar(m, "Cano", Primitives.Cylinder, Metal, new(0f, 0.85f, 0.75f), new(0.38f, 1.1f, 0.38f), ParaFrente);
        Pecas.Criar(m, "Boca", Primitives.Cylinder, Pecas.Tom(Metal, -0.4f), new(0f, 0.85f, 1.3f), new(0.46f, 0.12f, 0.46f), ParaFrente);
        foreach (var lado in (ReadOnlySpan<float>)[-1f, 1f])
        {
            PontoFracoEm(m, new(0.55f * lado, 0.8f, 0f), 0.22f);
        }
    }

    static void ChefeColosso(Transform m, Color cor)
    {
        var pedra = Pecas.Tom(cor, -0.3f);
        Pecas.Criar(m, "Tronco", Primitives.Cube, cor, new(0f, 1.05f, 0f), new(1.1f, 0.8f, 0.7f));
        Pecas.Criar(m, "Cabeca", Primitives.Cube, Pecas.Tom(cor, 0.15f), new(0f, 1.65f, 0.05f), new(0.45f, 0.4f, 0.45f));
        foreach (var lado in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Pecas.Criar(m, "Braco", Primitives.Cube, pedra, new(0.75f * lado, 0.9f, 0.05f), new(0.35f, 0.95f, 0.4f));
            Pecas.Criar(m, "Punho", Primitives.Cube, pedra, new(0.75f * lado, 0.35f, 0.1f), new(0.45f, 0.35f, 0.5f));
            Pecas.Criar(m, "Perna", Primitives.Cube, pedra, new(0.28f * lado, 0.35f, 0f), new(0.38f, 0.7f, 0.45f));
            Pecas.Criar(m, "Olho", Primitives.Cube, PontoFraco, new(0.11f * lado, 1.7f, 0.28f), new(0.1f, 0.08f, 0.05f));
        }
        PontoFracoEm(m, new(0f, 1.1f, 0.36f), 0.28f);
    }

    static void ChefeDimensional(Transform m, Color cor)
    {
        Dimensional(m, cor, 1.2f);
        for (var i = 0; i < 3; i++)
        {
            var giro = Rotations.Euler(0f, i * 120f, 0f);
            var fora = Vector3.Transform(Vector3.UnitZ, giro) * 0.95f;
            var estilhaco = Pecas.Grupo(m, "Estilhaco", new Vector3(fora.X, 0.9f, fora.Z));
            Pecas.Criar(estilhaco.Transform, "Lasca", Primitives.Cone, Pecas.Tom(cor, 0.3f) with { A = 0.8f }, Vector3.Zero, new(0.3f, 0.55f, 0.3f));
            PontoFracoEm(estilhaco.Transform, new(0f, -0.3f, 0f), 0.18f);
        }
    }

    /// <summary>A bright core in a pulsing halo, so the weak point reads as a glow from across the arena.</summary>
    static void PontoFracoEm(Transform m, Vector3 onde, float tamanho)
    {
        var ponto = Pecas.Criar(m, "PontoFraco", Primitives.Sphere, Color.White, onde, new Vector3(tamanho * 1.2f));
        Pulsar(ponto, 0.6f, 0.2f);
        var halo = Pecas.Criar(m, "Halo", Primitives.Sphere, PontoFraco with { A = 0.45f }, onde, new Vector3(tamanho * 2.4f));
        Pulsar(halo, 0.6f, 0.45f);
    }
}
