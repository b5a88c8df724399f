using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Points the top gun from the vehicle at the spot of the ground under the mouse pointer, so a shot
/// lands on what the crosshair covers despite the tilted camera. Also keeps the aim stick's mouse
/// origin on the vehicle's place on screen, for the moments the pointer misses the ground.
/// </summary>
public sealed class MiraDoMouse : Behaviour
{
    /// <summary>Enemies stand about a unit tall: aiming at that height lines the shot up with what the pointer covers.</summary>
    const float AlturaDaMira = 1f;

    public Joystick? mira;
    public Transform? veiculo;
    public CameraRig? camera;

    protected override void Start()
    {
        if (mira is not null)
        {
            mira.PointerAim = ParaOChao;
        }
    }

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

    /// <summary>The ground direction (x east, y north) from the vehicle to the spot under the pointer.</summary>
    Vector2 ParaOChao(Vector2 ponteiro)
    {
        if (veiculo is null || camera is null || World.FindSystem<UiSystem>() is not { } ui)
        {
            return Vector2.Zero;
        }
        var tela = ui.ScreenSize;
        if (camera.ScreenToPlane(new Vector2(ponteiro.X, tela.Y - ponteiro.Y), tela, AlturaDaMira) is not { } chao)
        {
            return mira?.AimOrigin is { } origem ? ponteiro - origem : Vector2.Zero;
        }
        return new Vector2(chao.X - veiculo.Position.X, chao.Z - veiculo.Position.Z);
    }
}
