namespace Wreckridge.Game.Services;

/// <summary>The game-services account behind the reports and who listens to it; the world keeps it for the run.</summary>
public sealed class ServicesState
{
    public IGameServices Service { get; set; } = new LocalGameServices();

    public Action<string>? Unlocked { get; set; }

    public Action<string>? ScreenRequested { get; set; }
}
