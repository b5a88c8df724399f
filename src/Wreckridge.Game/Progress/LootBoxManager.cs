using System.Collections;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Menus;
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
    public sealed class CrdReward
    {
        public Image? imgFundo;
        public Image? imgPrize;
        public Text? txtReward;

        public void DesativarCrd() => imgFundo?.GameObject.SetActive(false);

        public void AtivarCrd() => imgFundo?.GameObject.SetActive(true);

        public void SetarText(int qtd) => txtReward?.Value = Economia.FormatarNumero(qtd);

        public void MudarSpriteReward(Sprite? sprite) => imgPrize?.Sprite = sprite;

        public void MudarCorFundo(Color cor) => imgFundo?.Color = cor;
    }

    /// <summary>What one card pays.</summary>
    public readonly record struct Premio(bool Moedas, int Quantidade);

    readonly CachedText<int>[] contagens = [new(Exclamado), new(Exclamado), new(Exclamado)];

    public List<CrdReward> crdsReward = [];
    public Button? btnColetar;
    public GameObject? areaRewards;
    public GameObject? areaBotoes;
    public GameObject? barraStats;

    /// <summary>Common, epic, legendary: each chest's animated object, with its <see cref="LootBoxOpener"/>.</summary>
    public GameObject? comumChest;
    public GameObject? epicChest;
    public GameObject? legendaryChest;

    public Color corCoins = Color.Hex("#F9A825");
    public Color corGems = Color.Hex("#00897B");
    public Sprite? sprCoins;
    public Sprite? sprGems;
    public AudioClip? somPremio;
    public Text? txtQtdComuns;
    public Text? txtQtdEpicos;
    public Text? txtQtdLendarios;
    public float tempoEntreRewards = 0.75f;

    /// <summary>Coin chance in percent of the chest being opened.</summary>
    public int varPremio = 80;

    /// <summary>The chest kinds (common, epic, legendary) and the card bands, from the reward tables.</summary>
    public IReadOnlyList<DadosDeBau> baus = [];
    public IReadOnlyList<FaixaDePremio> faixasDeMoedas = [];
    public IReadOnlyList<FaixaDePremio> faixasDeGems = [];

    /// <summary>The open buttons, for the refusal's shake and for the focus after collecting.</summary>
    public Button[] btnsAbrir = [];

    readonly List<Premio> premios = [];
    Sequence? revelacao;

    /// <summary>Raised when a chest was taken and paid, with its kind's index.</summary>
    public event Action<int>? Aberto;

    /// <summary>True while a chest is on show, from the press to the collect button.</summary>
    public bool Revelando => areaRewards is { ActiveSelf: true };

    public IReadOnlyList<Premio> UltimosPremios => premios;

    protected override void OnEnable()
    {
        Escolher();
        ShowCounts();
    }

    protected override void OnDisable() => barraStats?.SetActive(true);

    /// <summary>The counts change only here (an opening) or on other screens, so opening the screen and a press refresh them.</summary>
    void ShowCounts()
    {
        txtQtdComuns?.Value = contagens[0].For(PlayerPrefs.GetInt(StoreKeys.CommonChests));
        txtQtdEpicos?.Value = contagens[1].For(PlayerPrefs.GetInt(StoreKeys.EpicChests));
        txtQtdLendarios?.Value = contagens[2].For(PlayerPrefs.GetInt(StoreKeys.LegendaryChests));
    }

    public void AbrirLootBoxComum() => Abrir(0);

    public void AbrirLootBoxEpic() => Abrir(1);

    public void AbrirLootBoxLendaria() => Abrir(2);

    /// <summary>
    /// Opens one chest of kind <paramref name="tipo"/>: with none left, "cancel" and nothing else.
    /// Otherwise the chest leaves the count here, every card is drawn and paid, and the reveal starts.
    /// </summary>
    public bool Abrir(int tipo)
    {
        var bau = baus[tipo];
        var restantes = PlayerPrefs.GetInt(bau.chaveQtd);
        if (restantes <= 0 || Revelando)
        {
            SoundManager.PlaySoundInList("cancel", 1f);
            if (tipo < btnsAbrir.Length)
            {
                AnimadorObjetos.AnimacaoNegativa(EstiloDoMenu.Suporte(btnsAbrir[tipo]).GameObject);
            }
            return false;
        }
        PlayerPrefs.SetInt(bau.chaveQtd, restantes - 1);
        PlayerPrefs.SetInt(bau.chaveAbertos, PlayerPrefs.GetInt(bau.chaveAbertos) + 1);
        varPremio = bau.chanceDeMoedas;
        premios.Clear();
        for (var i = 0; i < bau.cartas && i < crdsReward.Count; i++)
        {
            GerarPremio(i);
        }
        DailyMissionsManager.ContarMissao("openChest");
        Animar(tipo);
        revelacao = StartCoroutine(PremiarJogador(premios.Count));
        ShowCounts();
        Aberto?.Invoke(tipo);
        return true;
    }

    /// <summary>Collect: back to the three chests.</summary>
    public void Coletar()
    {
        Escolher();
        if (btnsAbrir.Length > 0)
        {
            World.System<UiSystem>().Select(btnsAbrir[0]);
        }
    }

    /// <summary>Draws card <paramref name="id"/>, pays it at once and fills it (still hidden).</summary>
    public void GerarPremio(int id)
    {
        var a = GameRandom.Range(0, 100);
        var b = GameRandom.Range(0, 100);
        var premio = Sortear(varPremio, a, b, faixasDeMoedas, faixasDeGems);
        if (premio.Moedas)
        {
            Economia.SomarMoedas(premio.Quantidade);
        }
        else
        {
            Economia.SomarGems(premio.Quantidade);
        }
        premios.Add(premio);
        var carta = crdsReward[id];
        carta.MudarSpriteReward(premio.Moedas ? sprCoins : sprGems);
        carta.MudarCorFundo(premio.Moedas ? corCoins : corGems);
        carta.SetarText(premio.Quantidade);
    }

    /// <summary>A card from its two rolls 0..99: coins when <paramref name="a"/> is below the chance, the band by <paramref name="b"/>.</summary>
    public static Premio Sortear(int chanceDeMoedas, int a, int b, IReadOnlyList<FaixaDePremio> moedas, IReadOnlyList<FaixaDePremio> gems)
    {
        var emMoedas = a < chanceDeMoedas;
        var faixa = FaixaDePremio.Da(emMoedas ? moedas : gems, b);
        return new Premio(emMoedas, GameRandom.Range(faixa.minimo, faixa.maximo));
    }

    public void DesativarCrds()
    {
        barraStats?.SetActive(false);
        foreach (var carta in crdsReward)
        {
            carta.DesativarCrd();
        }
    }

    /// <summary>The reveal: a card every <see cref="tempoEntreRewards"/> seconds, pitch rising by 0.05 each, then collect.</summary>
    IEnumerator PremiarJogador(int qtdPremios)
    {
        for (var i = 0; i < qtdPremios; i++)
        {
            yield return Wait.Seconds(tempoEntreRewards);
            crdsReward[i].AtivarCrd();
            SoundManager.PlayPitchedSound(somPremio, 1f, 1f + (0.05f * i));
            if (crdsReward[i].imgFundo is { } fundo)
            {
                AnimadorObjetos.AnimarObjeto(fundo.GameObject);
            }
        }
        btnColetar?.GameObject.SetActive(true);
        World.System<UiSystem>().Select(btnColetar);
    }

    void Animar(int tipo)
    {
        DesativarCrds();
        GameObject?[] baus = [comumChest, epicChest, legendaryChest];
        for (var i = 0; i < baus.Length; i++)
        {
            baus[i]?.SetActive(false);
        }
        baus[tipo]?.SetActive(true);
        btnColetar?.GameObject.SetActive(false);
        areaBotoes?.SetActive(false);
        areaRewards?.SetActive(true);
    }

    void Escolher()
    {
        StopCoroutine(revelacao);
        revelacao = null;
        DesativarCrds();
        barraStats?.SetActive(true);
        areaRewards?.SetActive(false);
        areaBotoes?.SetActive(true);
    }

    static string Exclamado(int quantidade) => quantidade + "!";
}
