/// <summary>
/// What the curve layouts share: the road, the catalogue, the colours, and the walk through the level's text that spreads its
/// lanes across the road. A layout stands first in the gameplay list, so that the others find the road in their own set-up.
/// </summary>
public abstract class CurveLevelControllerBase<TColorData> : GameplayBehaviourBase where TColorData : CurveColorDataBase
{
    private const char ColorSeparator = '_';

    private readonly Dictionary<string, TColorData> _idToColorData = [];
    private Dictionary<string, GenericStraightRunnerLevelSerializableData> _idToPiece = [];
    private BezierSegment3DMeshGenerator? _sceneRoad;

    /// <summary>The road: the first one in the level's template, or the scene's own for a level without one.</summary>
    public BezierSegment3DMeshGenerator MeshGenerator = null!;
    public List<TColorData> ColorDataList = [];

    /// <summary>Without this, <see cref="TotalWantedLevelDuration"/> follows from the road's length.</summary>
    public bool UseFixedWantedLevelDuration = true;
    public float LevelSpeedUnitsPerSecond = 10f;

    /// <summary>From the first lane to the last. A lone lane runs down the middle.</summary>
    public float SpawnWidth = 4f;

    /// <summary>An element is <c>ID_colour</c>; without this, a plain ID.</summary>
    public bool UseColors = true;
    public bool AlwaysGenerateMesh = true;
    public List<GenericStraightRunnerLevelSerializableData> LevelPieceList = [];
    public SceneObject? LevelInstance;
    public List<SceneObject> InstanceList = [];
    public string InitialColorID = "0";

    /// <summary>Seconds.</summary>
    public float TotalWantedLevelDuration = 1f;

    protected virtual bool ElementsHaveColors => UseColors;

    public override void Setup()
    {
        if (LevelManager.Instance.CurrentLevelData is not LevelDataCurveTextBaseSerializable level)
        {
            Log.Error("Level Controller - the current level is not a curve text", Owner);
            return;
        }
        level.ConvertStringsToData();
        if (!TakeRoad(level.LevelTemplate))
            return;
        PrepareRoad();
        foreach (var (index, lane) in level.Data.Index())
            LayLane(lane.IDList, level.Data.Count > 1 ? (index / (level.Data.Count - 1f) - 0.5f) * SpawnWidth : 0f);
        if (!UseFixedWantedLevelDuration)
            TotalWantedLevelDuration = MeshGenerator.TotalLength / LevelSpeedUnitsPerSecond;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        Scene.Destroy(LevelInstance);
        LevelInstance = null;
        InstanceList.DestroyObjects();
    }

    public Vector3 GetPositionForwardNormalForT(float t, out Vector3 normal, out Vector3 forward) =>
        MeshGenerator.GetPositionForwardNormalForT(t, out normal, out forward);

    /// <exception cref="KeyNotFoundException">No colour row has this ID.</exception>
    public TColorData GetColorDataByID(string id) => _idToColorData[id];

    protected override void WhenStarted()
    {
        _sceneRoad = MeshGenerator;
        _idToPiece = GenericStraightRunnerLevelSerializableData.ByID(LevelPieceList);
        foreach (var row in ColorDataList)
        {
            if (!_idToColorData.TryAdd(row.ID, row))
                Log.Warning($"Level Controller - colour \"{row.ID}\" is listed twice", Owner);
        }
    }

    /// <summary>Runs before any piece is placed.</summary>
    protected virtual void PrepareRoad()
    {
        if (AlwaysGenerateMesh || !MeshGenerator.HasGeneratedMesh)
            MeshGenerator.GenerateMesh();
    }

    /// <summary>The curve parameter of an element that stands at this fraction of its lane.</summary>
    protected virtual float GetTForFraction(float fraction) => fraction;

    protected virtual void ReportUnknownID(string id) { }

    protected abstract void Place(in Placement piece);

    /// <summary>Copies a piece to the top of the scene and lists it for <see cref="Unsetup"/>.</summary>
    protected SceneObject Spawn(SceneObject template, Vector3 position, Vector3 forward, Vector3 up)
    {
        var instance = Scene.Copy(template, position, Quaternion.Facing(forward, up));
        InstanceList.Add(instance);
        return instance;
    }

    /// <summary>Null, with a warning, for an ID without a row: the piece then keeps its own colour.</summary>
    protected TColorData? FindColor(string id)
    {
        if (!_idToColorData.TryGetValue(id, out var row))
            Log.Warning($"Level Controller - colour \"{id}\" not found in the colour list", Owner);
        return row;
    }

    private bool TakeRoad(SceneObject? levelTemplate)
    {
        LevelInstance = levelTemplate.Exists() ? Scene.Copy(levelTemplate) : null;
        var road = LevelInstance?.GetInChildren<BezierSegment3DMeshGenerator>() ?? _sceneRoad.OrNull() ?? MeshGenerator;
        if (!road.Exists())
        {
            Log.Error("Level Controller - neither the level nor the scene has a road", Owner);
            return false;
        }
        MeshGenerator = road;
        return true;
    }

    private void LayLane(List<string> elements, float x)
    {
        // A lane reaches from one end of the road to the other, so a lone element has no place on it.
        if (elements.Count < 2)
            return;
        foreach (var (step, element) in elements.Index())
        {
            var parts = ElementsHaveColors ? element.Split(ColorSeparator) : [element];
            if (!_idToPiece.TryGetValue(parts[0], out var row))
            {
                ReportUnknownID(parts[0]);
            }
            else if (row.PieceTemplate.Exists())
            {
                var fraction = step / (elements.Count - 1f);
                var centre = GetPositionForwardNormalForT(GetTForFraction(fraction), out var normal, out var forward);
                var position = centre + Vector3.Cross(normal, forward).Normalized * x;
                var colorID = parts.ElementAtOrDefault(1) ?? "";
                Place(new Placement(row.ID, row.PieceTemplate, position, forward, normal, colorID, fraction, x));
            }
        }
    }

    /// <summary>An element of the text, resolved to a piece and a pose on the road.</summary>
    protected readonly record struct Placement(
        string ID, SceneObject Template, Vector3 Position, Vector3 Forward, Vector3 Up, string ColorID, float Fraction, float X);
}
