using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus;

/// <summary>
/// The map and mode choice before a match: both remembered in the store the moment they are picked,
/// each map's best score, the survival day the next match plays, the next milestone day and its prize,
/// and Play, which hands the chosen map's scene to the loader. A stored id outside the lists falls back
/// to 0 with a warning.
/// </summary>
public sealed class MapOptions : Behaviour
{
    public Image[] btnsMapas = [];
    public Image[] btnsGameModes = [];
    public Text[] txtBestScoresMaps = [];
    public Text? txtCurrentDay;
    public Text? txtNextPrize;
    public Image? imgPrize;
    public Sprite? sprChest;
    public Sprite? sprGem;
    public Sprite? sprLegendaryChest;
    public Color corSelecionado = new(1f, 0.92156863f, 0.015686275f, 1f);
    public Color corNaoSelecionado = new(0f, 0f, 1f, 1f);
    public string[] sceneNames = [];
    public CarregadorDeLevels? levelLoader;
    public int idMapaAtual;
    public int idGameModeAtual;
    public int currentDay;

    /// <summary>Raised after a selection is stored, so the screen can answer (a pulse, a sound).</summary>
    public event Action<Image>? Selecionado;

    protected override void Start()
    {
        idMapaAtual = LeituraGuardada.Indice(StoreKeys.CurrentMap, btnsMapas.Length);
        idGameModeAtual = LeituraGuardada.Indice(StoreKeys.GameMode, btnsGameModes.Length);
        currentDay = PlayerPrefs.GetInt(StoreKeys.SurvivalDay);
        AtualizarBotoes(btnsGameModes, idGameModeAtual);
        AtualizarBotoes(btnsMapas, idMapaAtual);
        AtualizarBestScores();
        AtualizarSurvivalDayStuff();
    }

    public void CliqueNovoMapaSelecionado(int id)
    {
        idMapaAtual = id;
        PlayerPrefs.SetInt(StoreKeys.CurrentMap, id);
        AtualizarBotoes(btnsMapas, id);
        Selecionado?.Invoke(btnsMapas[id]);
    }

    public void CliqueNovoModoDeJogo(int id)
    {
        idGameModeAtual = id;
        PlayerPrefs.SetInt(StoreKeys.GameMode, id);
        AtualizarBotoes(btnsGameModes, id);
        Selecionado?.Invoke(btnsGameModes[id]);
    }

    public void CliqueJogar() => levelLoader?.CliqueCarregarMapa(sceneNames[idMapaAtual]);

    public void AtualizarBotoes(Image[] imgs, int idParaAtivar)
    {
        foreach (var img in imgs)
        {
            img.Color = corNaoSelecionado;
        }
        imgs[idParaAtivar].Color = corSelecionado;
    }

    /// <summary>Every map gets its line: a map with no score yet shows an empty text and the later maps still show theirs.</summary>
    public void AtualizarBestScores()
    {
        var port = Economia.LinguagemEmPort();
        for (var i = 0; i < txtBestScoresMaps.Length; i++)
        {
            var chave = StoreKeys.HighScorePrefix + sceneNames[i];
            txtBestScoresMaps[i].Value = PlayerPrefs.HasKey(chave)
                ? GameTexts.For(port).BestScore(Economia.FormatarNumero(PlayerPrefs.GetInt(chave)))
                : "";
        }
    }

    public void AtualizarSurvivalDayStuff()
    {
        var day = ProximoNumSequencia(currentDay, 5);
        AtualizarSprNextPremio(day);
        var texts = GameTexts.For(Economia.LinguagemEmPort());
        if (txtCurrentDay is not null)
        {
            txtCurrentDay.Value = texts.DayLabel(currentDay);
        }
        if (txtNextPrize is not null)
        {
            txtNextPrize.Value = texts.DayLabel(day) + "!";
        }
    }

    public void AtualizarSprNextPremio(int day)
    {
        var premio = day % 25 == 0 ? sprLegendaryChest
            : day % 10 == 0 ? sprGem
            : day % 5 == 0 ? sprChest
            : null;
        if (premio is not null && imgPrize is not null)
        {
            imgPrize.Sprite = premio;
        }
    }

    /// <summary><paramref name="num"/> rounded up to the next multiple of <paramref name="intervalo"/>.</summary>
    public static int ProximoNumSequencia(int num, int intervalo) =>
        num % intervalo == 0 ? num : num - (num % intervalo) + intervalo;
}
