using Wreckridge.Game.Services;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Menus;

/// <summary>Opens the menu's achievements or leaderboards screen when the game-services stand-in is asked to show its own.</summary>
public sealed class ServicesStartup : Behaviour
{
    public MenuNavigation? navigation;
    public LocalGameServices? services;

    protected override void OnEnable()
    {
        if (services is not null)
        {
            services.ScreenRequested += Open;
        }
    }

    protected override void OnDisable()
    {
        if (services is not null)
        {
            services.ScreenRequested -= Open;
        }
    }

    void Open(string screen) => navigation?.Open(screen == "leaderboards" ? "Leaderboards" : "Achievements");
}
