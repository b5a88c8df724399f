using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// The match camera: a follow point that carries the smoothing, and under it the lens that adds the
/// look-down angle. Knocks shake the vehicle's body (<see cref="KnockShake"/>, given the body once the
/// vehicle is built), not the lens, so the ground under the crosshair holds still.
/// </summary>
public static class MatchCamera
{
    public sealed record Camera(CameraFollow Follower, CameraRig Rig, KnockShake Shake);

    /// <summary>Builds the rig; <paramref name="background"/> is the colour beyond the arena.</summary>
    public static Camera Build(Color background)
    {
        // 60° down from 36 units away: the arena's edge shows well before an enemy arrives. The
        // default smoothing (0.125 s, at most 50 units a second) keeps up with a 45-unit dash.
        var (sine, cosine) = MathF.SinCos(60 * Rotations.Deg2Rad);
        var follower = new GameObject("CameraFollow").AddComponent(new CameraFollow { offset = new Vector3(0, 36 * sine, -36 * cosine) });
        follower.Transform.Position = follower.offset;
        var lens = new GameObject("Main Camera") { Tag = "MainCamera" };
        lens.Transform.SetParent(follower.Transform, false);
        var rig = lens.AddComponent<CameraRig>();
        rig.Follow = follower.Transform;
        rig.Distance = 0;
        rig.Pitch = 60;
        rig.FieldOfView = 50;
        rig.Background = background;
        var shake = new GameObject("CameraShake").AddComponent<KnockShake>();
        return new Camera(follower, rig, shake);
    }

    /// <summary>The warm key light from above-front and the scene's ambient fill.</summary>
    public static DirectionalLight Light(Color light, Color ambient)
    {
        var sun = new GameObject("Sun");
        sun.Transform.Rotation = Rotations.Euler(55f, 30f, 0f);
        return sun.AddComponent(new DirectionalLight { Color = light, Ambient = ambient });
    }
}
