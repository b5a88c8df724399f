/*
 * Wires the chest screen's two overlapping areas to one LootBoxManager: the buttons area with
 * three chests, and the reveal area with the opened chests, reward cards and Collect button. An
 * Open button calls manager.Open with its chest's index, and Collect calls manager.Collect. The
 * manager's Opened event, which carries the same index, refreshes the balances and centres the
 * cards. Build creates every object up front and fills the manager's fields piece by piece, so the
 * manager is complete only when Build returns.
 */
using System.Numerics;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Content;
using Wreckridge.Game.Match;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Chests' screen: the common, epic and legendary chests with their counts and Open buttons; opening
/// shows the chest bursting over the cards that turn up one by one, then Collect brings the chests back.
/// The top bar hides during the reveal so the balances do not give the cards away.
/// </summary>
public static class ChestsScreen
{
    public const string Id = "Chests";

    static readonly Vector2 ChestSize = new(560, 600);
    static readonly Vector2 CardSize = new(270, 300);

    public static MenuScreen Build(RectTransform area, GameObject topBar, BalanceCounters balances, DailyMissionsCollect missions)
    {
        var port = Economy.IsPortuguese();
        var tables = PrizeTables.Default;
        var screen = MenuScreen.Create(area, Id, static t => t.Chests);
        var content = screen.Content!;
        // The order common, epic, legendary is a shared rule: the same index selects the image,
        // the entry in tables.chests, the button, the count text and the opened chest. Reordering
        // one without the others would pair a chest with the wrong prizes.
        Sprite[] images = [PrizeImages.Chest(), PrizeImages.EpicChest(), PrizeImages.LegendaryChest()];
        var manager = screen.GameObject.AddComponent(new LootBoxManager
        {
            chests = tables.chests,
            coinBands = tables.coinBands,
            gemBands = tables.gemBands,
            sprCoins = PrizeImages.Coin(),
            sprGems = PrizeImages.Gem(),
            prizeSound = SoundLibrary.Default.Effect(SoundNames.Prize),
            statsBar = topBar,
            missionCompleted = missions.ShowMissionCompleteNotice,
        });
        // The event's chest index is not needed here, because the balances are refreshed whichever
        // chest was opened.
        manager.Opened += _ => balances.Refresh();

        var buttons = UiBuilder.CreateElement(content, "areaBotoes", Vector2.Zero);
        buttons.FillParent();
        var counts = new Text[images.Length];
        // The array must exist before the loop below stores each button in it.
        manager.btnsOpen = new Button[images.Length];
        for (var i = 0; i < images.Length; i++)
        {
            // A for loop has a single i shared by its lambdas. Without this copy each button would
            // call Open with the final value, 3, instead of its own index.
            var type = i;
            // The pitch is 600 (560 plus a gap of 40), so the three chests stand at x -600, 0 and
            // 600.
            var (open, count) = Chest(buttons, tables.chests[i].Name(port), images[i], port, new Vector2((i - 1) * (ChestSize.X + 40), 0));
            open.Clicked += () => manager.Open(type);
            manager.btnsOpen[i] = open;
            counts[i] = count;
        }
        manager.txtCommonCount = counts[0];
        manager.txtEpicCount = counts[1];
        manager.txtLegendaryCount = counts[2];
        var reason = MenuStyle.TextBlock(buttons, "txtMotivo", "", 34, new Vector2(900, 48), Vector2.Zero);
        reason.Color = MenuStyle.Red;
        MenuStyle.Anchor(reason.RectTransform, new Vector2(0.5f, 0), new Vector2(0, 8));
        manager.txtReason = reason;
        screen.firstFocus = manager.btnsOpen[0];

        var reveal = UiBuilder.CreateElement(content, "areaRewards", Vector2.Zero);
        reveal.FillParent();
        var opened = new GameObject[images.Length];
        // The opened chests share one spot at the top of the reveal area and start hidden, so only
        // the one being opened should be activated.
        for (var i = 0; i < images.Length; i++)
        {
            opened[i] = OpenedChest(reveal, tables.chests[i].countKey, images[i]);
        }
        (manager.commonChest, manager.epicChest, manager.legendaryChest) = (opened[0], opened[1], opened[2]);
        // Cards are made once for the largest chest and reused at each opening; a smaller chest
        // positions only as many as it gives.
        for (var i = 0; i < PrizeTables.MaxCards; i++)
        {
            manager.crdsReward.Add(Card(reveal, i));
        }
        // Positions depend on how many cards this chest gives, so the row is laid out again at
        // each opening.
        manager.Opened += type => Centre(manager.crdsReward, tables.chests[type].cards);
        var collect = MenuStyle.MakeButton(reveal, "btnColetar", GameTexts.For(port).Collect, new Vector2(440, 110), Vector2.Zero,
            MenuStyle.Play);
        MenuStyle.Anchor(MenuStyle.Holder(collect), new Vector2(0.5f, 0), new Vector2(0, 0));
        collect.Clicked += manager.Collect;
        manager.btnCollect = collect;
        manager.buttonsArea = buttons.GameObject;
        manager.areaRewards = reveal.GameObject;
        // The screen starts on the buttons area. The manager holds both areas, which lets it swap
        // them during a reveal.
        reveal.GameObject.SetActive(false);
        return screen;
    }

