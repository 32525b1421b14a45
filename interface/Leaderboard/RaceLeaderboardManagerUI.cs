/// <summary>Fills the result rows when a level stops, provided that there are entrants for all of them.</summary>
public class RaceLeaderboardManagerUI : Component
{
    public AbstractRaceLeaderboardDataProvider DataProvider = null!;
    public List<RaceLeaderboardElementUI> RaceLeaderboardElementUIList = [];

    public void OnGameStop()
    {
        var entrants = DataProvider.GetEntityIDList();
        if (entrants.Count < RaceLeaderboardElementUIList.Count)
            return;
        foreach (var (row, entrant) in RaceLeaderboardElementUIList.Zip(entrants))
        {
            row.NameText.Text = entrant.GetName();
            row.PlayerSelectionCanvas.Enabled = entrant.IsPlayer();
        }
    }

    protected override void WhenStarted() => GameplayManager.Instance.OnGameStop.AddListener(OnGameStop);
}
