using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// The match camera: a follow point that carries the smoothing, and under it the lens that adds the
/// look-down angle, the noise and the shake, so the shake never feeds back into the smoothing.
/// </summary>
public static class CameraDaPartida
{
    public sealed record Camera(CameraFollow Seguidor, CameraRig Rig, CameraShake Tremor);

    /// <summary>Builds the rig; <paramref name="fundo"/> is the colour beyond the arena.</summary>
    public static Camera Construir(Color fundo)
    {
        // 60° down from 36 units away: the arena's edge shows well before an enemy arrives. The
        // default smoothing (0.125 s, at most 50 units a second) keeps up with a 45-unit dash.
        var (seno, cosseno) = MathF.SinCos(60 * Rotations.Deg2Rad);
        var seguidor = new GameObject("CameraFollow").AddComponent(new CameraFollow { offset = new Vector3(0, 36 * seno, -36 * cosseno) });
        seguidor.Transform.Position = seguidor.offset;
        var lente = new GameObject("Main Camera") { Tag = "MainCamera" };
        lente.Transform.SetParent(seguidor.Transform, false);
        var rig = lente.AddComponent<CameraRig>();
        rig.Follow = seguidor.Transform;
        rig.Distance = 0;
        rig.Pitch = 60;
        rig.FieldOfView = 50;
        rig.Background = fundo;
        lente.AddComponent<CameraNoise>();
        var tremor = new GameObject("CameraShake").AddComponent(new CameraShake { VirtualCamera = rig });
        return new Camera(seguidor, rig, tremor);
    }

    /// <summary>The warm key light from above-front and the scene's ambient fill.</summary>
    public static DirectionalLight Luz(Color luz, Color ambiente)
    {
        var sol = new GameObject("Sun");
        sol.Transform.Rotation = Rotations.Euler(55f, 30f, 0f);
        return sol.AddComponent(new DirectionalLight { Color = luz, Ambient = ambiente });
    }
}
