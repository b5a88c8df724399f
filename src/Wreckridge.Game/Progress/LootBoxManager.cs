using System.Collections;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Progress;

/// <summary>
/// The chest screen: the three counts with their open buttons, and the reveal. Opening takes the
/// chest and pays every card at the press, so leaving mid-reveal loses nothing; the chest then bursts
/// and the cards turn up one by one, each a little higher in pitch, before the collect button.
/// </summary>
public sealed class LootBoxManager : Behaviour
{
    /// <summary>One card position: its background (the card's object), picture and amount.</summary>
    public sealed class RewardCard
    {
        public Image? imgBackground;
        public Image? imgPrize;
        public Text? txtReward;

        public void DeactivateCard() => imgBackground?.GameObject.SetActive(false);

        public void ActivateCard() => imgBackground?.GameObject.SetActive(true);

        public void SetText(int amount) => txtReward?.Value = Economy.FormatNumber(amount);

        public void ChangeRewardSprite(Sprite? sprite) => imgPrize?.Sprite = sprite;

        public void ChangeBackgroundColour(Color colour) => imgBackground?.Color = colour;
    }

    /// <summary>What one card pays.</summary>
    public readonly record struct Prize(bool Coins, int Amount);

    readonly CachedText<int>[] counts = [new(Count), new(Count), new(Count)];

    public List<RewardCard> crdsReward = [];
    public Button? btnCollect;
    public GameObject? areaRewards;
    public GameObject? buttonsArea;
    public GameObject? statsBar;

    /// <summary>Common, epic, legendary: each chest's animated object, with its <see cref="LootBoxOpener"/>.</summary>
    public GameObject? commonChest;
    public GameObject? epicChest;
    public GameObject? legendaryChest;

    public Color coinsColour = Color.Hex("#F9A825");
    public Color gemsColour = Color.Hex("#00897B");
    public Sprite? sprCoins;
    public Sprite? sprGems;
    public AudioClip? prizeSound;
    public Text? txtCommonCount;
    public Text? txtEpicCount;
    public Text? txtLegendaryCount;
    public float timeBetweenRewards = 0.75f;

    /// <summary>Coin chance in percent of the chest being opened.</summary>
    public int coinChancePercent = 80;

    /// <summary>The chest kinds (common, epic, legendary) and the card bands, from the reward tables.</summary>
    public IReadOnlyList<ChestData> chests = [];
    public IReadOnlyList<PrizeTrack> coinBands = [];
    public IReadOnlyList<PrizeTrack> gemBands = [];

    /// <summary>Told the description when opening a chest finishes the chest mission: the missions panel's notice.</summary>
    public Action<string>? missionCompleted;

    /// <summary>The open buttons, for the refusal's shake and for the focus after collecting.</summary>
    public Button[] btnsOpen = [];

    /// <summary>Says why Open was refused.</summary>
    public Text? txtReason;

    readonly List<Prize> prizes = [];
    Sequence? reveal;

    /// <summary>Raised when a chest was taken and paid, with its kind's index.</summary>
    public event Action<int>? Opened;

    /// <summary>True while a chest is on show, from the press to the collect button.</summary>
    public bool Revealing => areaRewards is { ActiveSelf: true };

    public IReadOnlyList<Prize> LastPrizes => prizes;

    protected override void OnEnable()
    {
        txtReason?.Value = "";
        Choose();
        ShowCounts();
    }

    protected override void OnDisable() => statsBar?.SetActive(true);

    /// <summary>The counts change only here (an opening) or on other screens, so opening the screen and a press refresh them.</summary>
    void ShowCounts()
    {
        txtCommonCount?.Value = counts[0].For(PlayerPrefs.GetInt(StoreKeys.CommonChests));
        txtEpicCount?.Value = counts[1].For(PlayerPrefs.GetInt(StoreKeys.EpicChests));
        txtLegendaryCount?.Value = counts[2].For(PlayerPrefs.GetInt(StoreKeys.LegendaryChests));
    }

    public void OpenCommonLootBox() => Open(0);

    public void OpenEpicLootBox() => Open(1);

    public void OpenLegendaryLootBox() => Open(2);

