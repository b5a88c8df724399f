/*
 * Checks the enemy cards of the bestiary, first inside a running menu and then on a bare
 * StatsInimigo. The screen test stores a kill count, opens the Bestiary through NavegacaoDoMenu,
 * steps time with Passar and reads texts and pictures back from the world's objects. xUnit builds
 * the class anew for each test, so the MenuWorld is not shared between them.
 */
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Tests.Menus;

namespace Wreckridge.Tests.Daily;

public sealed class BestiaryTests : IDisposable
{
    readonly MenuWorld menu;

    public BestiaryTests() => menu = new MenuWorld();

    public void Dispose() => menu.Dispose();

    StatsInimigo Card(string id) =>
        menu.World.FindObjectsOfType<StatsInimigo>().Single(c => c.refEnemy.idMinion == id);

    /// <summary>
    /// Identifies a picture by its great-grandparent, since the picture objects share one name;
    /// gives null when no object matches.
    /// </summary>
    GameObject? Foto(string id) => menu.World.Objects.FirstOrDefault(o => o.Name == "graphInimigo" && o.Transform.Parent!.Parent!.Parent!.GameObject.Name == "crdInimigo" + id);

    [Fact]
    public void Known_kinds_show_their_name_and_kills_unknown_ones_stay_unknown_and_pictures_turn_up_in_order()
    {
        PlayerPrefs.SetInt("killsminionExplo", 1500);
        menu.Abrir("Main");
        NavegacaoDoMenu.Instance!.Abrir("Bestiary");
        menu.Passar(0.05f);

        var conhecido = Card("minionExplo");
        Assert.Equal("Explosive Flery", conhecido.txtNome!.Value);
        Assert.Equal("Elims. : 1.500", conhecido.txtTotalElims!.Value);
        var desconhecido = Card("minionNormal");
        Assert.Equal("UNKNOWN!", desconhecido.txtNome!.Value);
        Assert.Equal("Elims. : 0", desconhecido.txtTotalElims!.Value);
        Assert.StartsWith("Speed: +", desconhecido.txtDesc!.Value);
        Assert.DoesNotContain(menu.World.FindObjectsOfType<StatsInimigo>(), c => c.refEnemy.isTutorial);
        Assert.Equal(10, menu.World.FindObjectsOfType<StatsInimigo>().Count);

        // minionExplo is the second entry: decided 0.6 s after the screen opened.
        Assert.False(Foto("minionExplo")!.ActiveSelf);
        // Time since opening is now 0.05 + 0.5 = 0.55 s, just short of the 0.6 s turn; the next
        // 0.15 s brings it to 0.70 s.
        menu.Passar(0.5f);
        Assert.False(Foto("minionExplo")!.ActiveSelf);
        menu.Passar(0.15f);
        Assert.True(Foto("minionExplo")!.ActiveSelf);
        menu.Passar(3f);
        // Well past the last turns, so this picture is hidden for want of kills and not because
        // its turn is still to come.
        Assert.False(Foto("minionNormal")!.ActiveSelf);
    }

    [Fact]
    public void The_stats_read_in_the_card_language()
    {
        var card = new StatsInimigo { refEnemy = new() { veloInimigo = 8.5f, vidaInimigo = 100, danoAoPlayer = 15 } };
        Assert.Equal("Speed: +8.5 u/km \n Life: +100 \n Damage to player: 15", card.MontarDesc());
    }
}
