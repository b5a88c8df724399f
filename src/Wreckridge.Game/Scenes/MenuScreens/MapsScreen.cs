/*
 * Builds the Play screen: a row of map cards, two mode buttons, a panel for the day and the next
 * prize, and the Play button. MapOptions holds the state and does the work; this code creates the
 * controls, passes clicks on to it by index, and gives it the faces and texts to update. Scene
 * names, faces and best-score texts share the order of SceneList.Maps, so one index means the same
 * map in all of them.
 */
using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Play's screen: the three maps as cards with a picture of each arena and its best score, the two
/// modes, the survival day the match plays and the next milestone's prize, and Play.
/// </summary>
public static class MapsScreen
{
    public const string Id = "Play";

    static readonly Vector2 CardSize = new(560, 440);

    public static MenuScreen Build(RectTransform area, LevelLoader loader)
    {
        var port = Economy.IsPortuguese();
        var screen = MenuScreen.Create(area, Id, static t => t.MapAndMode);
        var content = screen.Content!;
        var maps = SceneList.Maps;
        // Added before the controls because their click handlers refer to it. It starts with its
        // data only; the controls are assigned further down, once they exist.
        var options = screen.GameObject.AddComponent(new MapOptions
        {
            sceneNames = [.. maps.Select(m => m.Name)],
            levelLoader = loader,
            sprChest = PrizeImages.Chest(),
            sprGem = PrizeImages.Gem(),
            sprLegendaryChest = PrizeImages.LegendaryChest(),
            selectedColour = MenuStyle.Yellow,
            unselectedColour = MenuStyle.Blue,
        });

        // Kept for the Opened handler, which looks up the saved map's button. The saved number is
        // clamped to the cards there are, so with three maps a saved 7 gives card 2; at least one
        // map is needed, as the clamp throws on an empty range.
        var cards = new Button[maps.Count];
        var faces = new Image[maps.Count];
        var recordes = new Text[maps.Count];
        for (var i = 0; i < maps.Count; i++)
        {
            // A copy for the click handler, as the loop variable itself ends at maps.Count for all
            // the lambdas.
            var id = i;
            // Centres the row with a step of 590: three maps stand at -590, 0 and 590.
            var x = (i - ((maps.Count - 1) / 2f)) * (CardSize.X + 30);
            var card = Card(content, maps[i], port, new Vector2(x, 0));
            card.CardButton.Clicked += () => options.OnMapSelectedClick(id);
            cards[i] = card.CardButton;
            faces[i] = (Image)card.CardButton.TargetGraphic!;
            recordes[i] = card.BestScore;
        }

        var modes = new Image[2];
        var modeLabels = GameTexts.For(port).GameModes;
        // The mode's number is its index in GameModes, which must hold at least two labels.
        for (var m = 0; m < modes.Length; m++)
        {
            var id = m;
            var button = MenuStyle.MakeButton(content, "btnMode" + m, modeLabels[m], new Vector2(440, 100), Vector2.Zero, MenuStyle.Blue);
            // Puts the two buttons at -235 and 235, 30 apart. The drop of 480 clears the 440 high
            // cards by 40.
            MenuStyle.Anchor(MenuStyle.Holder(button), new Vector2(0.5f, 1), new Vector2((m - 0.5f) * 470, -480));
            button.Clicked += () => options.OnGameModeClick(id);
            modes[m] = (Image)button.TargetGraphic!;
        }

        var day = MenuStyle.Box(content, "DayPanel", new Vector2(760, 190), new Vector2(0, 0), new Vector2(0, 0));
        var txtDay = MenuStyle.TextBlock(day, "txtCurrentDay", "", 52, new Vector2(520, 70), new Vector2(-100, 40), TextAlignment.MiddleLeft);
        var prizeLabel = MenuStyle.TextBlock(day, "txtPrizeLabel", GameTexts.For(port).NextPrize, 36, new Vector2(300, 60),
            new Vector2(-210, -40), TextAlignment.MiddleLeft);
        prizeLabel.Color = MenuStyle.Focus;
        var txtPrize = MenuStyle.TextBlock(day, "txtNextPrize", "", 44, new Vector2(240, 60), new Vector2(90, -40), TextAlignment.MiddleLeft);
        // Created without a sprite: MapOptions gets this image together with the chest, gem and
        // legendary chest pictures.
        var imgPrize = UiBuilder.CreateImage(day, "imgPrize", new Vector2(150), Color.White);
        imgPrize.RaycastTarget = false;
        imgPrize.RectTransform.AnchoredPosition = new Vector2(290, 0);

        var play = MenuStyle.MakeButton(content, "btnJogar", GameTexts.For(port).Play, new Vector2(480, 150), Vector2.Zero, MenuStyle.Play);
        MenuStyle.Anchor(MenuStyle.Holder(play), new Vector2(1, 0), new Vector2(-10, 10));
        play.Clicked += options.OnPlayClick;

        // Completes MapOptions. A control added to this screen for it to update has to be handed
        // over here as well.
        options.btnsMaps = faces;
        options.btnsGameModes = modes;
        options.txtBestScoresMaps = recordes;
        options.txtCurrentDay = txtDay;
        options.txtNextPrize = txtPrize;
        options.imgPrize = imgPrize;
        options.Selected += image => ObjectAnimator.AnimateObject(image.GameObject);
        content.GameObject.AddComponent<ListAnimator>();
        // The keys and the pad start on the map the player chose last time.
        screen.Opened += () => screen.firstFocus = cards[Math.Clamp(PlayerPrefs.GetInt(StoreKeys.CurrentMap), 0, cards.Length - 1)];
        return screen;
    }

    /// <summary>
    /// Carries the two parts of a card that Build still needs: the button to hook up and the text
    /// for the score.
    /// </summary>
    sealed record MapCard(Button CardButton, Text BestScore);

    /// <summary>
    /// The offset is measured from the top centre of the parent, so a y of 0 puts the card at the
    /// upper edge.
    /// </summary>
    static MapCard Card(RectTransform parent, MapDefinition map, bool port, Vector2 top)
    {
        var button = MenuStyle.MakeButton(parent, "btnMap" + map.MapId, "", CardSize, Vector2.Zero, MenuStyle.Blue);
        MenuStyle.Anchor(MenuStyle.Holder(button), new Vector2(0.5f, 1), top);
        var face = button.TargetGraphic!.RectTransform;
        // Rendered at the size it is shown, so it is not stretched. MapPortrait builds the whole
        // map in the menu's world for this, once per card, while the screen is being built rather
        // than on opening.
        var picture = UiBuilder.CreateImage(face, "imgMap", new Vector2(508, 286), Color.White, MapPortrait.Create(map, 508, 286));
        picture.RaycastTarget = false;
        picture.RectTransform.AnchoredPosition = new Vector2(0, 60);
        var name = MenuStyle.TextBlock(face, "txtMapName", port ? map.NamePortuguese : map.NameEnglish, 44, new Vector2(520, 56), new Vector2(0, -118));
        name.RaycastTarget = false;
        var bestScore = MenuStyle.TextBlock(face, "txtBestScore", "", 34, new Vector2(520, 44), new Vector2(0, -172));
        bestScore.RaycastTarget = false;
        bestScore.Color = MenuStyle.Focus;
        return new MapCard(button, bestScore);
    }
}
