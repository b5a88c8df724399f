using System.Numerics;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>The first scene: the game's name over a dark field, a bar and its percentage while the next scene loads.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static void Build()
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<CameraRig>();
        camera.Background = MenuStyle.Background;
        var canvas = UiBuilder.CreateCanvas("Boot");
        var name = MenuStyle.TextBlock(canvas.RectTransform, "txtNome", "WRECKRIDGE", 150, new Vector2(1600, 200), new Vector2(0, 120));
        name.Color = MenuStyle.Yellow;
        MenuStyle.Anchor(name.RectTransform, new Vector2(0.5f, 0.5f), new Vector2(0, 120));
        var (bar, text) = ProgressBar(canvas.RectTransform, new Vector2(0, -120));
        canvas.GameObject.AddComponent(new StartupLoader { sl = bar, txt = text });
    }

    /// <summary>The loading bar the boot and the map loader share, with its percentage under it.</summary>
    public static (Image Barra, Text Texto) ProgressBar(RectTransform parent, Vector2 position)
    {
        var bar = HudStyle.Bar(parent, "slProgresso", "", MenuStyle.Yellow, new Vector2(1000, 56), new Vector2(0.5f, 0.5f), position);
        var text = MenuStyle.TextBlock(parent, "txtPorcentagem", "", 44, new Vector2(600, 64), position - new Vector2(0, 80));
        MenuStyle.Anchor(text.RectTransform, new Vector2(0.5f, 0.5f), position - new Vector2(0, 80));
        return (bar, text);
    }
}
