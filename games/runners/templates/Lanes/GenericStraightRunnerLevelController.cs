using System.Globalization;
using Catalogue = System.Collections.Generic.Dictionary<string, GenericStraightRunnerLevelSerializableData>;
using Lane = LevelDataSerializable_GenericRunnerLanes.LaneData;

/// <summary>
/// Lays the current level's lane text out along +z: a piece for each cell, floors, the finish line and the roadside. It stands
/// first in the gameplay list, so that the others find the level in their own set-up.
/// </summary>
public class GenericStraightRunnerLevelController : GameplayBehaviourBase
{
    public Transform FinishLineTransform = null!;
    public Transform LevelRootTransform = null!;
    public bool ShouldSpawnFloor;
    public SceneObject FloorTemplate = null!;

    /// <summary>Moved to where the run-out's tiles end.</summary>
    public Transform? LongFloorRootTransform;
    public SceneObject? SideObjectTemplate;
    public float SideObjectSpacing = 8f;
    public float SideX = 4f;
    public List<GenericStraightRunnerLevelSerializableData> LevelPieceList = [];

    /// <summary>When set, the catalogue in place of <see cref="LevelPieceList"/>.</summary>
    public GenericStraightRunnerLevelContainerDataSO? LevelContainerDataSO;

    /// <summary>The length of a cell.</summary>
    public float QuantSize = 4f;
    public float LaneSize = 1f;
    public float FinishLineUnitOffsetAfterLastContent = 20f;

    /// <summary>Warns of IDs that the catalogue lacks.</summary>
    public bool UseCheckIDSettings;
    public List<string> CheckIDIgnoreList = ["_"];
    public LevelDataSO_GenericRunnerLanes? CheckIDLevelDataSOGenericRunnerLanes;

    /// <summary>The first line of the text holds whole numbers: each step's height, in <see cref="HeightPerQuant"/>.</summary>
    public bool UseFirstLaneDataAsHeight;
    public float HeightPerQuant = 4f;
    public bool SpawnHeightFloors;
    public bool UseHeightInHeightFloors;

    /// <summary>Without this, a height that is also an ID in the catalogue gets that piece as its floor.</summary>
    public bool UseGenericHeightFloorTemplate;
    public SceneObject GenericHeightFloorTemplate = null!;
    public List<SceneObject> InstanceList = [];

    public override void Setup()
    {
        if (LevelManager.Instance.CurrentLevelData is not LevelDataSerializable_GenericRunnerLanes level)
        {
            Log.Error("Level Controller - the current level is not a lane text", Owner);
            return;
        }
        var catalogue = BuildCatalogue();
        var hasHeights = UseFirstLaneDataAsHeight && level.Data.Count > 0;
        List<Lane> lanes = [.. level.Data.Skip(hasHeights ? 1 : 0)];
        var heights = hasHeights ? LayHeights(level.Data[0].IDList, lanes.Count, catalogue) : [];
        for (var lane = 0; lane < lanes.Count; lane++)
            LayLane(lanes[lane].IDList, lane, lanes.Count, heights, catalogue);

        var steps = lanes.Select(lane => lane.IDList.Count).DefaultIfEmpty().Max();
        var contentEnd = new Vector3(0f, heights.LastOrDefault(), QuantSize * steps);
        var finish = contentEnd + Vector3.Forward * FinishLineUnitOffsetAfterLastContent;
        FinishLineTransform.Position = finish;
        if (ShouldSpawnFloor)
            LayRunOut(contentEnd);
        if (SideObjectTemplate.Exists())
            LaySides(SideObjectTemplate, finish);
    }

    public override void Unsetup(bool isQuittingGameplay) => InstanceList.DestroyObjects();

    public SceneObject SpawnFloor(Vector3 position) => Spawn(FloorTemplate, position);

    /// <summary>An authoring check: reports each cell of a level whose ID the catalogue lacks.</summary>
    public void CheckIDLevelData(LevelDataSO_GenericRunnerLanes? levelDataSO)
    {
        if (!levelDataSO.Exists())
            return;
        var catalogue = BuildCatalogue();
        var ids = levelDataSO.LevelDataSerializable.Data.SelectMany(lane => lane.IDList);
        MissingIDs.Report(levelDataSO, ids.Where(id => IsMissing(id, catalogue)));
    }

