/*
 * Lays out one card per leaderboard in two columns and leaves the score and date lines empty. The
 * Opened handler fills them from LocalGameServices, so a score set since the last visit shows
 * without rebuilding the screen. The two text arrays follow the order of
 * AchievementTexts.Leaderboards, which ties a card to its board.
 */
using System.Globalization;
using System.Numerics;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>Leaderboards: the four boards as cards, each with the player's best and the day it was set, read from the store on opening.</summary>
public static class LeaderboardsScreen
{
    public const string Id = "Leaderboards";

    // Two columns inside the safe margins of a 16:10 window too.
    static readonly Vector2 CardSize = new(840, 300);

    public static MenuScreen Build(RectTransform area)
    {
        var port = Economy.IsPortuguese();
        var screen = MenuScreen.Create(area, Id, static t => t.Leaderboards);
        var content = screen.Content!;
        var leaderboards = AchievementTexts.Leaderboards;
        var topScores = new Text[leaderboards.Count];
        var datas = new Text[leaderboards.Count];
        for (var i = 0; i < leaderboards.Count; i++)
        {
            // Even indexes go left and odd ones right, at -435 and 435, which leaves 30 between
            // the columns.
            var x = (i % 2 == 0 ? -1 : 1) * ((CardSize.X / 2) + 15);
            // Whole-number division gives two cards the same row: indexes 0 and 1 hang at -40, 2
            // and 3 at -380.
            var y = -40 - ((i / 2) * (CardSize.Y + 40));
            // The card is a button so that it can take the focus; no click handler is attached.
            var card = MenuStyle.MakeButton(content, "crdPlacar" + i, "", CardSize, Vector2.Zero, MenuStyle.Blue);
            MenuStyle.Anchor(MenuStyle.Holder(card), new Vector2(0.5f, 1), new Vector2(x, y));
            var face = card.TargetGraphic!.RectTransform;
            var name = MenuStyle.TextBlock(face, "txtNome", GameTexts.For(port).LeaderboardNames[leaderboards[i]], 44, new Vector2(800, 60), new Vector2(0, 90));
            name.RaycastTarget = false;
            topScores[i] = MenuStyle.TextBlock(face, "txtMelhor", "", 96, new Vector2(800, 110), new Vector2(0, -10));
            topScores[i].RaycastTarget = false;
            topScores[i].Color = MenuStyle.Yellow;
            datas[i] = MenuStyle.TextBlock(face, "txtData", "", 32, new Vector2(800, 44), new Vector2(0, -100));
            datas[i].RaycastTarget = false;
            if (i == 0)
            {
                screen.firstFocus = card;
            }
        }

        screen.Opened += () =>
        {
            for (var i = 0; i < leaderboards.Count; i++)
            {
                var best = LocalGameServices.BestScore(leaderboards[i]);
                var data = LocalGameServices.BestScoreAt(leaderboards[i]);
                // Groups thousands with dots in both languages: 1234567 becomes 1,234,567 and then
                // 1.234.567. A board without a score shows a dash.
                topScores[i].Value = best is { } m ? m.ToString("#,##0", CultureInfo.InvariantCulture).Replace(',', '.') : "—";
                // Three cases: no score says so, a score without a stored date leaves the line
                // blank, and a score with a date shows the day.
                datas[i].Value = best is null ? GameTexts.For(port).NoScoreYet
                    : data is null ? "" : GameTexts.For(port).ScoredOn(AchievementsScreen.Data(data));
            }
        };
        return screen;
    }
}
