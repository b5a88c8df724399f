using Wreckridge.Game.Match;
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;
using Wreckridge.Tests.Services;

namespace Wreckridge.Tests.Scenes;

/// <summary>A language picked in the settings over the pause shows on the match's screens at once.</summary>
public sealed class MatchLanguageTests : IDisposable
{
    readonly SettingsFolder settings = new();
    readonly World world = World.Reset();

    public void Dispose()
    {
        settings.Dispose();
    }

    [Fact]
    public void The_pause_settings_the_hud_and_the_outcome_screens_follow_a_new_language()
    {
        PlayerPrefs.Use(new MemoryPrefsBackend());
        settings.Reopen();
        PlayerSettings.Language = "en";
        PlayerPrefs.SetInt("surivalDay", 1);
        Cenas.Registrar(world.Scenes);
        world.Scenes.LoadSceneNow(Cenas.Mapas[0].Nome);
        Passos(2);
        Assert.Equal("LIFE", Rotulo("slVida"));

        world.FindObjectOfType<ControleDePausa>()!.Pausar();
        Passos(40);
        var ajustes = Objeto("btnSettings").GetComponent<Button>()!;
        ajustes.OnPointerClick(new PointerEvent(PointerEvent.MouseId));
        Passos(1);
        Assert.Contains(Ativos<Text>("txtTitulo"), t => t.Value == "Settings");

        Ativos<Button>("tabGame").Single().OnPointerClick(new PointerEvent(PointerEvent.MouseId));
        Passos(1);
        for (var i = 0; i < 3 && PlayerSettings.Language != "pt"; i++)
        {
            Ativos<Button>("btnLanguage").Single().OnPointerClick(new PointerEvent(PointerEvent.MouseId));
            Passos(1);
        }
        Assert.Equal("pt", PlayerSettings.Language);
        Passos(1);

        Assert.Contains(Ativos<Text>("txtTitulo"), t => t.Value == "Opções");
        Assert.DoesNotContain(Ativos<Text>("txtTitulo"), t => t.Value == "Settings");
        Assert.Equal("VIDA", Rotulo("slVida"));
        Objeto("TelaGameOverSurvival").SetActive(true);
        Passos(1);
        var textos = new List<Text>();
        Objeto("TelaGameOverSurvival").GetComponentsInChildren(textos);
        Assert.Contains(textos, t => t.Value == "Jogar de Novo");
        Assert.DoesNotContain(textos, t => t.Value == "Play Again");
    }

    void Passos(int n)
    {
        for (var i = 0; i < n; i++)
        {
            world.Step(1f / 60f);
        }
    }

    GameObject Objeto(string nome) => world.Objects.First(o => o.Name == nome);

    string Rotulo(string barra) => Objeto(barra).GetComponentInChildren<Text>()!.Value;

    List<T> Ativos<T>(string nome) where T : Component =>
        [.. world.Objects.Where(o => o.Name == nome && o.ActiveInHierarchy && !o.IsDestroyed).Select(o => o.GetComponent<T>()).OfType<T>()];
}
