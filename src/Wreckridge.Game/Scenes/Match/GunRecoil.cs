using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Every shot of the top gun kicks the turret back along its aim and flashes a bright cone at the
/// muzzle, both gone in a few hundredths of a second: the gun feels like it fires. It watches the
/// magazine, so it needs nothing from the armament but its count.
/// </summary>
public sealed class GunRecoil : Behaviour, IMatchPart
{
    const float Recoil = 0.35f;
    const float ReturnPerSecond = 6f;
    const float FlashSeconds = 0.05f;

    public MatchState match = new();

    public void JoinMatch(MatchState match) => this.match = match;

    public Armament? weapons;
    public Transform? turret;
    public GameObject? flash;

    Vector3 restPosition;
    int magazineSeen = -1;
    float kick;
    float flashRemaining;

    protected override void Start()
    {
        if (turret is not null)
        {
            restPosition = turret.LocalPosition;
        }
        flash?.SetActive(false);
    }

    protected override void LateUpdate()
    {
        if (weapons is null || turret is null)
        {
            return;
        }
        var magazine = weapons.gun1MagazineCount;
        if (magazineSeen >= 0 && magazine < magazineSeen && !match.Flamethrower)
        {
            kick = 1f;
            flashRemaining = FlashSeconds;
        }
        magazineSeen = magazine;
        var step = Time.DeltaTime;
        kick = MathF.Max(0f, kick - (ReturnPerSecond * step));
        flashRemaining -= step;
        // Reduced motion keeps the recoil and drops the flash.
        var lit = flashRemaining > 0 && !PlayerSettings.ReduceMotion;
        if (flash is not null && flash.ActiveSelf != lit)
        {
            flash.SetActive(lit);
        }
        var behind = Vector3.Transform(-Vector3.UnitZ, turret.Rotation) * (Recoil * kick * kick);
        var parent = turret.Parent;
        turret.LocalPosition = restPosition + (parent is null ? behind : Vector3.Transform(behind, Quaternion.Inverse(parent.Rotation)));
    }
}
