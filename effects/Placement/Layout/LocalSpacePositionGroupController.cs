/// <summary>Centres a row of the active items on a transform that shares their parent.</summary>
public class LocalSpacePositionGroupController : Component
{
    private Transform _centerPositionTransform = null!;
    private Vector3 _localSpaceOffset = new(0.3f, 0, 0);
    private List<Transform> _transformList = [];

    public Transform CenterPositionTransform { get => _centerPositionTransform; set => _centerPositionTransform = value; }

    public Vector3 LocalSpaceOffset { get => _localSpaceOffset; set => _localSpaceOffset = value; }

    public List<Transform> TransformList { get => _transformList; set => _transformList = value; }

    public void Refresh()
    {
        // Inactive items are left out before counting, so they leave no gap, but one that is
        // switched on or off later moves the row only at the next Refresh.
        var items = _transformList.FindAll(item => item.Owner.IsActive);
        // Half of the row lies before the centre: with steps of 0.3, three items stand at -0.3, 0
        // and 0.3, two at -0.15 and 0.15.
        var start = _centerPositionTransform.LocalPosition - _localSpaceOffset * ((items.Count - 1) / 2f);
        for (var index = 0; index < items.Count; index++)
            items[index].LocalPosition = start + _localSpaceOffset * index;
    }
}
