/// <summary>What one cohort of an A/B test changes in the scene.</summary>
public class SetupableDataPerCohort
{
    public string Name = "Empty";
    public List<CustomABTestingBehaviourBase> CustomAbTestingBehaviourList = [];
}
