/*
 * Stages the photo run: a fixed camera and light, then one child per catalogue vehicle under a
 * single parent. The ScreenCaptureSaves on that parent does the photographing once the parent is
 * switched on, so Build only prepares the subjects.
 */
using System.Numerics;
using Wreckridge.Game.Content;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.DevTools.Capture;

/// <summary>The capture tool's scene: every catalogue vehicle on the showroom's light, photographed one after another.</summary>
public static class PictureScene
{
    public const string Name = "FotosCarros";

    public static void Build(string folder)
    {
        var lens = new GameObject("Main Camera") { Tag = "MainCamera" };
        var camera = lens.AddComponent<CameraRig>();
        camera.Focus = new Vector3(0, 1.2f, 0);
        camera.Pitch = 24;
        camera.Yaw = 200;
        camera.Distance = 11f;
        camera.FieldOfView = 40;
        camera.Background = MenuStyle.Background;
        MatchCamera.Light(Color.Hex("#FFE6B8"), Color.Hex("#5E6A80"));

        // Kept inactive until the end, because the capture's Start takes its list of children once
        // and must find all of them there.
        var pictures = new GameObject("Fotos", active: false);
        for (var id = 0; id < ItemCatalogue.Default.Vehicles.Count; id++)
        {
            var vehicle = new GameObject("Vehicle" + id);
            vehicle.Transform.SetParent(pictures.Transform, false);
            var model = new VehicleModel(vehicle, id);
            // Whatever differs from the backdrop counts as silhouette, so these extras must be off
            // in the pictures.
            foreach (var hidden in (ReadOnlySpan<GameObject>)[model.AimDirection, model.DashGlow, model.FireTrail, .. model.Shields])
            {
                hidden.SetActive(false);
            }
        }
        pictures.AddComponent(new ScreenCaptureSaves { baseFolder = folder });
        pictures.SetActive(true);
    }
}
