/// <summary>Turns the cohort in which the publisher's SDK has placed the player into an index, and announces it once.</summary>
public class VantorelPlumoraCohortManager : Component
{
    public const int Unknown = -1;

    private static VantorelPlumoraCohortManager? _instance;

    /// <summary>
    /// Makes OverrideCohortIndexValue replace the SDK's cohort, unless the saved override is 0 or
    /// more.
    /// </summary>
    public bool ShouldOverrideCohortIndex;
    public int OverrideCohortIndexValue;

    /// <summary>Wins over everything when it is 0 or more.</summary>
    public int OverrideSavedCohortIndexValue = Unknown;

    public int CohortIndex = Unknown;
    public readonly SafeEvent<int> OnCohortIndexSet = new();

    /// <summary>A name's position is its index.</summary>
    public List<string> SpecialCohortNames = [];

    public static VantorelPlumoraCohortManager Instance => Scene.Singleton(ref _instance)!;

    /// <summary>
    /// Takes the first source that applies: the saved override, the switched override, then the
    /// SDK's cohort. With a saved override of 2 and a switched one of 1, the result is 2. Reading
    /// it has a side effect: if no override applies and the index is still unknown, it is set to 0,
    /// and later checks see it as known.
    /// </summary>
    public int FinalCohortIndex
    {
        get
        {
            if (OverrideSavedCohortIndexValue >= 0)
                return OverrideSavedCohortIndexValue;
            if (ShouldOverrideCohortIndex)
                return OverrideCohortIndexValue;
            if (CohortIndex == Unknown)
            {
                Log.Error("KYV - VantorelCohortManager - CohortIndex not yet set, setting to 0", this);
                CohortIndex = 0;
            }
            return CohortIndex;
        }
    }

    public void ShowPlumoraCohortDebugMenu() => OutsideSdks.Publisher?.ShowCohortDebugMenu();

    protected override void WhenStarted()
    {
        CohortIndex = IndexOf(OutsideSdks.Publisher?.CohortName ?? "");
        Log.Warning($"KYV - VantorelPlumoraCohortManager - Cohort Index = {CohortIndex}", this);
        // The index is stored before the event goes out, so listeners that read it back find it
        // set. They are passed the final index, which an override may have changed.
        OnCohortIndexSet.Invoke(FinalCohortIndex);
    }

    private int IndexOf(string name)
    {
        // An empty name means no test and gives 0 without an error. With the names A and B, "B"
        // gives 1, while "C" gives -1, which is logged and raised to 0.
        var index = name.Length == 0 ? 0 : SpecialCohortNames.IndexOf(name);
        if (index < 0)
            Log.Error($"KYV - VantorelCohortManager - Invalid Cohort Name \"{name}\", setting cohort index to 0", this);
        return Math.Max(index, 0);
    }
}
