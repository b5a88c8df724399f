/*
 * Holds the vehicle's weapon state and drives it frame by frame. Start runs LoadVariables, which
 * picks the equipped ids, fills magazines and timers, finds the muzzles, shows the models and
 * records the flame's particle rates. From then on Update runs reload, top gun and side guns in
 * that order, all working on the same magazine counts. The gun ids index the data catalogues and
 * the model tables alike, so both must list the guns in the same order. The HUD polls the ids,
 * fill values and ammo text.
 */
using Wreckridge.Game.Audio;
using Wreckridge.Game.Match;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Effects;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Player;

/// <summary>
/// The vehicle's arsenal: loads the equipped top gun, side pair and equipment, shows their models,
/// and every frame reloads empty magazines, fires the top gun while the aim stick is held (or burns
/// the flamethrower), fires the side guns while they are on, and counts the equipment's cooldown.
/// </summary>
public sealed partial class Armament : Behaviour, IMatchPart
{
    /// <summary>
    /// Starts as a fresh state, so code that reads match before JoinMatch meets no null.
    /// </summary>
    public MatchState match = new();

    public void JoinMatch(MatchState match) => this.match = match;

    public Joystick? joyStickMira;
    public ExplosionDamage? flamethrowerFire;
    public CapsuleCollider? fireCapsule;
    public ParticleSystem[] flamethrowerParticles = [];
    public GameObject?[] TopGuns = [];
    public GameObject?[] LeftSideGuns = [];
    public GameObject?[] RightSideGuns = [];
    public GameObject? fxHealUp;
    public Transform? topMuzzlePoint;
    /// <summary>
    /// One slot per side gun; a slot stays null when fewer than two tagged muzzles are found, and
    /// the firing loop accepts that.
    /// </summary>
    public Transform?[] sideMuzzles = new Transform?[2];
    public WeaponData[] topGuns_DATA = [];
    public WeaponData[] sideGuns_DATA = [];
    public EquipmentData[] equipment_DATA = [];
    public PlayerMovement? playerMovement;
    public Vitals? refLiferManager;
    public int topGunId;
    public int sideGunId;
    public int equipmentId;
    /// <summary>
    /// Burning rates, index for index with flamethrowerParticles; SetFlamethrower writes them back
    /// to relight the flame.
    /// </summary>
    public float[] backUpEmissionsFlamethrower = [];
    /// <summary>
    /// Time left until the top gun's next shot, set back to the weapon's FireRate() after each one.
    /// </summary>
    public float auxFireRate1;
    public float auxFireRate2;
    public float equipCooldownTimer;
    public int damageWeapon1;
    public int damageWeapon2;
    public int gun1MagazineCount;
    public int gun2MagazineCount;
    /// <summary>
    /// Reload time left; it stays at the full value until the magazine is empty.
    /// </summary>
    public float auxReloadTime1;
    public float auxReloadTime2;
    public System.Numerics.Vector2 movement;
    public ExplosionDamage? auxExplDamage1;
    public ExplosionDamage? auxExplDamage2;
    public ExplosionDamage? auxExplDamage3;
    public bool firingSecondary;
    public bool playedFlamethrower;
    public bool playedNoAmmo1;
    public bool playedNoAmmo2;

    static readonly float[] FlameOut = new float[3];
    readonly List<GameObject> found = [];

    /// <summary>The HUD reads the magazine every frame; the text changes only with a shot or a reload.</summary>
    readonly CachedText<(int Cartuchos, int Capacidade)> ammoText = new(static b => b.Cartuchos + " / " + b.Capacidade);

    WeaponData TopGun => topGuns_DATA[topGunId];
    WeaponData SideGun => sideGuns_DATA[sideGunId];
    EquipmentData Equipment => equipment_DATA[equipmentId];

    protected override void Start() => LoadVariables();

    protected override void Update()
    {
        // A dead player or a hidden vehicle freezes everything below, reloads and the equipment
        // cooldown included.
        if (match.PlayerDead || !GameObject.ActiveInHierarchy)
        {
            return;
        }
        ReloadGuns();
        ManageRotatingGun();
        ManageSecondaryGun();
    }

