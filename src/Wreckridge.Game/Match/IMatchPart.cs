namespace Wreckridge.Game.Match;

/// <summary>A component that reads or writes its match's state; the scene or the pool hands it the match.</summary>
public interface IMatchPart
{
    void JoinMatch(MatchState match);
}
