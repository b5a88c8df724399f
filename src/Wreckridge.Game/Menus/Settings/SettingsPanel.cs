using System.Numerics;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Settings;

/// <summary>
/// The settings as tabs over pages: graphics, sound, controls, game, about. The same panel sits in the
/// menu's Settings screen and over the pause. Every change takes effect and is kept the moment it is made;
/// opening the panel or a tab shows the settings as they stand.
/// </summary>
public sealed class SettingsPanel : Behaviour
{
    const float TabHeight = 88;

    readonly List<Action> updates = [];
    ButtonColourChanger? tabs;
    int currentTab;

    /// <summary>The first tab: where the focus lands when the panel opens.</summary>
    public Selectable? FirstFocus { get; private set; }

    /// <summary>The about tab's holder with room for one more button at its foot (the tutorial's replay).</summary>
    public RectTransform? ExtraAboutSlot { get; private set; }

    protected override void OnEnable() => ShowTab(currentTab);

    public void ShowTab(int tab)
    {
        currentTab = tab;
        tabs?.OnButtonClick(tab);
        foreach (var refresh in updates)
        {
            refresh();
        }
    }

    public static SettingsPanel Build(RectTransform content, SettingsDialogs dialogs, Action? onLanguageChanged)
    {
        var port = Economy.IsPortuguese();
        var root = UiBuilder.CreateElement(content, "PainelDeConfiguracoes", Vector2.Zero);
        root.FillParent();
        var panel = root.GameObject.AddComponent<SettingsPanel>();
        var names = GameTexts.For(port).SettingsTabs;
        var ids = new[] { "Graphics", "Sound", "Controls", "Game", "About" };
        var buttons = new Image[names.Count];
        var pages = new GameObject[names.Count];
        var faces = new RectTransform[names.Count];
        var width = 300f;
        for (var i = 0; i < names.Count; i++)
        {
            var tab = i;
            var button = MenuStyle.MakeButton(root, "tab" + ids[i], names[i], new Vector2(width, TabHeight - 12), Vector2.Zero, MenuStyle.Blue);
            MenuStyle.Anchor(MenuStyle.Holder(button), new Vector2(0.5f, 1), new Vector2((i - 2) * (width + 20), 0));
            button.Clicked += () => panel.ShowTab(tab);
            buttons[i] = (Image)button.TargetGraphic!;
            panel.FirstFocus ??= button;

            var page = MenuStyle.Box(root, "Page" + ids[i], Vector2.Zero, new Vector2(0.5f, 0.5f), Vector2.Zero);
            var frame = page.Transform.Parent!.GameObject.GetComponent<RectTransform>()!;
            frame.FillParent();
            frame.SizeDelta = new Vector2(0, -TabHeight - 8);
            frame.AnchoredPosition = new Vector2(0, -(TabHeight + 8) / 2);
            page.FillParent();
            page.SizeDelta = new Vector2(-8, -8);
            pages[i] = frame.GameObject;
            faces[i] = page;
        }
        panel.tabs = root.GameObject.AddComponent(new ButtonColourChanger
        {
            buttons = buttons,
            crdsToActivate = pages,
            selectedColour = MenuStyle.Yellow,
            unselectedColour = MenuStyle.Blue,
            choose = panel.ShowTab,
        });
        SettingRows Rows(int i) => new(faces[i], panel.updates);
        GraphicsTab.Build(Rows(0), dialogs);
        SoundTab.Build(Rows(1));
        ControlsTab.Build(Rows(2), dialogs);
        GameTab.Build(Rows(3), onLanguageChanged);
        panel.ExtraAboutSlot = AboutTab.Build(Rows(4), dialogs);
        return panel;
    }
}