    /// <summary>
    /// Opens one chest of kind <paramref name="type"/>: with none left, "cancel", the shake and the reason line, and nothing else.
    /// Otherwise the chest leaves the count here, every card is drawn and paid, and the reveal starts.
    /// </summary>
    public bool Open(int type)
    {
        var chest = chests[type];
        var remaining = PlayerPrefs.GetInt(chest.countKey);
        if (remaining <= 0 || Revealing)
        {
            SceneSounds.PlaySoundInList("cancel", 1f);
            if (type < btnsOpen.Length)
            {
                ObjectAnimator.DeniedAnimation(MenuStyle.Holder(btnsOpen[type]).GameObject);
            }
            if (remaining <= 0)
            {
                txtReason?.Value = GameTexts.For(Economy.IsPortuguese()).NoChestToOpen;
            }
            return false;
        }
        txtReason?.Value = "";
        PlayerPrefs.SetInt(chest.countKey, remaining - 1);
        PlayerPrefs.SetInt(chest.openedKey, PlayerPrefs.GetInt(chest.openedKey) + 1);
        coinChancePercent = chest.coinChance;
        prizes.Clear();
        for (var i = 0; i < chest.cards && i < crdsReward.Count; i++)
        {
            RollPrize(i);
        }
        DailyMissionsManager.CountMission("openChest", missionCompleted);
        Animate(type);
        reveal = StartCoroutine(RewardPlayer(prizes.Count));
        ShowCounts();
        Opened?.Invoke(type);
        return true;
    }

    /// <summary>Collect: back to the three chests.</summary>
    public void Collect()
    {
        Choose();
        if (btnsOpen.Length > 0)
        {
            World.System<UiSystem>().Select(btnsOpen[0]);
        }
    }

    /// <summary>Draws card <paramref name="id"/>, pays it at once and fills it (still hidden).</summary>
    public void RollPrize(int id)
    {
        var a = GameRandom.Range(0, 100);
        var b = GameRandom.Range(0, 100);
        var prize = Draw(coinChancePercent, a, b, coinBands, gemBands);
        if (prize.Coins)
        {
            Economy.AddCoins(prize.Amount);
        }
        else
        {
            Economy.AddGems(prize.Amount);
        }
        prizes.Add(prize);
        var card = crdsReward[id];
        card.ChangeRewardSprite(prize.Coins ? sprCoins : sprGems);
        card.ChangeBackgroundColour(prize.Coins ? coinsColour : gemsColour);
        card.SetText(prize.Amount);
    }

    /// <summary>A card from its two rolls 0..99: coins when <paramref name="a"/> is below the chance, the band by <paramref name="b"/>.</summary>
    public static Prize Draw(int coinChance, int a, int b, IReadOnlyList<PrizeTrack> coins, IReadOnlyList<PrizeTrack> gems)
    {
        var inCoins = a < coinChance;
        var track = PrizeTrack.Da(inCoins ? coins : gems, b);
        return new Prize(inCoins, GameRandom.Range(track.minimum, track.maximum));
    }

    public void DeactivateCards()
    {
        statsBar?.SetActive(false);
        foreach (var card in crdsReward)
        {
            card.DeactivateCard();
        }
    }

    /// <summary>The reveal: a card every <see cref="timeBetweenRewards"/> seconds, pitch rising by 0.05 each, then collect.</summary>
    IEnumerator RewardPlayer(int prizeCount)
    {
        for (var i = 0; i < prizeCount; i++)
        {
            yield return Wait.Seconds(timeBetweenRewards);
            crdsReward[i].ActivateCard();
            SceneSounds.PlayPitchedSound(prizeSound, 1f, 1f + (0.05f * i));
            if (crdsReward[i].imgBackground is { } background)
            {
                ObjectAnimator.AnimateObject(background.GameObject);
            }
        }
        btnCollect?.GameObject.SetActive(true);
        World.System<UiSystem>().Select(btnCollect);
    }

    void Animate(int type)
    {
        DeactivateCards();
        GameObject?[] chests = [commonChest, epicChest, legendaryChest];
        for (var i = 0; i < chests.Length; i++)
        {
            chests[i]?.SetActive(false);
        }
        chests[type]?.SetActive(true);
        btnCollect?.GameObject.SetActive(false);
        buttonsArea?.SetActive(false);
        areaRewards?.SetActive(true);
    }

    void Choose()
    {
        StopCoroutine(reveal);
        reveal = null;
        DeactivateCards();
        statsBar?.SetActive(true);
        areaRewards?.SetActive(false);
        buttonsArea?.SetActive(true);
    }

    static string Count(int count) => count.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
