using System.Numerics;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// A neon night city block: dark asphalt with bright lane lines and a crossing, a square of low
/// kiosks and planters in the middle, parked cars along the kerbs, traffic cones and trash cans to
/// knock away, lit towers standing outside the block, and a hot-pink portal pair between corners.
/// </summary>
public static class MapaNeon
{
    public const string Nome = "QuarteiraoNeon";

    static readonly Color Ciano = Color.Hex("#3DF5FF");
    static readonly Color Rosa = Color.Hex("#FF3DCB");

    // Dark blue-grey asphalt: every enemy and boss is lighter or more saturated; the lines stay thin.
    static readonly Paleta Cores = new(
        Chao: Color.Hex("#2B2F44"),
        Marcas: Color.Hex("#E6E8F0"),
        Muro: Color.Hex("#474D68"),
        TopoDoMuro: Ciano,
        Obstaculo: Color.Hex("#3A3F58"),
        // Pale grey-blue: orange cones read as minions.
        Adereco: Color.Hex("#B8C4D6"),
        Portal: Rosa,
        Fundo: Color.Hex("#0C0D1C"),
        Luz: Color.Hex("#D6D2FF"),
        Ambiente: Color.Hex("#4A3F7A"));

    public static DefinicaoDeMapa Definicao { get; } = new(Nome, 1, Cores, 42, 42, Montar)
    {
        NomePort = "Quarteirão Neon",
        NomeIngles = "Neon Block",
    };

    static void Montar(Arena a)
    {
        var c = a.Paleta;
        // Dashed lanes both ways through the block and a zebra crossing at each side of the square.
        for (var t = -38f; t <= 38f; t += 6f)
        {
            a.Marca(new Vector2(t, -22), new Vector2(3, 0.4f));
            a.Marca(new Vector2(t, 22), new Vector2(3, 0.4f));
            a.Marca(new Vector2(-22, t), new Vector2(0.4f, 3));
            a.Marca(new Vector2(22, t), new Vector2(0.4f, 3));
        }
        for (var t = -5f; t <= 5f; t += 2f)
        {
            a.Marca(new Vector2(t, -15), new Vector2(1, 4));
            a.Marca(new Vector2(t, 15), new Vector2(1, 4));
        }
        a.Marca(new Vector2(0, 0), new Vector2(24, 0.3f), 0, Ciano);
        a.Marca(new Vector2(0, 0), new Vector2(0.3f, 24), 0, Rosa);

        // The square: four kiosks with glowing roofs round a clear centre, planters between them.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-10, -9), (10, -9), (-10, 9), (10, 9)])
        {
            var quiosque = a.Obstaculo("Kiosk", Primitives.Cube, c.Obstaculo, new Vector2(x, z), new Vector3(6, 2.2f, 4));
            Telhado(a, quiosque.Transform.Position, new Vector2(6, 4), x * z > 0 ? Ciano : Rosa);
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0, -30), (0, 30), (-31, 0), (31, 0)])
        {
            a.Obstaculo("Planter", Primitives.Cylinder, Color.Hex("#5A5F78"), new Vector2(x, z), new Vector3(4, 1.2f, 4));
            a.Decoracao("Hedge", Primitives.Sphere, Color.Hex("#1E6F5C"), new Vector3(x, 1.5f, z), new Vector3(3.2f, 1.4f, 3.2f));
        }
        // Parked cars: long low blocks along the kerbs, each with a lit roof strip.
        foreach (var (x, z, giro, cor) in (ReadOnlySpan<(float, float, float, string)>)
            [(-30, -28, 0, "#E6E8F0"), (-22, 32, 90, "#1C1C24"), (28, -33, 90, "#E6E8F0"), (33, 26, 0, "#1C1C24"), (-34, 14, 0, "#1C1C24"), (20, 34, 90, "#E6E8F0")])
        {
            var carro = a.Obstaculo("Parked car", Primitives.Cube, Color.Hex(cor), new Vector2(x, z), new Vector3(2.4f, 1.4f, 4.6f), giro);
            Telhado(a, carro.Transform.Position, new Vector2(1.6f, 2.4f), Ciano, giro);
        }

        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-4, -20), (4, -20), (-18, 4), (18, -4), (26, 12), (-26, -12), (-6, 24), (8, 25)])
        {
            a.Adereco("Traffic cone", Primitives.Cone, c.Adereco, new Vector2(x, z), new Vector3(0.9f, 1.3f, 0.9f));
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-16, -16), (16, 16), (36, -12), (-36, 34)])
        {
            a.Adereco("Trash can", Primitives.Cylinder, Color.Hex("#8A93A8"), new Vector2(x, z), new Vector3(1.2f, 1.5f, 1.2f));
        }

        // Towers outside the block, lit floor by floor; none on the camera's side.
        foreach (var (x, z, alto, cor) in (ReadOnlySpan<(float, float, float, Color)>)
            [(-34, 54, 18, Ciano), (-12, 56, 26, Rosa), (12, 55, 14, Ciano), (36, 54, 22, Rosa), (56, 30, 16, Rosa), (56, 0, 24, Ciano), (-56, 20, 20, Ciano), (-56, -10, 14, Rosa)])
        {
            a.Decoracao("Tower", Primitives.Cube, Color.Hex("#1A1C2E"), new Vector3(x, alto / 2, z), new Vector3(10, alto, 10));
            for (var y = 3f; y < alto; y += 4f)
            {
                a.Decoracao("Window band", Primitives.Cube, cor, new Vector3(x, y, z), new Vector3(10.2f, 0.5f, 10.2f));
            }
        }

        foreach (var (x, z, w, d) in (ReadOnlySpan<(float, float, float, float)>)
            [(-36, 37, 8, 6), (0, 38, 20, 4), (36, 37, 8, 6), (-36, -37, 8, 6), (0, -38, 20, 4), (36, -37, 8, 6), (-38, -20, 4, 10), (38, 20, 4, 10)])
        {
            a.AreaDeInimigos(new Vector2(x, z), new Vector2(w, d));
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0, 0), (-22, -30), (24, 30), (-28, 24)])
        {
            a.AreaDeBonus(new Vector2(x, z), new Vector2(5, 5));
        }
        a.Portal(new Vector2(-34, -34), new Vector2(30, 30));
        a.Portal(new Vector2(34, 34), new Vector2(-30, -30));
    }

    /// <summary>A glowing strip on top of a block, the way neon reads from above.</summary>
    static void Telhado(Arena a, Vector3 centroDoBloco, Vector2 tamanho, Color cor, float giro = 0)
    {
        var topo = centroDoBloco.Y * 2;
        a.Decoracao("Neon roof", Primitives.Cube, cor, new Vector3(centroDoBloco.X, topo + 0.05f, centroDoBloco.Z), new Vector3(tamanho.X * 0.8f, 0.1f, tamanho.Y * 0.8f), giro);
    }
}
