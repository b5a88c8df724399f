using System.Globalization;
using Wreckridge.Game.Match;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Tutorial;

/// <summary>
/// The first run: a starter vehicle is chosen, then four lessons follow, each opened by driving
/// through a portal (drive, collect fuel, shoot targets, survive a short wave), and the finish pays
/// the first-time reward. A replay (the stored "tutorial" already 1) plays the same lessons and
/// writes nothing but the achievements, so owned vehicles and survival progress stay as they are.
/// </summary>
public sealed partial class TutorialScript : Behaviour, IMatchPart
{
    public const int QtdGemasDoPremio = 10;
    public const int QtdMoedasDoPremio = 2500;

    public MatchState match = new();

    public void JoinMatch(MatchState partida) => match = partida;

    public GameObject? playerRef;
    public GameObject? btnSkipTutorial;
    public PortalSystem? portalOutOfMovement;
    public PortalSystem? portalOutOfGasoline;
    public PortalSystem? portalOutOfPractice;
    public GameObject? areaEscolhaCarro;
    public GameObject? TelaGameplay;
    public GameObject? TelaEscolhaCarro;
    public GameObject? TelaTutorialComplete;
    public GameObject? TelaPularTutorial;
    public Joystick? joyStickMira;
    public Joystick? joyStickMovimento;
    public GameObject? btnAtirar;
    public GameObject? btnEquip;
    public GameObject? gasFill;
    public GameObject? healthFill;
    public GameObject? shieldFill;
    public GameObject? gpsPlayer;
    public GameObject? qtdMunicao;
    public GameObject? canvasMovimento;
    public GameObject? canvasGasTutorial;
    public GameObject? canvasShot;
    public GameObject? canvasSurvival;
    public GameObject? imgFundoJoyFlutuante;
    public GameObject[] objsParaAtivarDpsEscolhaCarro = [];
    public GameObject[] opcoesCarros = [];
    public DataVeiculos[] dadosPrimeirosVeiculos = [];
    public Image[] btnsCarros = [];
    public Color corEscolhido = Color.Hex("#FFC107");
    public Color corNaoEscolhido = Color.Hex("#455A64");
    public Text? txtNomeVeiculo;
    public Text? txtDescVeiculo;
    public Text? txtCountDown;
    public CentralScript? refCentral;
    public int veiculoEscolhido;
    public int qtdRestanteInimigos = 25;
    public AreaSpawnavel[] spawnsPossiveis = [];

    /// <summary>Builds the vehicle of the chosen starter record once it is confirmed (the model depends on it).</summary>
    public Func<DataVeiculos, GameObject>? montarVeiculo;

    /// <summary>Where the finish and the skip lead.</summary>
    public string cenaAoSair = "Main";

    /// <summary>The alive ceiling of the practice waves.</summary>
    public int maxInimigosVivos = 5;

    /// <summary>Tutorial enemies taken from the pool so far.</summary>
    public int inimigosSpawnados;

    /// <summary>The starter was confirmed and the lessons run.</summary>
    public bool veiculoConfirmado;

    /// <summary>The practice survival began: no skipping from here on.</summary>
    public bool comecouSobrevivencia;

    bool saiu;
    readonly List<GameObject> achados = [];


    /// <summary>Escape or B asks whether to skip, and a second press keeps going.</summary>
    protected override void OnEnable()
    {
        if (World.FindSystem<UiSystem>() is { } ui)
        {
            ui.Cancelled += AoCancelar;
        }
    }

    protected override void OnDisable()
    {
        if (World.FindSystem<UiSystem>() is { } ui)
        {
            ui.Cancelled -= AoCancelar;
        }
    }

    void AoCancelar()
    {
        if (TelaPularTutorial is { ActiveSelf: true })
        {
            CliqueCancelarPulo();
        }
        else
        {
            CliquePularTutorial();
        }
    }

    protected override void Start()
    {
        spawnsPossiveis = PegarSpawns("enemySpawn");
        DesativarPortais();
        CarregarDadosVeiculos(0);
    }

    public AreaSpawnavel[] PegarSpawns(string tag)
    {
        var areas = new List<AreaSpawnavel>();
        foreach (var objeto in World.FindAllWithTag(tag))
        {
            if (objeto.GetComponent<AreaSpawnavel>() is { } area)
            {
                areas.Add(area);
            }
        }
        if (areas.Count == 0)
        {
            Log.Warning($"Não existe objeto com tag: {tag}", "tutorial");
        }
        return [.. areas];
    }

    public void DesativarPortais()
    {
        portalOutOfGasoline?.GameObject.SetActive(false);
        portalOutOfPractice?.GameObject.SetActive(false);
    }

    public void CliqueNovoVeiculo(int id)
    {
        if (veiculoConfirmado || id < 0 || id >= dadosPrimeirosVeiculos.Length)
        {
            return;
        }
        veiculoEscolhido = id;
        CarregarDadosVeiculos(id);
        if (id < opcoesCarros.Length)
        {
            CentralScript.AnimarObjeto(opcoesCarros[id]);
        }
    }