    /// <summary>Loads the equipped items (a stored id outside a catalogue falls back to 0) and resets the arsenal.</summary>
    public void LoadVariables()
    {
        // The ids come first because TopGun and SideGun index with them. Both weapon catalogues
        // need at least one entry, since even the fallback id 0 would throw on an empty array.
        topGunId = StoredNumbers.Index(StoreKeys.TopGun, topGuns_DATA.Length);
        sideGunId = StoredNumbers.Index(StoreKeys.SideGun, sideGuns_DATA.Length);
        equipmentId = StoredNumbers.Index(StoreKeys.Equipment, equipment_DATA.Length);
        auxFireRate1 = auxFireRate2 = equipCooldownTimer = 0;
        damageWeapon1 = TopGun.WeaponDamage();
        damageWeapon2 = SideGun.WeaponDamage();
        gun1MagazineCount = TopGun.MagazineSize();
        gun2MagazineCount = SideGun.MagazineSize();
        auxReloadTime1 = TopGun.ReloadTime();
        auxReloadTime2 = SideGun.ReloadTime();
        firingSecondary = false;
        sideMuzzles = new Transform?[2];
        topMuzzlePoint = World.FindWithTag("PontoSaidaBalaCima")?.Transform;
        World.FindAllWithTag("saidaLateral", found);
        for (var i = 0; i < 2 && i < found.Count; i++)
        {
            sideMuzzles[i] = found[i].Transform;
        }
        LoadGraphics();
        GetParticleValues();
    }

    public void LoadGraphics()
    {
        // All models are hidden first, so that a previously equipped gun does not stay visible
        // beside the new one.
        Hide(TopGuns);
        Hide(LeftSideGuns);
        Hide(RightSideGuns);
        Show(TopGuns, topGunId);
        Show(LeftSideGuns, sideGunId);
        Show(RightSideGuns, sideGunId);
    }

    /// <summary>
    /// Reads the rates as they stand, so it must run while the systems still hold their burning
    /// values; after SetFlamethrower(FlameOut) it would record zeros.
    /// </summary>
    public void GetParticleValues()
    {
        backUpEmissionsFlamethrower = new float[flamethrowerParticles.Length];
        for (var i = 0; i < flamethrowerParticles.Length; i++)
        {
            backUpEmissionsFlamethrower[i] = flamethrowerParticles[i].RateOverTime;
        }
    }

    /// <summary>
    /// Stops at the shorter of the two arrays, so their lengths may differ; a system beyond the
    /// given rates keeps the rate it has.
    /// </summary>
    public void SetFlamethrower(float[] rates)
    {
        for (var i = 0; i < rates.Length && i < flamethrowerParticles.Length; i++)
        {
            flamethrowerParticles[i].RateOverTime = rates[i];
        }
    }

    public void ReloadGuns()
    {
        var dt = Time.DeltaTime;
        if (gun1MagazineCount <= 0)
        {
            auxReloadTime1 -= dt;
            // Strictly below 0: a 2 second reload at 0.5 per frame reads 0 on the fourth frame and
            // completes on the fifth.
            if (auxReloadTime1 < 0)
            {
                gun1MagazineCount = TopGun.MagazineSize();
                auxReloadTime1 = TopGun.ReloadTime();
                PlayReloaded();
            }
        }
        if (gun2MagazineCount <= 0)
        {
            auxReloadTime2 -= dt;
            if (auxReloadTime2 < 0)
            {
                gun2MagazineCount = SideGun.MagazineSize();
                auxReloadTime2 = SideGun.ReloadTime();
                PlayReloaded();
            }
        }
        // The last step may leave the timer slightly below 0, so readers should treat any value <=
        // 0 as ready.
        if (equipCooldownTimer > 0)
        {
            equipCooldownTimer -= dt;
        }
    }

    static void PlayReloaded() => SceneSounds.PlaySound(SoundLibrary.Default.Effect(SoundNames.Reloaded), 0.7f);

    static void Hide(GameObject?[] models)
    {
        foreach (var model in models)
        {
            model?.SetActive(false);
        }
    }

    static void Show(GameObject?[] models, int id)
    {
        // An id past the end of the model table shows nothing instead of throwing; a negative id
        // is not caught here.
        if (id < models.Length)
        {
            models[id]?.SetActive(true);
        }
    }
}
