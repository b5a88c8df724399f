using System.Numerics;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Settings;

/// <summary>
/// The settings over a paused match: a page of its own above the HUD, with the menu's look, Back at the
/// top left. While it is open the pause panel hides under it, so the pause key brings the panel back rather
/// than resuming; Escape or B closes a card first, then the page.
/// </summary>
public sealed class PauseSettings : Behaviour
{
    public GameObject? pauseScreen;
    public Selectable? origin;
    public CanvasGroup? page;
    public SettingsPanel? panel;
    public RectTransform? place;
    public RectTransform? layer;

    const int GameTab = 3;

    readonly ModalWindow window = new();

    UiSystem Ui => World.System<UiSystem>();

    /// <summary>
    /// Makes <paramref name="open"/> (on the pause panel) open the page. The page itself is built on the first
    /// open: most matches never show it, and it is a good part of what a match costs to build.
    /// </summary>
    public static void Wire(Button open, GameObject pauseScreen)
    {
        var canvas = UiBuilder.CreateCanvas("PauseSettings", sortOrder: 20);
        var background = UiBuilder.CreateImage(canvas.RectTransform, "TelaSettings", Vector2.Zero, MenuStyle.Background.WithAlpha(0.97f));
        background.RectTransform.FillParent();
        // The page is built into its own holder, under the dialogs, so that a new language can build it again.
        var place = UiBuilder.CreateElement(background.RectTransform, "Paginas", Vector2.Zero);
        place.FillParent();
        var layer = UiBuilder.CreateElement(background.RectTransform, "Dialogs", Vector2.Zero);
        layer.FillParent();

        background.GameObject.SetActive(false);
        var control = background.GameObject.AddComponent(new PauseSettings { pauseScreen = pauseScreen, origin = open, place = place, layer = layer });
        open.Clicked += control.Open;
    }

    void Build()
    {
        var port = Economy.IsPortuguese();
        var root = UiBuilder.CreateElement(place!, "Pagina", Vector2.Zero);
        root.FillParent();
        page = root.GameObject.AddComponent<CanvasGroup>();
        var back = MenuStyle.MakeButton(root, "btnVoltar", GameTexts.For(port).Back, new Vector2(220, 84), Vector2.Zero, MenuStyle.Grey, sound: "back");
        MenuStyle.Anchor(MenuStyle.Holder(back), new Vector2(0, 1), new Vector2(MenuStyle.Margin, -16));
        back.Clicked += Close;
        var title = MenuStyle.TextBlock(root, "txtTitulo", GameTexts.For(port).Settings, 64, new Vector2(1100, 84), Vector2.Zero,
            TextAlignment.MiddleLeft);
        MenuStyle.Anchor(title.RectTransform, new Vector2(0, 1), new Vector2(MenuStyle.Margin + 260, -16));
        var content = UiBuilder.CreateElement(root, "Conteudo", Vector2.Zero);
        content.FillParent();
        content.SizeDelta = new Vector2(-2 * MenuStyle.Margin, -(MenuScreen.TitleHeight + MenuStyle.Margin));
        content.AnchoredPosition = new Vector2(0, (MenuStyle.Margin - MenuScreen.TitleHeight) / 2);
        panel = SettingsPanel.Build(content, new SettingsDialogs(layer!, ShowDialog, CloseDialog), LanguageChanged);
    }

    /// <summary>The page comes back in the new language, on the game tab where the choice was made.</summary>
    void LanguageChanged()
    {
        CloseDialog();
        var previous = page!.GameObject;
        previous.SetActive(false);
        World.Destroy(previous);
        Build();
        panel!.ShowTab(GameTab);
        Ui.Select(panel.FirstFocus);
    }

    public void Open()
    {
        if (panel is null)
        {
            Build();
        }
        pauseScreen?.SetActive(false);
        GameObject.SetActive(true);
        Ui.Select(panel?.FirstFocus);
    }

    public void Close()
    {
        CloseDialog();
        GameObject.SetActive(false);
        pauseScreen?.SetActive(true);
        Ui.Select(origin);
    }

    public void ShowDialog(GameObject incoming) => window.Show(incoming, Ui, page);

    public void CloseDialog() => window.Close(Ui, page);

    protected override void OnEnable() => Ui.Cancelled += Back;

    protected override void OnDisable() => Ui.Cancelled -= Back;

    void Back()
    {
        if (window.IsOpen is not null)
        {
            CloseDialog();
        }
        else if (Ui.Input.WasPressed(InputBindings.Pause))
        {
            // The pause key is on its way to the pause control, which brings the panel back itself;
            // shown here already, the panel would take the key as "resume".
            GameObject.SetActive(false);
            Ui.Select(origin);
        }
        else
        {
            Close();
        }
    }
}
