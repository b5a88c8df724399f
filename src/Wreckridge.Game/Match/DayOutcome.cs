namespace Wreckridge.Game.Match;

/// <summary>How a day ends: a survival day won or lost, or an endless run over.</summary>
public enum DayOutcome
{
    Won,
    Lost,
    GameOver,
}
