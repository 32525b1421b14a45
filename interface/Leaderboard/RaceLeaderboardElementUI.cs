/// <summary>One row of race results.</summary>
public class RaceLeaderboardElementUI : Component
{
    public UiText NameText = null!;

    /// <summary>The highlight of the player's own row.</summary>
    public UiCanvas PlayerSelectionCanvas = null!;
}
