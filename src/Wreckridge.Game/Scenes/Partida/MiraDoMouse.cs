using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Keeps the aim stick's mouse origin on the vehicle's place on screen, so the top gun points from
/// the vehicle at the pointer. Runs after the camera has moved; the UI reads it at the start of the
/// next frame, against the picture the player is looking at.
/// </summary>
public sealed class MiraDoMouse : Behaviour
{
    /// <summary>Enemies stand about a unit tall: aiming from that height lines the shot up with what the pointer covers.</summary>
    const float AlturaDaMira = 1f;

    public Joystick? mira;
    public Transform? veiculo;
    public CameraRig? camera;

    protected override void LateUpdate()
    {
        if (mira is null || veiculo is null || camera is null || World.FindSystem<UiSystem>() is not { } ui)
        {
            return;
        }
        var tela = ui.ScreenSize;
        var ponto = camera.WorldToScreen(veiculo.Position + new Vector3(0, AlturaDaMira, 0), tela);
        // The projection counts pixels from the top; the UI from the bottom.
        mira.AimOrigin = ponto.Z > 0 ? new Vector2(ponto.X, tela.Y - ponto.Y) : null;
    }
}
