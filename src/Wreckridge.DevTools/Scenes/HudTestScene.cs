using Wreckridge.Game.Content;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.DevTools.Scenes;

/// <summary>
/// The vehicle test floor with the combat display, a combo running, and the outcome and pause
/// screens; the variants open straight on one screen, settled from a sample match.
/// </summary>
public static class CenaDeTesteDoHud
{
    public const string Nome = "TesteDoHud";

    public enum Tela
    {
        Combo,
        DiaVencido,
        DiaFalhado,
        FimEndless,
        Pausa,
    }

    public static void Registrar(SceneManager cenas)
    {
        foreach (var tela in Enum.GetValues<Tela>())
        {
            cenas.Register(tela == Tela.Combo ? Nome : Nome + "." + tela, () => Construir(tela));
        }
    }

    static void Construir(Tela qual)
    {
        // A sample day 10 with a rank-up waiting in the day's experience.
        PlayerPrefs.SetInt(StoreKeys.GameMode, qual == Tela.FimEndless ? 1 : 0);
        PlayerPrefs.SetInt(StoreKeys.SurvivalDay, 10);
        PlayerPrefs.SetInt(StoreKeys.Rank, 4);
        PlayerPrefs.SetInt(StoreKeys.Experience, 3800);
        var match = CenaDeTesteDoVeiculo.Build();
        var vitais = World.Current.FindObjectOfType<LifeManager>()!;
        var canvas = vitais.TelaGamePlay!.GetComponent<RectTransform>()!.Canvas!;
        // The floor's plain stand-in bars give way to the display's own.
        foreach (var barra in (GameObject?[])[vitais.slVida, vitais.slShield, vitais.slGasolina])
        {
            barra?.SetActive(false);
        }
        var catalogo = CatalogoDeItens.Padrao;
        var arsenal = vitais.GameObject.AddComponent(new GunHandlerScript
        {
            armasDeCima_DATA = [.. catalogo.ArmasDeCima],
            armasLaterais_DATA = [.. catalogo.ArmasLaterais],
            equipamentos_DATA = [.. catalogo.Equipamentos],
            refLiferManager = vitais,
        });
        // The director's numbers are set by hand; it must not run a match of its own here.
        var diretor = new GameObject("GameManager").AddComponent(new GameManager { numKillsCombo = [3, 6, 10], tempoTotalCombo = 2f });
        diretor.Enabled = false;
        var hud = HudDeCombate.Construir(canvas, arsenal, vitais, diretor);
        var telas = TelasDeResultado.Construir(match, canvas, vitais);
        var ranks = new GameObject("LevelUpManager").AddComponent(new LevelUpManager { sprRanks = ImagensDeRank.Criar() });
        new GameObject("Demonstracao").AddComponent(new DemonstracaoDoHud { qual = qual, hud = hud, telas = telas, diretor = diretor, vitais = vitais });
        match.Director = diretor;
        match.Ranks = ranks;
        match.JoinAll(World.Current);
    }
}
