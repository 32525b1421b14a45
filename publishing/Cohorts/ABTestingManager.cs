/*
 * Applies the cohort's changes as soon as the cohort is known. On starting, the manager asks the
 * cohort manager for its index: a known one is acted on at once, an unknown one is awaited through
 * OnCohortIndexSet. Either way SetupStartingCohortData looks up the entry for the final index,
 * with overrides counted, and runs its behaviours in list order.
 */
namespace Vantorel;

/// <summary>Runs the behaviours of the player's cohort once, and then sets up the skip placement.</summary>
public class ABTestingManager : Component
{
    private static ABTestingManager? _instance;

    /// <summary>Entry 0 is the control cohort, which stands in for any index that the list lacks.</summary>
    public List<SetupableDataPerCohort> SetupableDataPerCohortList = [];

    public static ABTestingManager? Instance => Scene.Singleton(ref _instance);

    private static VantorelPlumoraCohortManager Cohorts => VantorelPlumoraCohortManager.Instance;

    public SetupableDataPerCohort GetDataForIndex(int index)
    {
        if (index >= 0 && index < SetupableDataPerCohortList.Count)
            return SetupableDataPerCohortList[index];
        Log.Error($"Invalid data index {index} count {SetupableDataPerCohortList.Count}", this);
        // With three entries, index 5 is logged and gives entry 0. An empty list gives new data
        // without behaviours, so the caller's loop has nothing to run.
        return SetupableDataPerCohortList.FirstOrDefault() ?? new();
    }

    public SetupableDataPerCohort GetCurrentCohortData() => GetDataForIndex(Cohorts.FinalCohortIndex);

    public void SetupStartingCohortData()
    {
        Log.Warning("KYV - Setup Starting Cohort Data", this);
        foreach (var behaviour in GetCurrentCohortData().CustomAbTestingBehaviourList)
            behaviour.SetupOnStart();
        if (GameplayRVPlacementManager.Instance is { Owner.IsActive: true } placement)
            placement.Setup();
    }

    public void OnCohortIndexSet(int cohortIndex) => SetupStartingCohortData();

    protected override void WhenAdded()
    {
        if (SetupableDataPerCohortList.Count == 0)
            SetupableDataPerCohortList.Add(new() { Name = "Control" });
    }

    protected override void WhenStarted()
    {
        // Handles both start orders. If the cohort manager has started, its one announcement is
        // over and a listener would wait in vain. The raw index is tested because reading
        // FinalCohortIndex could turn an unknown index into 0.
        if (Cohorts.CohortIndex != VantorelPlumoraCohortManager.Unknown)
            SetupStartingCohortData();
        else
            Cohorts.OnCohortIndexSet.AddListener(OnCohortIndexSet);
    }
}
