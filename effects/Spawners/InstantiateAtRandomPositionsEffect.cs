/// <summary>Copies random templates to random markers. In one call, neither repeats before its list is used up.</summary>
public class InstantiateAtRandomPositionsEffect : Component
{
    private int _count;
    private Transform? _parent;
    private List<Transform> _transformList = [];
    private List<SceneObject> _templateList = [];
    private bool _executeWhenEnabled;

    public int Count { get => _count; set => _count = value; }

    public Transform? Parent { get => _parent; set => _parent = value; }

    public List<Transform> TransformList { get => _transformList; set => _transformList = value; }

    public List<SceneObject> TemplateList { get => _templateList; set => _templateList = value; }

    public bool ExecuteWhenEnabled { get => _executeWhenEnabled; set => _executeWhenEnabled = value; }

    public void Execute()
    {
        // The bags live for one call, so each Execute starts again with all markers and templates.
        List<Transform> markerBag = [];
        List<SceneObject> templateBag = [];
        for (var made = 0; made < _count; made++)
        {
            // With three markers and a count of 5, the first three copies take different markers.
            // The bag is then refilled, and the last two differ from each other but reuse earlier
            // ones.
            var marker = Draw(markerBag, _transformList);
            Scene.Copy(Draw(templateBag, _templateList), marker.Position, marker.Rotation, _parent);
        }
    }

    protected override void WhenAdded() => _parent ??= Owner.Transform;

    protected override void WhenEnabled()
    {
        if (_executeWhenEnabled)
            Execute();
    }

    private static T Draw<T>(List<T> bag, List<T> refill)
    {
        // Copies the entries over, so that drawing from the bag leaves the configured list intact.
        // That list needs at least one entry.
        if (bag.Count == 0)
            bag.AddRange(refill);
        return bag.RemoveAtRandomIndexAndReturn();
    }
}
