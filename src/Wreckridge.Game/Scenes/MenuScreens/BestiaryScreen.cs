/*
 * Lays out the bestiary as a fixed grid and hands the work of revealing it to components. Build
 * filters the catalogue, computes each card's place and calls Card, which creates the pictures,
 * the empty texts and an EnemyStats that receives those texts. Card returns the kind's id paired
 * with its hidden portrait, and Build adds that pair to the list of the EnemiesMenuUnlocker on the
 * grid's root. No kill count is read here.
 */
using System.Numerics;
using Wreckridge.Game.Content;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Bestiary's screen: a card for every enemy kind a player can meet in a match (not the tutorial's
/// practice target), in the catalogue's order, five to a row. Each shows the kind's picture and name
/// once one was killed, its stats, bonus and kill count; the pictures are decided one after another.
/// </summary>
public static class BestiaryScreen
{
    public const string Id = "Bestiary";
    const int Columns = 5;

    // Five columns inside the safe margins of a 16:10 window too.
    static readonly Vector2 CardSize = new(338, 400);
    /// <summary>
    /// Shared by the unknown picture and the portrait, so one covers the other exactly.
    /// </summary>
    static readonly Vector2 PictureSize = new(306, 170);

    public static MenuScreen Build(RectTransform area)
    {
        var screen = MenuScreen.Create(area, Id, static t => t.Bestiary);
        var content = screen.Content!;
        var list = UiBuilder.CreateElement(content, "Lista", Vector2.Zero);
        list.FillParent();
        var unlock = list.GameObject.AddComponent<EnemiesMenuUnlocker>();
        // One sprite is drawn once and reused by all the cards.
        var unknown = EnemyPortrait.Unknown((int)PictureSize.X, (int)PictureSize.Y);
        var types = EnemyCatalogue.Default.Enemies.Where(i => !i.isTutorial).ToList();
        for (var i = 0; i < types.Count; i++)
        {
            // Columns are centred on zero with a pitch of 354 (338 plus a gap of 16). Column 0
            // gives (0 - 2) * 354 = -708 and column 4 gives 708.
            var x = (i % Columns - ((Columns - 1) / 2f)) * (CardSize.X + 16);
            // Integer division gives the row, and negative values go down from the top anchor.
            // Index 7 is row 1, column 2, so its card is at x 0, y -424.
            var y = -(i / Columns) * (CardSize.Y + 24);
            unlock.possibleEnemies.Add(Card(list, types[i], unknown, new Vector2(x, y)));
        }
        return screen;
    }

    static EnemiesMenuUnlocker.UnlockableEnemy Card(RectTransform parent, EnemyKind type, Sprite unknown, Vector2 top)
    {
        var face = MenuStyle.Box(parent, "crdInimigo" + type.idMinion, CardSize, new Vector2(0.5f, 1), top);
        var unknownPicture = UiBuilder.CreateImage(face, "imgEnemy", PictureSize, Color.White, unknown);
        unknownPicture.RaycastTarget = false;
        unknownPicture.RectTransform.AnchoredPosition = new Vector2(0, 100);
        // The portrait is a child of the unknown picture, so it draws over it once active.
        // Deactivating the unknown picture would hide the portrait as well.
        var picture = UiBuilder.CreateImage(unknownPicture.RectTransform, "graphInimigo", PictureSize, Color.White,
            EnemyPortrait.Create(type, (int)PictureSize.X, (int)PictureSize.Y));
        picture.RaycastTarget = false;
        picture.GameObject.SetActive(false);
        var name = MenuStyle.TextBlock(face, "txtNome", "", 34, new Vector2(318, 50), new Vector2(0, -10));
        name.Color = MenuStyle.Yellow;
        var description = MenuStyle.TextBlock(face, "txtDesc", "", 22, new Vector2(318, 84), new Vector2(0, -74));
        description.Wrap = true;
        var bonus = MenuStyle.TextBlock(face, "txtBonus", "", 18, new Vector2(318, 60), new Vector2(0, -140));
        bonus.Wrap = true;
        bonus.Color = MenuStyle.Focus;
        var kills = MenuStyle.TextBlock(face, "txtTotalElims", "", 26, new Vector2(318, 36), new Vector2(0, -180));
        face.GameObject.AddComponent(new EnemyStats
        {
            enemyNamePortuguese = type.namePortuguese,
            enemyNameEnglish = type.nameEnglish,
            bonusPort = type.bonusPort,
            bonusEnglish = type.bonusEnglish,
            refEnemy = type,
            txtName = name,
            txtDesc = description,
            txtBonus = bonus,
            txtTotalElims = kills,
        });
        // The graphic must be the portrait's own object, since that is the one left inactive
        // above.
        return new EnemiesMenuUnlocker.UnlockableEnemy { idMinion = type.idMinion, enemyGraphic = picture.GameObject };
    }
}