    public void CheckIDLevelDataLocal() => CheckIDLevelData(CheckIDLevelDataSOGenericRunnerLanes);

    protected override void WhenAdded() => LevelRootTransform ??= Owner.Transform;

    protected Catalogue BuildCatalogue() =>
        GenericStraightRunnerLevelSerializableData.ByID(LevelContainerDataSO.OrNull()?.DataList ?? LevelPieceList);

    /// <summary>Copies a template, unturned, under the level's root and lists it for <see cref="Unsetup"/>.</summary>
    protected SceneObject Spawn(SceneObject template, Vector3 position)
    {
        var instance = Scene.Copy(template, position, Quaternion.Identity, LevelRootTransform);
        InstanceList.Add(instance);
        return instance;
    }

    protected bool IsMissing(string id, Catalogue catalogue) => !catalogue.ContainsKey(id) && !CheckIDIgnoreList.Contains(id);

    private void SpawnPiece(SceneObject template, Vector3 position, int laneIndex, int laneCount) =>
        Spawn(template, position).GetInChildren<IStraightRunnerObjectSetupable>()?.Setup(position.X, laneIndex, laneCount);

    /// <summary>Returns each step's height. A cell that is no number is level with the one before it.</summary>
    private List<float> LayHeights(List<string> cells, int laneCount, Catalogue catalogue)
    {
        var heights = new List<float>();
        foreach (var (step, cell) in cells.Index())
        {
            var isNumber = int.TryParse(cell, CultureInfo.InvariantCulture, out var units);
            if (!isNumber)
                Log.Warning($"Level Controller - height \"{cell}\" is not a whole number", Owner);
            heights.Add(isNumber ? HeightPerQuant * units : heights.LastOrDefault());
            if (!SpawnHeightFloors)
                continue;
            var ownFloor = UseGenericHeightFloorTemplate ? null : catalogue.GetValueOrDefault(cell)?.PieceTemplate;
            var position = new Vector3(0f, UseHeightInHeightFloors ? heights[step] : 0f, QuantSize * step);
            SpawnPiece(ownFloor ?? GenericHeightFloorTemplate, position, step, laneCount);
        }
        return heights;
    }

    /// <summary>A lane that is longer than the heights goes on at the last of them.</summary>
    private void LayLane(List<string> cells, int lane, int laneCount, List<float> heights, Catalogue catalogue)
    {
        var x = (-laneCount * 0.5f + 0.5f + lane) * LaneSize;
        foreach (var (step, id) in cells.Index())
        {
            var position = new Vector3(x, step < heights.Count ? heights[step] : heights.LastOrDefault(), QuantSize * step);
            if (UseCheckIDSettings && IsMissing(id, catalogue))
                MissingIDs.Warn(id, Owner);
            var row = catalogue.GetValueOrDefault(id);
            if (row?.PieceTemplate is { } template)
                SpawnPiece(template, position, lane, laneCount);
            if (ShouldSpawnFloor && (row is null || row.RequiresFloor))
                SpawnFloor(position);
        }
    }

    private void LayRunOut(Vector3 start)
    {
        var tiles = QuantSize > 0f ? Scalar.CeilToInt(FinishLineUnitOffsetAfterLastContent / QuantSize) : 0;
        for (var tile = 0; tile < tiles; tile++)
            SpawnFloor(start + Vector3.Forward * (QuantSize * tile));
        LongFloorRootTransform.OrNull()?.Position = start + Vector3.Forward * (QuantSize * tiles);
    }

    private void LaySides(SceneObject template, Vector3 finish)
    {
        var pairs = SideObjectSpacing > 0f ? Scalar.FloorToInt(finish.Z / SideObjectSpacing) + 1 : 0;
        for (var pair = 0; pair < pairs; pair++)
        {
            Spawn(template, new Vector3(-SideX, finish.Y, SideObjectSpacing * pair));
            Spawn(template, new Vector3(SideX, finish.Y, SideObjectSpacing * pair));
        }
    }
}
