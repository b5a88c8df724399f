/*
 * Fires the vehicle's guns in two per-frame steps, ManageRotatingGun for the aimed top gun and
 * ManageSecondaryGun for the switched side pair. Update calls both after ReloadGuns, so a magazine
 * refilled in a frame can fire in that same frame. Each step checks its trigger, then its
 * magazine, then its delay, and only then spends rounds. The Fill methods and TopGunBulletCount
 * turn the same counters into values for the HUD.
 */
using Wreckridge.Game.Audio;
using Wreckridge.Game.Match;

namespace Wreckridge.Game.Player;

/// <summary>The top gun (or flamethrower) on the aim stick and the side guns on their switch.</summary>
public sealed partial class Armament
{
    public void ManageRotatingGun()
    {
        movement = joyStickMira?.Direction ?? default;
        if (movement.Length() <= 0)
        {
            if (fireCapsule is not null)
            {
                fireCapsule.Enabled = false;
            }
            SetFlamethrower(FlameOut);
            playedFlamethrower = false;
            match.Flamethrower = false;
            // Cleared only on release, so the empty sound plays at most once per hold of the
            // stick, even if the magazine runs dry twice.
            playedNoAmmo1 = false;
            return;
        }
        if (gun1MagazineCount <= 0)
        {
            SetFlamethrower(FlameOut);
            if (fireCapsule is not null)
            {
                fireCapsule.Enabled = false;
            }
            playedFlamethrower = false;
            match.Flamethrower = false;
            if (!playedNoAmmo1)
            {
                PlayOutOfAmmo();
                playedNoAmmo1 = true;
            }
            return;
        }
        // Reached only with the stick held and rounds left, so the delay stands still during a
        // reload and resumes afterwards.
        auxFireRate1 -= Platform.Core.Time.DeltaTime;
        if (auxFireRate1 > 0)
        {
            return;
        }
        var weapon = TopGun;
        if (weapon.shotSpawnId == "flameThrower")
        {
            SetFlamethrower(backUpEmissionsFlamethrower);
            if (fireCapsule is not null)
            {
                fireCapsule.Enabled = true;
            }
            // The flame asks the pool for nothing and skips CountShot: one capsule stays enabled,
            // and each elapsed delay costs one round.
            gun1MagazineCount -= 1;
            if (flamethrowerFire is not null)
            {
                flamethrowerFire.ExplosionDamageAmount = damageWeapon1;
            }
            auxFireRate1 = weapon.FireRate();
            match.Flamethrower = true;
            if (!playedFlamethrower)
            {
                SceneSounds.PlaySound(SoundLibrary.Default.Effect(weapon.audioWeapon), 0.5f);
                playedFlamethrower = true;
            }
            return;
        }
        match.Shaker?.Shake(weapon.duration, weapon.amplitude, weapon.frequency);
        gun1MagazineCount -= 1;
        auxExplDamage1 = topMuzzlePoint is null ? null : match.Pool?.RequestExplosion(weapon.shotSpawnId, topMuzzlePoint);
        if (auxExplDamage1 is not null)
        {
            auxExplDamage1.ExplosionDamageAmount = damageWeapon1;
            CountShot(auxExplDamage1);
        }
        auxFireRate1 = weapon.FireRate();
        SceneSounds.PlayVariedSound(SoundLibrary.Default.Effect(weapon.audioWeapon), 0.5f);
    }

    public void ManageSecondaryGun()
    {
        if (!firingSecondary)
        {
            return;
        }
        if (gun2MagazineCount <= 0)
        {
            if (!playedNoAmmo2)
            {
                PlayOutOfAmmo();
                playedNoAmmo2 = true;
            }
            return;
        }
        auxFireRate2 -= Platform.Core.Time.DeltaTime;
        // Fires only below 0, so the 0 left by SetSecondaryStatus passes on the next frame that
        // has any time in it.
        if (auxFireRate2 >= 0)
        {
            return;
        }
        var top = TopGun;
        match.Shaker?.Shake(top.duration, top.amplitude, top.frequency);
        var side = SideGun;
        foreach (var muzzle in sideMuzzles)
        {
            // Each muzzle slot costs a round, filled or not, so a magazine of 5 goes 3, 1, -1;
            // this is why emptiness is tested as <= 0.
            gun2MagazineCount -= 1;
            auxExplDamage2 = muzzle is null ? null : match.Pool?.RequestExplosion(side.shotSpawnId, muzzle);
            if (auxExplDamage2 is not null)
            {
                auxExplDamage2.ExplosionDamageAmount = damageWeapon2;
                CountShot(auxExplDamage2);
            }
        }
        auxFireRate2 = side.FireRate();
        SceneSounds.PlayVariedSound(SoundLibrary.Default.Effect(side.audioWeapon), 0.5f);
    }

    /// <summary>The side-gun switch; switching off also readies the next volley to fire at once.</summary>
    public void SetSecondaryStatus()
    {
        firingSecondary = !firingSecondary;
        if (!firingSecondary)
        {
            playedNoAmmo2 = false;
            auxFireRate2 = 0;
        }
    }

    /// <summary>
    /// Callers pass only a shot the pool really returned, so ShotsFired counts projectiles, not
    /// volleys: one side volley can add two.
    /// </summary>
    void CountShot(ExplosionDamage shot)
    {
        shot.unspentShot = true;
        match.ShotsFired++;
    }

    public void PlayOutOfAmmo() => SceneSounds.PlaySound(SoundLibrary.Default.Effect(SoundNames.EmptyMagazine), 0.8f);

    public float FillTopGun() => FillAmount(gun1MagazineCount, auxReloadTime1, TopGun);

    public float FillSideGun() => FillAmount(gun2MagazineCount, auxReloadTime2, SideGun);

    public string TopGunBulletCount() => ammoText.For((gun1MagazineCount, TopGun.MagazineSize()));

    /// <summary>
    /// Gives the share of rounds left, or the reload's progress once empty: 3 of 12 gives 0.25, and
    /// a 2 second reload with 0.5 left gives 0.75. The cast keeps the first division from
    /// truncating to 0.
    /// </summary>
    static float FillAmount(int magazines, float reloadLeft, Progress.WeaponData weapon) =>
        magazines > 0
            ? magazines / (float)weapon.MagazineSize()
            : (weapon.ReloadTime() - reloadLeft) / weapon.ReloadTime();
}
