using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus;

/// <summary>
/// Which menu screen shows: the hub or one screen at a time over it, and at most one dialog above
/// everything (the rest locked while it is up). Escape or B closes the dialog, else goes back one
/// screen, and on the hub asks before quitting. Between matches Space presses as Enter does.
/// </summary>
public sealed class MenuNavigation : Behaviour
{
    public GameObject? hub;
    public Selectable? hubFirstFocus;

    /// <summary>Everything under the dialogs: locked while one is up.</summary>
    public CanvasGroup? pages;

    public GameObject? comingSoonPopUp;
    public GameObject? exitConfirmation;
    public LevelLoader? loader;

    readonly Dictionary<string, MenuScreen> screens = [];
    readonly Stack<(MenuScreen Tela, Selectable? Origem)> openScreens = [];
    readonly ModalWindow window = new();

    /// <summary>The screen on top, or null on the hub.</summary>
    public MenuScreen? CurrentScreen => openScreens.Count > 0 ? openScreens.Peek().Tela : null;

    public GameObject? Dialog => window.IsOpen;

    UiSystem Ui => World.System<UiSystem>();

    protected override void OnEnable()
    {
        Ui.Cancelled += Back;
        Ui.SubmitAction = InputBindings.MenuSubmit;
    }

    protected override void OnDisable()
    {
        Ui.Cancelled -= Back;
        Ui.SubmitAction = InputBindings.Submit;
    }

    protected override void Start() => Ui.Select(hubFirstFocus);

    /// <summary>Adds a built screen; the menu scene does this for every screen it has.</summary>
    public void Register(MenuScreen screen)
    {
        screen.Navigation = this;
        screens[screen.id] = screen;
    }

    public bool Exists(string id) => screens.ContainsKey(id);

    /// <summary>Opens the screen <paramref name="id"/> over the current one; a screen not built yet says so in a small pop-up.</summary>
    public void Open(string id)
    {
        if (screens.TryGetValue(id, out var screen))
        {
            Open(screen);
        }
        else if (comingSoonPopUp is not null)
        {
            comingSoonPopUp.SetActive(false);
            comingSoonPopUp.SetActive(true);
        }
    }

    public void Open(MenuScreen screen)
    {
        if (Busy || CurrentScreen == screen)
        {
            return;
        }
        var origin = Ui.Selected;
        (CurrentScreen?.GameObject ?? hub)?.SetActive(false);
        openScreens.Push((screen, origin));
        screen.GameObject.SetActive(true);
        Ui.Select(screen.firstFocus);
    }

    /// <summary>Escape, B and every Back button: the dialog, else one screen back, else the question before quitting.</summary>
    public void Back()
    {
        if (loader is { Loading: true })
        {
            return;
        }
        if (Dialog is not null)
        {
            CloseDialog();
            return;
        }
        if (openScreens.Count == 0)
        {
            if (exitConfirmation is not null)
            {
                ShowDialog(exitConfirmation);
            }
            return;
        }
        var (screen, origin) = openScreens.Pop();
        screen.GameObject.SetActive(false);
        (CurrentScreen?.GameObject ?? hub)?.SetActive(true);
        Ui.Select(origin);
    }

    /// <summary>Shows a dialog above the menu and keeps the focus inside it until it closes.</summary>
    public void ShowDialog(GameObject incoming) => window.Show(incoming, Ui, pages);

    /// <summary>Closes the dialog; the focus goes back where it was, or, when nothing had it (the mouse was in use), to the page's first control, so the keys answer at once.</summary>
    public void CloseDialog()
    {
        window.Close(Ui, pages);
        if (Ui.Selected is null)
        {
            Ui.Select(CurrentScreen is { } screen ? screen.firstFocus : hubFirstFocus);
        }
    }

    bool Busy => loader is { Loading: true } || Dialog is not null;
}
