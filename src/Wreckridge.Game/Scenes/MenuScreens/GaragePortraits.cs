using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// The garage cards' pictures, rendered from the models themselves: each is built once under a
/// hidden root (nothing of it runs or is drawn in the menu) and photographed from a little above the front.
/// </summary>
static class GaragePortraits
{
    const int Width = 228;
    const int Height = 150;
    static readonly Color Background = Color.Hex("#2E3A59");

    public static Sprite Vehicle(int vehicleId)
    {
        var root = Root("Picture of vehicle " + vehicleId);
        var model = new VehicleModel(root, vehicleId);
        foreach (var hidden in (ReadOnlySpan<GameObject>)[model.AimDirection, model.DashGlow, model.FireTrail, .. model.Shields])
        {
            World.Current.Destroy(hidden);
        }
        return Picture(root, 215f, 28f);
    }

    public static Sprite TopGun(int shopId) => Weapon("top gun " + shopId, shopId, WeaponModels.Top);

    public static Sprite SideGun(int shopId) => Weapon("side gun " + shopId, shopId, WeaponModels.Sides);

    public static Sprite Equipment(string idEquip)
    {
        var root = Root("Picture of equipment " + idEquip);
        EquipmentModels.Build(root.Transform, idEquip);
        return Picture(root, 215f, 28f);
    }

    public static Sprite PowerUp(string idPowerUp)
    {
        var root = Root("Picture of power-up " + idPowerUp);
        PreviewModels.Bomb(root.Transform, idPowerUp);
        return Picture(root, 200f, 24f);
    }

    /// <summary>One model of a weapon set: the whole set is built, the others taken away.</summary>
    static Sprite Weapon(string name, int shopId, Func<Transform, GameObject[]> group)
    {
        var root = Root("Picture of " + name);
        var models = group(root.Transform);
        for (var i = 0; i < models.Length; i++)
        {
            if (i != shopId)
            {
                World.Current.Destroy(models[i]);
            }
        }
        return Picture(root, 240f, 30f);
    }

    static GameObject Root(string name)
    {
        var root = new GameObject(name);
        root.SetActive(false);
        return root;
    }

    static Sprite Picture(GameObject root, float yaw, float pitch) =>
        Sprite.OfModel(root.Name, Width, Height, new ModelView(root, yaw, pitch, Background));
}
