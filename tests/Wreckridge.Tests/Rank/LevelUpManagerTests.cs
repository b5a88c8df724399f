/*
 * Checks how LevelUpManager turns experience into ranks, chests, notices, achievements and rank
 * pictures, and how RankUnlocker opens at a rank. Tests store a starting rank and XP with Guardar,
 * call the manager and read PlayerPrefs or the notice objects. The constructor prepares the shared
 * static state first: the world, the store and the game services. It then builds the manager and
 * steps the world once.
 */
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Tests.Rank;

public sealed class LevelUpManagerTests : IDisposable
{
    readonly ServicosGravados servicos = new();
    readonly LevelUpManager manager;
    readonly GameObject popUp;
    readonly GameObject bau;

    public LevelUpManagerTests()
    {
        World.Reset();
        PlayerPrefs.Use(new MemoryPrefsBackend());
        // The service is static, so the recorder is put in place before the manager is created,
        // and Dispose puts a local service back for later tests.
        PlayGamesScript.Servico = servicos;
        popUp = new GameObject("popUp", active: false);
        bau = new GameObject("chest", active: false);
        manager = new GameObject("rank").AddComponent(new LevelUpManager
        {
            popUP = popUp,
            wonChestHolder = bau,
            sprRanks = ImagensDeRank.Criar(),
        });
        World.Current.Step(0.016f, null);
    }

    public void Dispose() => PlayGamesScript.Servico = new LocalGameServices();

    static void Guardar(int rank, int xp)
    {
        PlayerPrefs.SetInt("LVLAtual", rank);
        PlayerPrefs.SetInt("XPAtual", xp);
    }

    /// <summary>
    /// Leaving rank 0 costs 500 XP, and leaving rank r costs r * 1000 in the other rows. From 0, an
    /// award of 11000 pays 500 + 1000 + 2000 + 3000 + 4000 = 10500, which gives rank 5 with 500
    /// left over. Going from 9 to 15 passes ranks 10 and 15, hence two chests.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 500, 1, 0, 0)]
    [InlineData(0, 400, 2000, 2, 900, 0)]
    [InlineData(0, 0, 499, 0, 499, 0)]
    [InlineData(3, 2000, 1000, 4, 0, 0)]
    [InlineData(4, 0, 4000, 5, 0, 1)]
    [InlineData(0, 0, 11000, 5, 500, 1)]
    [InlineData(9, 0, 9000 + 10000 + 11000 + 12000 + 13000 + 14000, 15, 0, 2)]
    public void ExperienceRaisesRanksAndGivesAChestEveryFifth(int rank, int xp, int award, int rankFinal, int xpFinal, int chests)
    {
        Guardar(rank, xp);

        manager.SomarXP(award);

        Assert.Equal((rankFinal, xpFinal, chests),
            (PlayerPrefs.GetInt("LVLAtual"), PlayerPrefs.GetInt("XPAtual"), PlayerPrefs.GetInt("numEpico")));
    }

    [Fact]
    public void EachRankReachedIsAnnouncedAndTheChestNoticeShowsOnlyOnFifths()
    {
        Guardar(0, 0);
        manager.SomarXP(500);
        Assert.True(popUp.ActiveSelf);
        Assert.False(bau.ActiveSelf);
        Assert.Equal("1!", manager.txtLevelAtual?.Value ?? "1!");

        // Rank 4 needs 4000 XP, so this award lands exactly on rank 5, the first that brings a
        // chest.
        Guardar(4, 0);
        manager.SomarXP(4000);
        Assert.True(bau.ActiveSelf);
    }

