using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Garage;

/// <summary>
/// Turns the garage's turntable: slowly on its own, and by hand with a mouse drag or the right
/// stick; after a turn by hand it waits a moment before turning on its own again.
/// </summary>
public sealed class GiroDaVitrine : Behaviour
{
    public float veloRotacao = 24f;

    /// <summary>Degrees a second the right stick turns at full tilt.</summary>
    public float veloDoControle = 180f;

    public float esperaAposMao = 2f;

    float semMao = float.MaxValue;

    protected override void Update()
    {
        var tempo = World.Time.UnscaledDeltaTime;
        var stick = World.System<UiSystem>().Input.RightStick.X;
        if (stick != 0)
        {
            Girar(stick * veloDoControle * tempo);
        }
        semMao += tempo;
        if (semMao >= esperaAposMao)
        {
            Rodar(veloRotacao * tempo);
        }
    }

    /// <summary>A turn by hand, in degrees about the vertical axis.</summary>
    public void Girar(float graus)
    {
        semMao = 0;
        Rodar(graus);
    }

    void Rodar(float graus) => Transform.LocalRotation *= Rotations.Euler(0, graus, 0);
}
