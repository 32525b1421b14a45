/// <summary>A game's source of race results.</summary>
public abstract class AbstractRaceLeaderboardDataProvider : Component
{
    /// <summary>The entrants, first place first.</summary>
    public abstract List<IEntityID> GetEntityIDList();
}