    /// <summary>
    /// Returns only the two parts the caller must wire: the button to open the chest and the text
    /// for its count. The count stays empty until the manager fills it.
    /// </summary>
    static (Button Abrir, Text Contagem) Chest(RectTransform parent, string name, Sprite image, bool port, Vector2 centre)
    {
        var face = MenuStyle.Box(parent, "Bau" + image.Name, ChestSize, new Vector2(0.5f, 0.5f), centre);
        var picture = UiBuilder.CreateImage(face, "imgBau", new Vector2(280), Color.White, image);
        picture.RaycastTarget = false;
        picture.RectTransform.AnchoredPosition = new Vector2(0, 110);
        picture.GameObject.AddComponent(new SizeChanger());
        MenuStyle.TextBlock(face, "txtNome", name, 46, new Vector2(520, 64), new Vector2(0, -70)).RaycastTarget = false;
        var count = MenuStyle.TextBlock(face, "txtQtd", "", 44, new Vector2(300, 56), new Vector2(0, -130));
        count.Color = MenuStyle.Yellow;
        var open = MenuStyle.MakeButton(face, "btnAbrir" + image.Name, GameTexts.For(port).Open, new Vector2(360, 96), new Vector2(0, -220),
            MenuStyle.Play);
        return (open, count);
    }

    /// <summary>The chest shown while it opens, with its burst behind it.</summary>
    static GameObject OpenedChest(RectTransform parent, string key, Sprite image)
    {
        var holder = UiBuilder.CreateElement(parent, "Aberto" + image.Name, new Vector2(300));
        MenuStyle.Anchor(holder, new Vector2(0.5f, 1), new Vector2(0, 0));
        var burst = UiBuilder.CreateElement(holder, "explosion", Vector2.Zero);
        var particles = new List<Image>();
        Color[] colours = [MenuStyle.Yellow, MenuStyle.Focus, Color.White, Color.Hex("#FF7043")];
        // Sizes cycle through 18, 26 and 34 and colours through four values, so the same pairing
        // returns only after 12 particles. Particle 5, for example, is 34 wide and takes the
        // second colour.
        for (var i = 0; i < 28; i++)
        {
            var particle = UiBuilder.CreateImage(burst, "Particula", new Vector2(18 + (i % 3 * 8)), colours[i % colours.Length]);
            particle.RaycastTarget = false;
            particles.Add(particle);
        }
        // The list is handed over complete, so the burst works on these 28 images rather than
        // creating its own here.
        burst.GameObject.AddComponent(new ParticleBurst { particles = particles });
        var picture = UiBuilder.CreateImage(holder, "imgBau", new Vector2(300), Color.White, image);
        picture.RaycastTarget = false;
        holder.GameObject.AddComponent(new LootBoxOpener
        {
            explosion = burst.GameObject,
            chestId = key,
            openedSound = SoundLibrary.Default.Effect(SoundNames.ChestOpened),
        });
        // Hidden only after the opener has its fields, so the chest is ready when it is later
        // activated.
        holder.GameObject.SetActive(false);
        return holder.GameObject;
    }

    /// <summary>The cards of the chest being opened, in one row centred under it.</summary>
    static void Centre(List<LootBoxManager.RewardCard> cards, int howMany)
    {
        // The second condition keeps the index inside the list if a chest's table asks for more
        // cards than were built.
        for (var i = 0; i < howMany && i < cards.Count; i++)
        {
            // The pitch is 306 (270 plus a gap of 36). Three cards land at -306, 0 and 306, and
            // two at -153 and 153, so the row stays centred for odd and even counts.
            var x = (i - ((howMany - 1) / 2f)) * (CardSize.X + 36);
            cards[i].imgBackground!.RectTransform.AnchoredPosition = new Vector2(x, -120);
        }
    }

    /// <summary>
    /// Everything hangs from the background image, so moving or toggling that one object moves or
    /// toggles the whole card. The card starts hidden, with an empty text and no prize picture.
    /// </summary>
    static LootBoxManager.RewardCard Card(RectTransform parent, int i)
    {
        var background = UiBuilder.CreateImage(parent, "crdReward" + i, CardSize, Color.White);
        background.RaycastTarget = false;
        var inner = UiBuilder.CreateImage(background.RectTransform, "Face", CardSize - new Vector2(16), Color.Black.WithAlpha(0.25f));
        inner.RaycastTarget = false;
        var prize = UiBuilder.CreateImage(background.RectTransform, "imgPrize", new Vector2(150), Color.White);
        prize.RaycastTarget = false;
        prize.RectTransform.AnchoredPosition = new Vector2(0, 45);
        var text = MenuStyle.TextBlock(background.RectTransform, "txtReward", "", 54, new Vector2(250, 70), new Vector2(0, -90));
        text.RaycastTarget = false;
        background.GameObject.SetActive(false);
        return new LootBoxManager.RewardCard { imgBackground = background, imgPrize = prize, txtReward = text };
    }
}
