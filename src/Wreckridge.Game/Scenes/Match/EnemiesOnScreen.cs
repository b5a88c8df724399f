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
public sealed class EnemiesOnScreen : Behaviour
{
    /// <summary>Room for the busiest moment; a match with more grows the lists once.</summary>
    const int Capacity = 128;

    public CameraRig? camera;

    readonly List<GameObject> enemies = new(Capacity);
    Vector2[] onScreen = new Vector2[Capacity];
    bool[] visible = new bool[Capacity];

    public IReadOnlyList<GameObject> Enemies => enemies;

    /// <summary>Where enemy <paramref name="i"/> of <see cref="Enemies"/> stands on screen (UI pixels, from the bottom left), if in front of the camera.</summary>
    public bool OnScreen(int i, out Vector2 point)
    {
        point = onScreen[i];
        return visible[i];
    }

    protected override void Update()
    {
        World.FindAllWithTag("enemy", enemies);
        if (onScreen.Length < enemies.Count)
        {
            onScreen = new Vector2[enemies.Count * 2];
            visible = new bool[enemies.Count * 2];
        }
        if (camera is null || World.FindSystem<UiSystem>() is not { } ui)
        {
            Array.Clear(visible);
            return;
        }
        var screen = ui.ScreenSize;
        var viewProjection = camera.ViewMatrix * camera.ProjectionMatrix(screen.X / screen.Y);
        for (var i = 0; i < enemies.Count; i++)
        {
            var point = CameraProjection.WorldToScreen(enemies[i].Transform.Position + Vector3.UnitY, viewProjection, screen);
            // The projection counts pixels from the top; the UI from the bottom.
            onScreen[i] = new Vector2(point.X, screen.Y - point.Y);
            visible[i] = point.Z > 0;
        }
    }
}