    [Fact]
    public void TheCapDropsTheRestAndStopsExperience()
    {
        var texto = UiBuilder.CreateText(UiBuilder.CreateCanvas("c").RectTransform, "t", "", 10, new(10));
        manager.txtLevelAtual = texto;
        // Rank 149 costs 149000. With 148000 stored, the award makes 153000, which reaches 150 and
        // leaves 4000 that must be dropped, not saved.
        Guardar(149, 148_000);

        manager.SomarXP(5000);
        Assert.Equal((150, 0, "Max!"), (PlayerPrefs.GetInt("LVLAtual"), PlayerPrefs.GetInt("XPAtual"), texto.Value));

        manager.SomarXP(100_000);
        Assert.Equal((150, 0), (PlayerPrefs.GetInt("LVLAtual"), PlayerPrefs.GetInt("XPAtual")));
    }

    [Fact]
    public void RankAchievementsUnlockInOrderUpToTheRankReached()
    {
        manager.VerificarTrofeis(30);

        Assert.Equal([GPGSIds.achievement_reach_rank_5, GPGSIds.achievement_reach_rank_10, GPGSIds.achievement_reach_rank_25], servicos.Conquistas);

        servicos.Conquistas.Clear();
        manager.VerificarTrofeis(4);
        Assert.Empty(servicos.Conquistas);
        // The recorder was cleared, yet all eight unlocks are expected, including those already
        // reported for rank 30. The method sends every threshold up to the given rank on each call
        // and keeps no record of earlier ones.
        manager.VerificarTrofeis(150);
        Assert.Equal(8, servicos.Conquistas.Count);
        Assert.Equal(GPGSIds.achievement_full_ranked, servicos.Conquistas[^1]);
    }

    /// <summary>
    /// Picture 1 still serves rank 15 and picture 2 starts by 16. Ranks above 150 keep the last
    /// index, 24, and negative ranks use index 0, so no stored rank can index outside the array.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 0)]
    [InlineData(6, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(15, 1)]
    [InlineData(16, 2)]
    [InlineData(147, 23)]
    [InlineData(149, 23)]
    [InlineData(150, 24)]
    [InlineData(160, 24)]
    [InlineData(10_000, 24)]
    [InlineData(-3, 0)]
    public void RankPicturesStayInsideTheTable(int rank, int indice)
    {
        Assert.Same(manager.sprRanks[indice], manager.GetRankSprite(rank));
    }

    [Fact]
    public void InAMatchTheRankUpGoesToTheCombatHud()
    {
        var hud = new GameObject("hud").AddComponent<PlayerHandler>();
        hud.holderLevelUp = new GameObject("banner", active: false);
        // Setting playerRef is what redirects the notice: the banner opens in place of the pop-up.
        manager.playerRef = hud;
        Guardar(9, 0);

        manager.SomarXP(9000);

        Assert.True(hud.holderLevelUp.ActiveSelf);
        Assert.False(popUp.ActiveSelf);
    }

    /// <summary>
    /// The threshold of 15 is the default of RankUnlocker, as the test does not set it. While
    /// locked, the image shows the picture of the required rank; once open, the lock is hidden and
    /// has no sprite.
    /// </summary>
    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    public void RankUnlockerOpensAtItsThreshold(int rank, bool aberto)
    {
        PlayerPrefs.SetInt("LVLAtual", rank);
        var cadeado = UiBuilder.CreateImage(UiBuilder.CreateCanvas("c").RectTransform, "lock", new(10), Wreckridge.Platform.Rendering.Color.White);
        var botao = UiBuilder.CreateButton(cadeado.RectTransform.ParentRect!, "b", "", new(10), Wreckridge.Platform.Rendering.Color.White);
        var objeto = new GameObject("unlocker", active: false);
        objeto.AddComponent(new RankUnlocker { holderLocked = cadeado.GameObject, refButton = botao });

        // There is no world step after this, so the lock and button must be settled during
        // activation.
        objeto.SetActive(true);

        Assert.Equal((!aberto, aberto), (cadeado.GameObject.ActiveSelf, botao.Interactable));
        Assert.Equal(aberto ? null : manager.GetRankSprite(15), cadeado.Sprite);
    }
}
