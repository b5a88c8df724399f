/*
 * Builds the achievements list once and refills its changing parts whenever the screen opens.
 * Build lays out one card per entry of AchievementTexts.All and keeps each card's face and state
 * text in arrays. The Opened handler captures those arrays, asks LocalGameServices for each unlock
 * date, and from the answer sets the colours, the state texts and the total. Titles and
 * descriptions are written only at build time.
 */
using System.Numerics;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Achievements: how many are unlocked out of all, then every one as a card in two scrolling columns,
/// with its title, what it asks, and its unlock date or "locked". Cards take focus, so the keys and
/// the pad scroll through them; the list is read again from the store each time the screen opens.
/// </summary>
public static class AchievementsScreen
{
    public const string Id = "Achievements";

    static readonly Vector2 CardSize = new(900, 132);
    static readonly Color Unlocked = Color.Hex("#2E7D32");

    public static MenuScreen Build(RectTransform area)
    {
        // Read once and captured by the Opened handler, so the screen keeps the language it was
        // built with.
        var port = Economy.IsPortuguese();
        var screen = MenuScreen.Create(area, Id, static t => t.Achievements);
        var content = screen.Content!;
        var count = MenuStyle.TextBlock(content, "txtContagem", "", 52, new Vector2(400, 70), Vector2.Zero, TextAlignment.MiddleRight);
        count.Color = MenuStyle.Yellow;
        MenuStyle.Anchor(count.RectTransform, new Vector2(1, 1), new Vector2(0, MenuScreen.TitleHeight - 16));

        var list = UiBuilder.CreateScrollView(content, "Lista", Vector2.Zero, Color.Black.WithAlpha(0f));
        list.RectTransform.FillParent();
        // Two cards of 900 and the gap of 24 take 1824 units of width before padding.
        list.Content!.GameObject.AddComponent(new GridLayout
        {
            CellSize = CardSize,
            Spacing = new Vector2(24, 16),
            Columns = 2,
            FitContent = true,
            Padding = new Padding(12),
        });

        // The arrays run parallel to texts: index i means the same achievement in all three, in
        // the cards' names and in the handler below.
        var texts = AchievementTexts.All;
        var faces = new Image[texts.Count];
        var states = new Text[texts.Count];
        for (var i = 0; i < texts.Count; i++)
        {
            var card = MenuStyle.MakeButton(list.Content, "crdConquista" + i, "", CardSize, Vector2.Zero, MenuStyle.Grey);
            var face = card.TargetGraphic!.RectTransform;
            var title = MenuStyle.TextBlock(face, "txtTitulo", texts[i].Title(port), 40, new Vector2(560, 52), new Vector2(-140, 30), TextAlignment.MiddleLeft);
            // The labels lie over the button, so they are taken out of hit testing and the pointer
            // reaches the card itself.
            title.RaycastTarget = false;
            var description = MenuStyle.TextBlock(face, "txtDescricao", texts[i].Description(port), 28, new Vector2(840, 40), new Vector2(0, -28), TextAlignment.MiddleLeft);
            description.RaycastTarget = false;
            description.Color = Color.Hex("#E0E0E0");
            var state = MenuStyle.TextBlock(face, "txtEstado", "", 28, new Vector2(300, 44), new Vector2(280, 30), TextAlignment.MiddleRight);
            state.RaycastTarget = false;
            faces[i] = (Image)card.TargetGraphic!;
            states[i] = state;
            // Only the first card becomes the starting focus; with an empty list firstFocus is not
            // set here.
            if (i == 0)
            {
                screen.firstFocus = card;
            }
        }

        screen.Opened += () =>
        {
            // Counted from zero at each opening, so reopening the screen does not add to the
            // previous total.
            var unlocked = 0;
            for (var i = 0; i < texts.Count; i++)
            {
                // A null date means locked; any other value counts as unlocked and is shown
                // through Data.
                var data = LocalGameServices.UnlockedAt(texts[i].Id);
                unlocked += data is null ? 0 : 1;
                faces[i].Color = data is null ? MenuStyle.Grey : Unlocked;
                states[i].Value = data is null ? GameTexts.For(port).AchievementLocked : Data(data);
                states[i].Color = data is null ? Color.Hex("#B0BEC5") : MenuStyle.Yellow;
            }
            count.Value = unlocked + " / " + texts.Count;
        };
        return screen;
    }

    /// <summary>The stored "yyyy-MM-dd HH:mm:ss" shown as its date only.</summary>
    public static string Data(string stored) => stored.Length >= 10 ? stored[..10] : stored;
}
