/*
 * Sets up the menu's camera, light and floor, then a turntable whose children turn with it: the
 * vehicle group and the power-up previews. Weapons and shields are built once, under tagged
 * holders, and shared by the vehicle models. Each model brings only a SkinLoader with the mount
 * points for them. GarageDisplay receives the lists of models, weapons, shields and previews, and
 * the garage pages work through it. Models and previews start inactive, so nothing but the display
 * decides which one is seen.
 */
using System.Numerics;
using Wreckridge.Game.Content;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Garage;
using Wreckridge.Game.Menus;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// The garage display in the middle of the menu: on a turning platform, under the arenas' warm key
/// light, every vehicle model (one shown) with the shared holders of the top gun, the side pair and
/// the shield tiers, which each model's mount points place; and the power-up previews in its stead.
/// </summary>
public static class MenuShowcase
{
    /// <summary>
    /// The two parts go to different users: Models to the garage screen, Spin to the drag surface
    /// behind the pages.
    /// </summary>
    public sealed record Showcase(GarageDisplay Models, ShowcaseSpin Spin);

    public static Showcase Build()
    {
        var lens = new GameObject("Main Camera") { Tag = "MainCamera" };
        var camera = lens.AddComponent<CameraRig>();
        camera.Focus = new Vector3(0, 1.6f, 0);
        camera.Pitch = 24;
        camera.Yaw = 180;
        camera.Distance = 13.5f;
        camera.FieldOfView = 40;
        camera.Background = MenuStyle.Background;
        MatchCamera.Light(Color.Hex("#FFE6B8"), Color.Hex("#5E6A80"));

        // The floor hangs from its own object rather than from the turntable, so it stays still
        // while the platform turns.
        var room = new GameObject("Showroom");
        Pieces.Create(room.Transform, "Floor", Primitives.Plane, Color.Hex("#1F2B47"), Vector3.Zero, new Vector3(80, 1, 80))
            .GetComponent<MeshRenderer>()!.Ground = true;
        var platform = new GameObject("Turntable");
        Pieces.Create(platform.Transform, "Deck", Primitives.Cylinder, Color.Hex("#3A4A6B"), new Vector3(0, 0.1f, 0), new Vector3(7.5f, 0.2f, 7.5f));
        Pieces.Create(platform.Transform, "Rim", Primitives.Cylinder, MenuStyle.Yellow, new Vector3(0, 0.05f, 0), new Vector3(7.9f, 0.1f, 7.9f));
        var spin = platform.AddComponent<ShowcaseSpin>();

        // The deck is centred at 0.1 with a height of 0.2, so its top is at 0.2, where the vehicle
        // group stands. Changing the deck's height means moving this too.
        var vehicle = Pieces.Group(platform.Transform, "Vehicle", new Vector3(0, 0.2f, 0));
        vehicle.AddComponent(new BlobShadow { Radius = 2.4f });
        // The tags come from SkinLoader, the same component that carries each model's mount
        // points. The holders start at the group's origin, and the shown model's mounts give them
        // their place.
        var topGun = Holder(vehicle, "Top gun holder", SkinLoader.TagTopGuns);
        var leftGun = Holder(vehicle, "Left gun holder", SkinLoader.TagLeftGun);
        var rightGun = Holder(vehicle, "Right gun holder", SkinLoader.TagRightGun);
        var shields = Holder(vehicle, "Shield holder", SkinLoader.TagShields);
        // Initializer members are assigned in written order: Previews has to run for pickUpsRef
        // before powerUps can read the array it hands out.
        var showcase = new GameObject("SkinLoaderMenu").AddComponent(new GarageDisplay
        {
            carRef = vehicle,
            pickUpsRef = Previews(platform, out var previews),
            powerUps = previews,
            topGuns = WeaponModels.Top(topGun.Transform),
            leftSideGuns = WeaponModels.Sides(leftGun.Transform),
            rightSideGuns = WeaponModels.Sides(rightGun.Transform),
            shields = VehicleModel.CreateShields(shields),
        });
        // One skin per vehicle in catalogue order, so a position in this list is the vehicle's
        // place in the catalogue and not its vehicleId.
        showcase.carSkins = [.. ItemCatalogue.Default.Vehicles.Select(v => Model(vehicle, v.vehicleId))];
        return new Showcase(showcase, spin);
    }

    static GameObject Holder(GameObject vehicle, string name, string tag)
    {
        var holder = Pieces.Group(vehicle.Transform, name, Vector3.Zero);
        holder.Tag = tag;
        return holder;
    }

    /// <summary>One vehicle's model with only what the display shows: body, wheels, turret and the mount points.</summary>
    static GameObject Model(GameObject vehicle, int vehicleId)
    {
        var root = Pieces.Group(vehicle.Transform, "Skin " + vehicleId, Vector3.Zero);
        var model = new VehicleModel(root, vehicleId);
        // VehicleModel builds a complete match vehicle, so the parts the display has no use for
        // are removed again. The model's own shields go as well, because the display uses the
        // single shared set under the shield holder.
        foreach (var hidden in (ReadOnlySpan<GameObject>)[model.AimDirection, model.DashGlow, model.FireTrail, .. model.Shields])
        {
            World.Current.Destroy(hidden);
        }
        // Switched off before the loader is attached, so the loader joins an inactive object and
        // waits until this skin is shown.
        root.SetActive(false);
        root.AddComponent(new SkinLoader
        {
            topGunPos = model.GunsAxis.Transform,
            shieldPos = root.Transform,
            leftGunPos = model.LeftMount.Transform,
            rightGunPos = model.RightMount.Transform,
        });
        return root;
    }

    /// <summary>The power-up page's previews: each bomb, twice a pickup's size, floating over the platform.</summary>
    static GameObject Previews(GameObject platform, out GameObject[] previews)
    {
        // The height equals the camera's focus height of 1.6, which puts the previews at the
        // centre of the view.
        var root = Pieces.Group(platform.Transform, "PowerUp previews", new Vector3(0, 1.6f, 0));
        // Runs parallel to the catalogue's power-ups: preview i belongs to power-up i. An id
        // without a matching bomb still gets a shape, since PreviewModels falls back to the first
        // bomb.
        previews = new GameObject[ShopCatalogue.Default.powerUps.Count];
        for (var i = 0; i < previews.Length; i++)
        {
            var preview = Pieces.Group(root.Transform, "Preview " + i, Vector3.Zero);
            preview.Transform.LocalScale = new Vector3(2f);
            PreviewModels.Bomb(preview.Transform, ShopCatalogue.Default.powerUps[i].idPowerUp);
            // This turn about the vertical axis adds to the platform's own, which the preview
            // inherits as its child.
            preview.AddComponent(new ObjectRotator { rotateY = true, rotateZ = false, rotationSpeed = 40f });
            previews[i] = preview;
        }
        // One shadow on the group serves whichever preview is shown, and it disappears with the
        // group when the vehicle is displayed.
        root.AddComponent(new BlobShadow { Radius = 1.8f });
        root.SetActive(false);
        return root;
    }
}
