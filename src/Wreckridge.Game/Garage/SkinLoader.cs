using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Garage;

/// <summary>
/// On each vehicle model of the display: when the model shows, the shared holders of the top gun,
/// the shield and the side guns move to this model's mount points, so one set of weapons fits every car.
/// </summary>
public sealed class SkinLoader : Behaviour
{
    public const string TagTopGuns = "arnasDeCima";
    public const string TagShields = "escudosFrontais";
    public const string TagLeftGun = "armaEsquerda";
    public const string TagRightGun = "armaDireita";

    public Transform? topGunPos;
    public Transform? shieldPos;
    public Transform? leftGunPos;
    public Transform? rightGunPos;

    protected override void OnEnable() => RefreshPositions();

    /// <summary>Moves each holder found by its tag to its mount point; only positions change.</summary>
    public void RefreshPositions()
    {
        Move(TagTopGuns, topGunPos);
        Move(TagShields, shieldPos);
        Move(TagLeftGun, leftGunPos);
        Move(TagRightGun, rightGunPos);
    }

    void Move(string tag, Transform? point)
    {
        if (point is not null && World.FindWithTag(tag) is { } holder)
        {
            holder.Transform.Position = point.Position;
        }
    }
}