    public void CarregarDadosVeiculos(int id)
    {
        for (var i = 0; i < btnsCarros.Length; i++)
        {
            btnsCarros[i].Color = i == id ? corEscolhido : corNaoEscolhido;
        }
        for (var i = 0; i < opcoesCarros.Length; i++)
        {
            opcoesCarros[i].SetActive(i == id);
        }
        if (id < 0 || id >= dadosPrimeirosVeiculos.Length)
        {
            return;
        }
        if (txtNomeVeiculo is not null)
        {
            txtNomeVeiculo.Value = dadosPrimeirosVeiculos[id].NomeVeiculo(Economia.LinguagemEmPort());
        }
        if (txtDescVeiculo is not null)
        {
            txtDescVeiculo.Value = MontarDescVeiculo(id);
        }
    }

    public string MontarDescVeiculo(int id)
    {
        var dados = dadosPrimeirosVeiculos[id];
        var velocidade = dados.VelocidadeVeiculo().ToString(CultureInfo.InvariantCulture);
        var vida = dados.VidaTotalVeiculo().ToString(CultureInfo.InvariantCulture);
        var consumo = dados.ConsumoVeiculo().ToString(CultureInfo.InvariantCulture);
        return GameTexts.For(Economia.LinguagemEmPort()).VehicleStats(velocidade, vida, consumo);
    }

    /// <summary>
    /// Confirms the starter on display. Only a first run stores it as the equipped and owned vehicle;
    /// no write ever takes a vehicle away.
    /// </summary>
    public void CliqueVeiculoEscolhido()
    {
        if (veiculoConfirmado || dadosPrimeirosVeiculos.Length == 0)
        {
            return;
        }
        veiculoConfirmado = true;
        if (PrimeiraVez)
        {
            GuardarIniciante(veiculoEscolhido);
        }
        match.Vehicle = dadosPrimeirosVeiculos[veiculoEscolhido];
        if (montarVeiculo is not null)
        {
            playerRef = montarVeiculo(dadosPrimeirosVeiculos[veiculoEscolhido]);
        }
        foreach (var objeto in objsParaAtivarDpsEscolhaCarro)
        {
            objeto.SetActive(true);
        }
        areaEscolhaCarro?.SetActive(false);
        TelaEscolhaCarro?.SetActive(false);
        PlayGamesScript.LiberarConquista(GPGSIds.achievement_first_ride);
        StartCoroutine(TutorialSequenceGasoline());
    }

    /// <summary>Finishes: the first completion pays the reward and starts survival at day 1; leaving goes to the menu.</summary>
    public void CliqueAcabouTutorial()
    {
        if (saiu)
        {
            return;
        }
        if (PrimeiraVez)
        {
            Economia.SomarGems(QtdGemasDoPremio);
            Economia.SomarMoedas(QtdMoedasDoPremio);
            PlayerPrefs.SetInt(StoreKeys.SurvivalDay, 1);
        }
        PlayGamesScript.LiberarConquista(GPGSIds.achievement_tutorial_complete);
        PlayerPrefs.SetInt(StoreKeys.TutorialDone, 1);
        Sair();
    }

    /// <summary>"Skip tutorial": asks first, and only until the practice survival begins.</summary>
    public void CliquePularTutorial()
    {
        if (!comecouSobrevivencia)
        {
            TelaPularTutorial?.SetActive(true);
        }
    }

    public void CliqueCancelarPulo() => TelaPularTutorial?.SetActive(false);

    /// <summary>
    /// Skipping keeps the confirmed starter (the first one before any choice) on a first run and
    /// marks the tutorial done without a reward; a replay just leaves.
    /// </summary>
    public void CliqueConfirmarPulo()
    {
        if (comecouSobrevivencia || saiu)
        {
            return;
        }
        if (PrimeiraVez)
        {
            GuardarIniciante(veiculoConfirmado ? veiculoEscolhido : 0);
            PlayerPrefs.SetInt(StoreKeys.TutorialDone, 1);
            PlayerPrefs.SetInt(StoreKeys.SurvivalDay, 1);
        }
        Sair();
    }

    static bool PrimeiraVez => PlayerPrefs.GetInt(StoreKeys.TutorialDone) == 0;

    void GuardarIniciante(int indice)
    {
        var id = indice < dadosPrimeirosVeiculos.Length ? dadosPrimeirosVeiculos[indice].idVeiculo : indice;
        PlayerPrefs.SetInt(StoreKeys.CurrentVehicle, id);
        PlayerPrefs.SetInt(StoreKeys.OwnedCarPrefix + id, 1);
    }

    void Sair()
    {
        saiu = true;
        World.Time.TimeScale = 1f;
        if (World.Scenes.Exists(cenaAoSair))
        {
            World.Scenes.LoadScene(cenaAoSair);
        }
        else
        {
            Log.Error($"The tutorial has no scene '{cenaAoSair}' to open", "tutorial");
        }
    }

    int Contar(string tag)
    {
        World.FindAllWithTag(tag, achados);
        return achados.Count;
    }
}
