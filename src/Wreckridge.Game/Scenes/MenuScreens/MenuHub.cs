using System.Numerics;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// The main menu's own page: the game's name over the vehicle, Play and the between-match screens in a
/// column at the left, the rest and Quit at the right, leaving the middle to the garage display.
/// Each button opens the screen of the same id; one whose screen is not built yet says "coming soon".
/// </summary>
public static class MenuHub
{
    public sealed record Hub(GameObject Root, Button Play, IReadOnlyDictionary<string, Button> Buttons);

    static readonly Vector2 ButtonSize = new(440, 104);
    const float Step = 124;

    public static Hub Build(RectTransform area, MenuNavigation navigation, GameObject exitConfirmation)
    {
        var texts = GameTexts.For(Economy.IsPortuguese());
        var root = UiBuilder.CreateElement(area, "Hub", Vector2.Zero);
        root.FillParent();
        var name = MenuStyle.TextBlock(root, "txtNome", "WRECKRIDGE", 96, new Vector2(900, 120), Vector2.Zero);
        name.Color = MenuStyle.Yellow;
        MenuStyle.Anchor(name.RectTransform, new Vector2(0.5f, 1), new Vector2(0, -24));

        var buttons = new Dictionary<string, Button>();
        var left = Column(root, "Left", 0);
        var right = Column(root, "Right", 1);
        var play = MenuStyle.MakeButton(left, "btnPlay", texts.Play, new Vector2(440, 150), Vector2.Zero, MenuStyle.Play);
        Place(play, 0);
        buttons["Play"] = play;
        var line = 0;
        foreach (var (id, label) in (ReadOnlySpan<(string, string)>)
                 [("Garage", texts.Garage), ("Shop", texts.Shop), ("Chests", texts.Chests), ("Missions", texts.Missions)])
        {
            buttons[id] = MakeButton(left, id, label, -180 - (Step * line++), MenuStyle.Blue);
        }
        line = 0;
        foreach (var (id, label) in (ReadOnlySpan<(string, string)>)
                 [("Bestiary", texts.Bestiary), ("Achievements", texts.Achievements),
                  ("Leaderboards", texts.Leaderboards), ("Settings", texts.Settings)])
        {
            buttons[id] = MakeButton(right, id, label, -Step * line++, MenuStyle.Blue);
        }
        var quit = MakeButton(right, "Quit", texts.Quit, -(Step * line) - 56, MenuStyle.Red);
        quit.Clicked += () => navigation.ShowDialog(exitConfirmation);
        foreach (var (id, button) in buttons)
        {
            button.Clicked += () => navigation.Open(id);
        }
        buttons["Quit"] = quit;
        return new Hub(root.GameObject, play, buttons);
    }

    /// <summary>A column pinned to the left (0) or right (1) edge of the page, below the name row.</summary>
    static RectTransform Column(RectTransform parent, string name, float side)
    {
        var column = UiBuilder.CreateElement(parent, name, new Vector2(ButtonSize.X + 24, 800));
        MenuStyle.Anchor(column, new Vector2(side, 1), new Vector2(side == 0 ? MenuStyle.Margin : -MenuStyle.Margin, -32));
        column.GameObject.AddComponent<ListAnimator>();
        return column;
    }

    static Button MakeButton(RectTransform column, string id, string label, float y, Color colour)
    {
        var button = MenuStyle.MakeButton(column, "btn" + id, label, ButtonSize, Vector2.Zero, colour);
        Place(button, y);
        return button;
    }

    /// <summary>Hangs a button from the top of its column, <paramref name="y"/> below it (negative down).</summary>
    static void Place(Button button, float y) =>
        MenuStyle.Anchor(MenuStyle.Holder(button), new Vector2(0.5f, 1), new Vector2(0, y));

    /// <summary>A thin bar along a button's lower edge (the big-reward meter on Missions), filled from the left.</summary>
    public static Image Gauge(Button button)
    {
        var holder = MenuStyle.Holder(button);
        var rail = UiBuilder.CreateImage(holder, "Meter", new Vector2(holder.SizeDelta.X - 40, 12), Color.Hex("#101114"));
        rail.RaycastTarget = false;
        MenuStyle.Anchor(rail.RectTransform, new Vector2(0.5f, 0), new Vector2(0, 12));
        var fill = UiBuilder.CreateImage(rail.RectTransform, "Fill", rail.RectTransform.SizeDelta, MenuStyle.Yellow);
        fill.RaycastTarget = false;
        fill.FillMethod = FillMethod.Horizontal;
        return fill;
    }

    /// <summary>A red dot on a button's corner, for "something waits here".</summary>
    public static GameObject Badge(Button button)
    {
        var circle = new SpriteBuilder("badge", 64, 64).Circle(new Vector2(32), 31, Color.Hex("#141414"))
            .Circle(new Vector2(32), 24, Color.Hex("#FF1744")).Build();
        var point = UiBuilder.CreateImage(MenuStyle.Holder(button), "Badge", new Vector2(44), Color.White, circle);
        point.RaycastTarget = false;
        MenuStyle.Anchor(point.RectTransform, new Vector2(1, 1), new Vector2(8, 8));
        point.GameObject.SetActive(false);
        return point.GameObject;
    }
}
