/*
 * Runs the rewarded video in simulated time, from the free prize card through the video to the
 * coins paid into PlayerPrefs. The constructor builds a fresh world with a video, a card and the
 * GoogleRewardScript that joins them, and Passar steps that world frame by frame, so a wait of 90
 * seconds takes no real time. The tests start a video through the script, then let it run or close
 * it early, and read the card, the ready flag or the coin total. A second class checks whole
 * scenes for a loaded video.
 */
using Wreckridge.Game.Match;
using Wreckridge.Game.Services;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Tests.Services;

public sealed class RewardedVideoTests : IDisposable
{
    readonly World world;
    readonly VideoDeBonus video;
    readonly GoogleRewardScript anuncio;
    readonly GameObject cartao;

    public RewardedVideoTests()
    {
        world = World.Reset();
        // An empty in-memory store makes the coin total start at 0 in each test, whatever ran
        // before.
        PlayerPrefs.Use(new MemoryPrefsBackend());
        AppServices.OverrideLanguage("en");
        video = TelaDeBonus.Construir();
        cartao = new GameObject("card");
        anuncio = new GameObject("ads").AddComponent(new GoogleRewardScript { crdCliqueFreeChest = cartao, imgReward = new GameObject("img").AddComponent<Image>() });
        // About three frames let the new components start before a test uses them. These 0.05 s
        // count towards the card's first wait.
        Passar(0.05f);
    }

    public void Dispose()
    {
        AppServices.Reset();
        PlayerPrefs.Use(new MemoryPrefsBackend());
    }

    /// <summary>
    /// Steps at 60 frames a second until the time is covered, so a part of a frame is rounded up to
    /// a whole one; zero or less steps nothing.
    /// </summary>
    void Passar(float segundos)
    {
        for (var t = 0f; t < segundos; t += 1f / 60f)
        {
            world.Step(1f / 60f);
        }
    }

    int Moedas => PlayerPrefs.GetInt("totalCoins");

    /// <summary>
    /// Timeline: at 29.55 s the card is still hidden and at 30.15 s it shows. After the video, 89 s
    /// is just short of the 90 s wait. At 149 s that wait is long over, so only the disabled video
    /// keeps the card hidden; enabling it and waiting 10.5 s brings the card back.
    /// </summary>
    [Fact]
    public void The_free_prize_card_waits_30_seconds_then_90_after_each_video_and_never_shows_without_a_loaded_video()
    {
        Passar(29.5f);
        Assert.False(cartao.ActiveSelf);
        Passar(0.6f);
        Assert.True(cartao.ActiveSelf);

        anuncio.ShowAd();
        Assert.False(cartao.ActiveSelf);
        Assert.False(anuncio.adIsReady);
        video.CliqueFechar();
        Passar(89f);
        Assert.False(cartao.ActiveSelf);
        video.Enabled = false;
        Passar(60f);
        Assert.False(cartao.ActiveSelf);
        video.Enabled = true;
        Passar(10.5f);
        Assert.True(cartao.ActiveSelf);
    }

    [Fact]
    public void The_free_prize_draw_is_a_common_chest_80_in_100_coins_10_and_gems_10()
    {
        // A fixed seed makes the 4000 draws repeatable. The expected counts are 3200, 400 and 400,
        // and the bands allow 3 points either way for the chest and 2 for the others. Comparing
        // the sorted keys also proves that no fourth prize is drawn.
        GameRandom.Seed(17);
        var contagem = new Dictionary<string, int>();
        for (var i = 0; i < 4000; i++)
        {
            anuncio.EscolherPremio();
            contagem[anuncio.idPremio] = contagem.GetValueOrDefault(anuncio.idPremio) + 1;
        }

        Assert.Equal(["gems", "money", "numComum"], contagem.Keys.Order());
        Assert.InRange(contagem["numComum"] / 4000f, 0.77f, 0.83f);
        Assert.InRange(contagem["money"] / 4000f, 0.08f, 0.12f);
        Assert.InRange(contagem["gems"] / 4000f, 0.08f, 0.12f);
    }

    [Fact]
    public void Only_a_video_watched_to_the_end_pays_and_the_next_card_draws_a_new_prize()
    {
        // Closing after 2 s pays nothing, while 5.2 s is enough to reach the end and pay. The 85 s
        // that follow make 90.2 s since the second video started, just past the wait for the next
        // card.
        anuncio.ShowDoubleCoinsReward(850);
        Passar(2f);
        video.CliqueFechar();
        Assert.Equal(0, Moedas);

        anuncio.ShowDoubleCoinsReward(850);
        Passar(5.2f);
        Assert.Equal(850, Moedas);
        Passar(85f);
        Assert.True(cartao.ActiveSelf);
        Assert.NotEqual("doubleReward", anuncio.idPremio);
    }

    [Fact]
    public void A_double_coins_button_pays_once_and_goes_when_its_video_starts()
    {
        var botao = UiBuilder.CreateButton(UiBuilder.CreateCanvas("c").RectTransform, "btnDoubleCoins", "x", new(10, 10), Platform.Rendering.Color.White);
        // The screen object stays inactive because only its DobrarMoedasReward method is under
        // test. It is called once to start the video, again while that plays and again after it
        // has paid; only the first call may count.
        var tela = new GameObject("screen", active: false).AddComponent(new DaySurvivedScript { btnDoubleCoins = botao, refGoogleAd = anuncio, qtdMoedasGanhas = 850 });

        tela.DobrarMoedasReward();
        Assert.False(botao.GameObject.ActiveSelf);
        tela.DobrarMoedasReward();
        Passar(5.2f);
        tela.DobrarMoedasReward();
        Passar(5.2f);

        Assert.Equal(850, Moedas);
    }

    [Fact]
    public void Restarting_the_component_again_and_again_still_pays_a_video_once()
    {
        // If each restart left another reward handler behind, the one video below would pay 100
        // coins several times over.
        for (var i = 0; i < 5; i++)
        {
            anuncio.GameObject.SetActive(false);
            Passar(0.05f);
            anuncio.GameObject.SetActive(true);
            Passar(0.05f);
        }
        anuncio.ShowDoubleCoinsReward(100);
        Passar(5.2f);

        Assert.Equal(100, Moedas);
    }

    [Fact]
    public void A_failed_load_is_tried_again_after_a_pause_not_at_once()
    {
        // Showing the ad uses up the loaded video, and the next load fails because the video is
        // disabled. It is enabled again after 1 s, yet nothing is ready at 6 s; the retry must
        // come by 11 s.
        anuncio.ShowAd();
        video.Enabled = false;
        Passar(1f);
        video.Enabled = true;
        Passar(5f);
        Assert.False(anuncio.adIsReady);
        Passar(5f);
        Assert.True(anuncio.adIsReady);
    }
}

public sealed class RewardedVideoInScenesTests
{
    [Theory]
    [InlineData("PedreiraDoDeserto")]
    [InlineData("Main")]
    public void Every_scene_that_offers_a_video_has_one_loaded_once_it_runs(string cena)
    {
        using var menu = new Menus.MenuWorld();
        menu.Abrir(cena);

        // No frames are stepped here, so the video must be loaded by the time Abrir returns. A
        // scene without the component fails on the null reference.
        Assert.True(menu.World.FindObjectOfType<GoogleRewardScript>()!.adIsReady);
    }
}
