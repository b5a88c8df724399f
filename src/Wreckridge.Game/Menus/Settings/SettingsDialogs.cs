using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Settings;

/// <summary>
/// How the settings show a modal card where they sit: the menu's dialogs, or the pause's own.
/// <paramref name="Layer"/> is the layer the cards are built in, above everything else.
/// </summary>
public sealed record SettingsDialogs(RectTransform Layer, Action<GameObject> Show, Action Close)
{
    /// <summary>A hidden card over a dimmed screen: a message and the given buttons side by side.</summary>
    public (GameObject Cartao, Text Mensagem, Button[] Botoes) Card(string name, string message, params (string Rotulo, Color Cor, Action Acao)[] buttons)
    {
        var background = UiBuilder.CreateImage(Layer, name, Vector2.Zero, Color.Black.WithAlpha(0.6f));
        background.RectTransform.FillParent();
        var face = MenuStyle.Box(background.RectTransform, "Card", new Vector2(1100, 460), new Vector2(0.5f, 0.5f), Vector2.Zero);
        var text = MenuStyle.TextBlock(face, "txtMessage", message, 42, new Vector2(1000, 240), new Vector2(0, 80));
        var done = new Button[buttons.Length];
        for (var i = 0; i < buttons.Length; i++)
        {
            var (label, colour, action) = buttons[i];
            var x = (i - ((buttons.Length - 1) / 2f)) * 340;
            done[i] = MenuStyle.MakeButton(face, "btn" + name + i, label, new Vector2(310, 96), new Vector2(x, -140), colour);
            done[i].Clicked += action;
        }
        background.GameObject.SetActive(false);
        return (background.GameObject, text, done);
    }
}
