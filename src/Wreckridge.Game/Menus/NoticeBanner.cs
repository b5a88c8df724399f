using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus;

/// <summary>
/// What the program has to tell the player at start (a crash report written, a save restored or not
/// saving), in the game's own font, at the bottom right of the window above every scene and dialog, clear of
/// the top bar and the titles, for <see cref="ShownSeconds"/> of real time; it stays across scene loads.
/// </summary>
public sealed class NoticeBanner : Behaviour
{
    public const float ShownSeconds = 8f;

    Text? message;
    float left;

    /// <summary>Shows the message, replacing one still up.</summary>
    public static void Show(World world, string text)
    {
        var banner = world.FindObjectOfType<NoticeBanner>() ?? Build(world);
        banner.message!.Value = text;
        banner.left = ShownSeconds;
        banner.message.Transform.Parent!.Parent!.GameObject.SetActive(true);
    }

    protected override void Update()
    {
        left -= Time.UnscaledDeltaTime;
        if (left <= 0f)
        {
            message?.Transform.Parent!.Parent!.GameObject.SetActive(false);
        }
    }

    static NoticeBanner Build(World world)
    {
        var canvas = UiBuilder.CreateCanvas("Avisos", sortOrder: 50);
        world.KeepAcrossLoads(canvas.GameObject);
        // The bottom right corner, clear of the tutorial's Choose button at the bottom left; room for a
        // crash report's path and a store's story, six lines, under the hub's Quit.
        var face = MenuStyle.Box(canvas.RectTransform, "AvisoDoPrograma", new Vector2(1120, 230), new Vector2(1, 0), new Vector2(-MenuStyle.Margin, MenuStyle.Margin),
            Color.Hex("#20202A"));
        var text = MenuStyle.TextBlock(face, "txtAviso", "", 24, new Vector2(1080, 214), Vector2.Zero);
        text.Wrap = true;
        text.Color = MenuStyle.Yellow;
        return canvas.GameObject.AddComponent(new NoticeBanner { message = text });
    }
}
