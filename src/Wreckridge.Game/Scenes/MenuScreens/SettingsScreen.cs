using Wreckridge.Game.Menus;
using Wreckridge.Game.Menus.Settings;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Settings' screen in the menu: the settings panel under the screen's title, its cards in the menu's
/// dialogs. A new language rebuilds the menu in it and comes back here, on the game tab.
/// </summary>
public static class SettingsScreen
{
    public const string Id = "Settings";
    const int GameTab = 3;

    public static MenuScreen Build(RectTransform area, RectTransform dialogs, MenuNavigation navigation)
    {
        var screen = MenuScreen.Create(area, Id, static t => t.Settings);
        var panel = SettingsPanel.Build(screen.Content!, new SettingsDialogs(dialogs, navigation.ShowDialog, navigation.CloseDialog),
            () =>
            {
                World.Current.Service<MenuState>().ReopenSettings = true;
                World.Current.Scenes.LoadScene(MenuScene.Name);
            });
        screen.firstFocus = panel.FirstFocus;
        if (panel.ExtraAboutSlot is { } place)
        {
            ReplayTutorialButton.Build(place);
        }
        if (World.Current.Service<MenuState>() is { ReopenSettings: true } state)
        {
            state.ReopenSettings = false;
            new GameObject("ReabrirConfiguracoes").AddComponent(new Reopener { navigation = navigation, screen = screen, panel = panel });
        }
        return screen;
    }

    /// <summary>Opens the screen on the first frame, once the menu has placed its own focus.</summary>
    sealed class Reopener : Behaviour
    {
        public MenuNavigation? navigation;
        public MenuScreen? screen;
        public SettingsPanel? panel;

        protected override void Update()
        {
            if (navigation is not null && screen is not null)
            {
                navigation.Open(screen);
                panel?.ShowTab(GameTab);
            }
            World.Destroy(GameObject);
        }
    }
}
