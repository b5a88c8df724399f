/*
 * Opens the bestiary in a menu world and checks what its cards show for enemies with and without
 * kills, and when their pictures appear. Kills are stored before the screen opens, then
 * menu.Advance moves time on while Card and Picture look things up by enemy id. The language test
 * skips the screen and asks a card of its own for its text.
 */
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Tests.Menus;

namespace Wreckridge.Tests.Daily;

public sealed class BestiaryTests : IDisposable
{
    readonly MenuWorld menu;

    public BestiaryTests() => menu = new MenuWorld();

    public void Dispose() => menu.Dispose();

    /// <summary>
    /// Single fails the test if a kind has no card or more than one.
    /// </summary>
    EnemyStats Card(string id) =>
        menu.World.FindObjectsOfType<EnemyStats>().Single(c => c.refEnemy.idMinion == id);

    /// <summary>
    /// The picture's own name is the same on each card, so the id is read from the name of the
    /// object three parents up.
    /// </summary>
    GameObject? Picture(string id) => menu.World.Objects.FirstOrDefault(o => o.Name == "graphInimigo" && o.Transform.Parent!.Parent!.Parent!.GameObject.Name == "crdInimigo" + id);

    [Fact]
    public void Known_kinds_show_their_name_and_kills_unknown_ones_stay_unknown_and_pictures_turn_up_in_order()
    {
        // The key is "kills" followed by the enemy's id. One stored count is enough to make the
        // kind known.
        PlayerPrefs.SetInt("killsminionExplo", 1500);
        menu.Open("Main");
        menu.Navigation.Open("Bestiary");
        menu.Advance(0.05f);

        var known = Card("minionExplo");
        Assert.Equal("Explosive Flery", known.txtName!.Value);
        Assert.Equal("Elims. : 1.500", known.txtTotalElims!.Value);
        var unknown = Card("minionNormal");
        Assert.Equal("UNKNOWN!", unknown.txtName!.Value);
        Assert.Equal("Elims. : 0", unknown.txtTotalElims!.Value);
        // An unknown kind hides its name but still shows its stats.
        Assert.StartsWith("Speed: +", unknown.txtDesc!.Value);
        Assert.DoesNotContain(menu.World.FindObjectsOfType<EnemyStats>(), c => c.refEnemy.isTutorial);
        Assert.Equal(10, menu.World.FindObjectsOfType<EnemyStats>().Count);

        // minionExplo is the second entry: decided 0.6 s after the screen opened.
        Assert.False(Picture("minionExplo")!.ActiveSelf);
        // The total is now 0.55 s, just before the picture is due; the next advance takes it to
        // 0.70 s.
        menu.Advance(0.5f);
        Assert.False(Picture("minionExplo")!.ActiveSelf);
        menu.Advance(0.15f);
        Assert.True(Picture("minionExplo")!.ActiveSelf);
        menu.Advance(3f);
        // An enemy without kills still has no picture long after its turn has passed.
        Assert.False(Picture("minionNormal")!.ActiveSelf);
    }

    [Theory]
    [InlineData("en", "Speed: +8.5 u/km \n Life: +100 \n Damage to player: 15")]
    [InlineData("pt", "Velocidade: +8,5 u/km \n Vida: +100 \n Dano ao jogador: 15")]
    public void The_stats_read_in_the_card_language(string language, string text)
    {
        // Set before the text is built, as the language decides the decimal mark as well as the
        // words: 8.5 or 8,5.
        AppServices.OverrideLanguage(language);
        var card = new GameObject("card").AddComponent(new EnemyStats { refEnemy = new() { enemySpeed = 8.5f, enemyLife = 100, damageToPlayer = 15 } });
        Assert.Equal(text, card.BuildDescription());
    }
}
