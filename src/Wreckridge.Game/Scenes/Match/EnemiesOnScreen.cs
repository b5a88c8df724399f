using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// The match's enemies looked up once a frame, each with where it stands on screen, for the pieces
/// that give way to them (the HUD's panels, tall blocks) and for the boss's bar: one pass over the
/// world instead of one each. Filled in Update, so every LateUpdate reads this frame's list.
/// </summary>
public sealed class VistaDosInimigos : Behaviour
{
    /// <summary>Room for the busiest moment; a match with more grows the lists once.</summary>
    const int Capacidade = 128;

    public CameraRig? camera;

    readonly List<GameObject> inimigos = new(Capacidade);
    Vector2[] naTela = new Vector2[Capacidade];
    bool[] visiveis = new bool[Capacidade];

    public IReadOnlyList<GameObject> Inimigos => inimigos;

    /// <summary>Where enemy <paramref name="i"/> of <see cref="Inimigos"/> stands on screen (UI pixels, from the bottom left), if in front of the camera.</summary>
    public bool NaTela(int i, out Vector2 ponto)
    {
        ponto = naTela[i];
        return visiveis[i];
    }

    protected override void Update()
    {
        World.FindAllWithTag("enemy", inimigos);
        if (naTela.Length < inimigos.Count)
        {
            naTela = new Vector2[inimigos.Count * 2];
            visiveis = new bool[inimigos.Count * 2];
        }
        if (camera is null || World.FindSystem<UiSystem>() is not { } ui)
        {
            Array.Clear(visiveis);
            return;
        }
        var tela = ui.ScreenSize;
        var vistaProjecao = camera.ViewMatrix * camera.ProjectionMatrix(tela.X / tela.Y);
        for (var i = 0; i < inimigos.Count; i++)
        {
            var ponto = CameraProjection.WorldToScreen(inimigos[i].Transform.Position + Vector3.UnitY, vistaProjecao, tela);
            // The projection counts pixels from the top; the UI from the bottom.
            naTela[i] = new Vector2(ponto.X, tela.Y - ponto.Y);
            visiveis[i] = ponto.Z > 0;
        }
    }
}
