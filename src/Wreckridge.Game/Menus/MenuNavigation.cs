using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus;

/// <summary>
/// Which menu screen shows: the hub or one screen at a time over it, and at most one dialog above
/// everything (the rest locked while it is up). Escape or B closes the dialog, else goes back one
/// screen, and on the hub asks before quitting. Between matches Space presses as Enter does.
/// </summary>
public sealed class NavegacaoDoMenu : Behaviour
{
    /// <summary>The menu on screen, for tools and tests that drive it from outside; the menu's own parts are handed it.</summary>
    public static NavegacaoDoMenu? Instance => World.Current.FindObjectOfType<NavegacaoDoMenu>();

    public GameObject? hub;
    public Selectable? primeiroFocoDoHub;

    /// <summary>Everything under the dialogs: locked while one is up.</summary>
    public CanvasGroup? paginas;

    public GameObject? popUpEmBreve;
    public GameObject? confirmacaoDeSaida;
    public CarregadorDeLevels? carregador;

    readonly Dictionary<string, TelaDoMenu> telas = [];
    readonly Stack<(TelaDoMenu Tela, Selectable? Origem)> abertas = [];
    readonly JanelaModal janela = new();

    /// <summary>The screen on top, or null on the hub.</summary>
    public TelaDoMenu? TelaAtual => abertas.Count > 0 ? abertas.Peek().Tela : null;

    public GameObject? Dialogo => janela.Aberta;

    UiSystem Ui => World.System<UiSystem>();

    protected override void OnEnable()
    {
        Ui.Cancelled += Voltar;
        Ui.SubmitAction = InputBindings.MenuSubmit;
    }

    protected override void OnDisable()
    {
        Ui.Cancelled -= Voltar;
        Ui.SubmitAction = InputBindings.Submit;
    }

    protected override void Start() => Ui.Select(primeiroFocoDoHub);

    /// <summary>Adds a built screen; the menu scene does this for every screen it has.</summary>
    public void Registrar(TelaDoMenu tela)
    {
        tela.Navigation = this;
        telas[tela.id] = tela;
    }

    public bool Existe(string id) => telas.ContainsKey(id);

    /// <summary>Opens the screen <paramref name="id"/> over the current one; a screen not built yet says so in a small pop-up.</summary>
    public void Abrir(string id)
    {
        if (telas.TryGetValue(id, out var tela))
        {
            Abrir(tela);
        }
        else if (popUpEmBreve is not null)
        {
            popUpEmBreve.SetActive(false);
            popUpEmBreve.SetActive(true);
        }
    }

    public void Abrir(TelaDoMenu tela)
    {
        if (Ocupado || TelaAtual == tela)
        {
            return;
        }
        var origem = Ui.Selected;
        (TelaAtual?.GameObject ?? hub)?.SetActive(false);
        abertas.Push((tela, origem));
        tela.GameObject.SetActive(true);
        Ui.Select(tela.primeiroFoco);
    }

    /// <summary>Escape, B and every Back button: the dialog, else one screen back, else the question before quitting.</summary>
    public void Voltar()
    {
        if (carregador is { Carregando: true })
        {
            return;
        }
        if (Dialogo is not null)
        {
            FecharDialogo();
            return;
        }
        if (abertas.Count == 0)
        {
            if (confirmacaoDeSaida is not null)
            {
                MostrarDialogo(confirmacaoDeSaida);
            }
            return;
        }
        var (tela, origem) = abertas.Pop();
        tela.GameObject.SetActive(false);
        (TelaAtual?.GameObject ?? hub)?.SetActive(true);
        Ui.Select(origem);
    }

    /// <summary>Shows a dialog above the menu and keeps the focus inside it until it closes.</summary>
    public void MostrarDialogo(GameObject novo) => janela.Mostrar(novo, Ui, paginas);

    public void FecharDialogo() => janela.Fechar(Ui, paginas);

    bool Ocupado => carregador is { Carregando: true } || Dialogo is not null;
}
