namespace Wreckridge.Game.Services;

/// <summary>The game-services account behind the reports; the world keeps it for the run.</summary>
public sealed class ServicesState
{
    public IGameServices Service { get; set; } = new LocalGameServices();
}
