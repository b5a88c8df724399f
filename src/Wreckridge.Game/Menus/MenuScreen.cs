using System.Numerics;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus;

/// <summary>
/// One screen of the menu (the map choice, the garage, missions …): a full-size page under the top
/// bar with its title at the left and Back at the top left. The navigation shows one screen at a time;
/// a screen puts what it shows into <see cref="Content"/>.
/// </summary>
public sealed class MenuScreen : Behaviour
{
    /// <summary>The title row's height, above a screen's content.</summary>
    public const float TitleHeight = 116;

    public string id = "";
    public Text? titleText;
    public RectTransform? Content;

    /// <summary>The menu that shows this screen, set when the screen is registered with it: Back goes back there.</summary>
    public MenuNavigation? Navigation { get; internal set; }

    /// <summary>Where keyboard and gamepad focus lands when the screen opens; the first control otherwise.</summary>
    public Selectable? firstFocus;

    /// <summary>Raised each time the screen opens, so it can refresh what the store may have changed.</summary>
    public event Action? Opened;

    /// <summary>Raised each time the screen closes, so what it changed for show can be put back.</summary>
    public event Action? Closed;

    protected override void OnEnable() => Opened?.Invoke();

    protected override void OnDisable() => Closed?.Invoke();

    /// <summary>
    /// Makes a hidden screen in <paramref name="area"/> (the menu's page area, below the top bar),
    /// titled in the player's language. Called by a screen's builder; the menu scene registers the builder.
    /// A screen that leaves the garage display in view says so with <paramref name="withBackground"/> false.
    /// </summary>
    public static MenuScreen Create(RectTransform area, string id, Func<GameTexts, string> title, bool withBackground = true)
    {
        var texts = GameTexts.For(Economy.IsPortuguese());
        var root = withBackground
            ? UiBuilder.CreateImage(area, "Tela" + id, Vector2.Zero, MenuStyle.Background.WithAlpha(0.97f)).RectTransform
            : UiBuilder.CreateElement(area, "Tela" + id, Vector2.Zero);
        root.FillParent();
        var back = MenuStyle.MakeButton(root, "btnVoltar", texts.Back, new Vector2(220, 84), Vector2.Zero, MenuStyle.Grey, sound: "back");
        MenuStyle.Anchor(MenuStyle.Holder(back), new Vector2(0, 1),
            new Vector2(MenuStyle.Margin, -16));
        var titleText = MenuStyle.TextBlock(root, "txtTitulo", title(texts), 64, new Vector2(1100, 84), Vector2.Zero,
            TextAlignment.MiddleLeft);
        MenuStyle.Anchor(titleText.RectTransform, new Vector2(0, 1), new Vector2(MenuStyle.Margin + 260, -16));
        var content = UiBuilder.CreateElement(root, "Conteudo", Vector2.Zero);
        content.FillParent();
        // Inset by the margin at the sides and bottom and by the title row at the top.
        content.SizeDelta = new Vector2(-2 * MenuStyle.Margin, -(TitleHeight + MenuStyle.Margin));
        content.AnchoredPosition = new Vector2(0, (MenuStyle.Margin - TitleHeight) / 2);
        root.GameObject.SetActive(false);
        var screen = root.GameObject.AddComponent(new MenuScreen { id = id, titleText = titleText, Content = content });
        back.Clicked += () => screen.Navigation?.Back();
        return screen;
    }
}
