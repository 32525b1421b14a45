/// <summary>
/// Keeps an endless line of objects, in random lanes, ahead of a followed object, and removes those that fall behind. The line
/// starts past the finish line, so enable this after the level's set-up.
/// </summary>
public class GenericStraightRunnerInfiniteLaneObjectGenerationController : Component
{
    private readonly List<Transform> _instanceList = [];
    private Transform _myTransform = null!;
    private Transform _sourceTransform = null!;
    private float _forwardOffset = 50f;
    private float _offsetFromFinishLinePositionToFirstObject = 5f;
    private float _offsetBetweenObjects = 5f;
    private int _laneCount = 3;
    private float _laneSpacing = 2f;
    private SceneObject _objectTemplate = null!;
    private float _objectTemplateLength = 5f;
    /// <summary>
    /// Added to the followed object's z, so a negative value lies behind it.
    /// </summary>
    private float _despawnInstancesZOffset = -10f;
    /// <summary>
    /// The z at which the line built so far ends, counting the last object's length. The initial
    /// value holds only when no level controller is found.
    /// </summary>
    private float _lastPickupZPosition = 100f;

    /// <summary>The parent of the generated objects.</summary>
    public Transform MyTransform { get => _myTransform; set => _myTransform = value; }

    /// <summary>The followed object.</summary>
    public Transform SourceTransform { get => _sourceTransform; set => _sourceTransform = value; }

    public float ForwardOffset { get => _forwardOffset; set => _forwardOffset = value; }

    public float OffsetFromFinishLinePositionToFirstObject
    {
        get => _offsetFromFinishLinePositionToFirstObject;
        set => _offsetFromFinishLinePositionToFirstObject = value;
    }

    public float OffsetBetweenObjects { get => _offsetBetweenObjects; set => _offsetBetweenObjects = value; }

    public int LaneCount { get => _laneCount; set => _laneCount = value; }

    public float LaneSpacing { get => _laneSpacing; set => _laneSpacing = value; }

    public SceneObject ObjectTemplate { get => _objectTemplate; set => _objectTemplate = value; }

    public float ObjectTemplateLength { get => _objectTemplateLength; set => _objectTemplateLength = value; }

    public float DespawnInstancesZOffset { get => _despawnInstancesZOffset; set => _despawnInstancesZOffset = value; }

    /// <summary>
    /// What one object adds to the line: its length and the gap before it, 5 + 5 = 10 by default.
    /// </summary>
    private float Stride => _objectTemplateLength + _offsetBetweenObjects;

    protected override void WhenAdded() => _myTransform ??= Owner.Transform;

    protected override void WhenEnabled()
    {
        // Each enabling starts the line afresh from the finish. With the finish at 200 the line's
        // end becomes 205, and the first object stands a further gap on, at 210.
        if (Scene.Find<GenericStraightRunnerLevelController>() is { } builder)
            _lastPickupZPosition = builder.FinishLineTransform.Position.Z + _offsetFromFinishLinePositionToFirstObject;
    }

    protected override void EachFrame()
    {
        var sourceZ = _sourceTransform.Position.Z;
        var horizon = sourceZ + _forwardOffset;

        // A line that does not advance would never reach the horizon.
        if (_lastPickupZPosition >= horizon || Stride <= 0f)
            return;
        // Reached only in frames that also generate, so an object may stay a while after it has
        // passed the removal limit.
        RemoveBehind(sourceZ + _despawnInstancesZOffset);
        // With the line's end at 205 and the followed object at 156, the horizon is 206: one
        // object is placed, the end moves to 215 and the loop stops. The next is due once the
        // followed object passes 165.
        while (_lastPickupZPosition < horizon)
            GenerateNext();
    }

    private void RemoveBehind(float z)
    {
        // Runs backwards so that RemoveAt shifts only entries that have already been checked.
        for (var i = _instanceList.Count - 1; i >= 0; i--)
        {
            var instance = _instanceList[i];
            // Existence is tested first, so that the position is read only from an instance that
            // is still there. One destroyed elsewhere falls through and leaves the list.
            if (instance.Exists() && instance.Position.Z >= z)
                continue;
            Scene.Destroy(instance.Owner);
            _instanceList.RemoveAt(i);
        }
    }

    private void GenerateNext()
    {
        // Centres the lanes on x = 0: with three lanes 2 apart, indices 0, 1 and 2 give -2, 0 and
        // 2.
        var x = _laneSpacing * (Dice.Range(0, _laneCount) - (_laneCount - 1) * 0.5f);
        // The gap comes before the object, so this must use the line's end as it was before the
        // stride is added.
        var position = new Vector3(x, 0f, _lastPickupZPosition + _offsetBetweenObjects);
        _instanceList.Add(Scene.Copy(_objectTemplate, position, Quaternion.Identity, _myTransform).Transform);
        // An object placed at 210 from an end of 205 moves the end to 215, its own z plus its
        // length.
        _lastPickupZPosition += Stride;
    }
}
