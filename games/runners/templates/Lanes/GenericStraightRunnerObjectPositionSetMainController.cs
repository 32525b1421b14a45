/// <summary>Groups the level's row objects by their exact z, and deactivates the rest of a row when one is activated.</summary>
public class GenericStraightRunnerObjectPositionSetMainController : GameplayBehaviourBase
{
    private readonly Dictionary<float, List<GenericStraightRunnerObjectPositionSetController>> _dict = [];

    public override void Setup()
    {
        _dict.Clear();
        foreach (var member in Scene.FindAll<GenericStraightRunnerObjectPositionSetController>())
        {
            if (!_dict.TryGetValue(member.Z, out var row))
                _dict[member.Z] = row = [];
            row.Add(member);
            member.OnActivate.AddListener(OnActivate);
        }
    }

    public override void Unsetup(bool isQuittingGameplay) => _dict.Clear();

    /// <summary>An object that has moved off its row's z deactivates nothing.</summary>
    public void OnActivate(GenericStraightRunnerObjectPositionSetController go)
    {
        if (!_dict.TryGetValue(go.Z, out var row))
            return;
        foreach (var member in row)
        {
            if (member != go && member.Exists())
                member.Deactivate();
        }
    }
}
