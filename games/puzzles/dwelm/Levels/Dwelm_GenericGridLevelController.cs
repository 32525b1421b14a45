/*
 * Turns the current level's lane text into spawned pieces and a grid that other code can search.
 * Setup looks each ID up in a catalogue, copies the matching template into place and enters its
 * element in the grid, adding a floor copy where one is wanted. The Find methods and
 * GetPlayerStartingPosition read that grid, so they give nothing useful before Setup has run.
 * Every copy is also listed in InstanceList, through which Unsetup destroys them. The ID checks
 * share the catalogue lookup but spawn nothing.
 */
using Catalogue = System.Collections.Generic.Dictionary<string, GenericStraightRunnerLevelSerializableData>;

namespace Dwelm;

/// <summary>Lays the current room out as a grid. It stands first in the gameplay list, and its object at the origin.</summary>
public class Dwelm_GenericGridLevelController : GameplayBehaviourBase
{
    public Transform LevelRootTransform = null!;
    public bool ShouldSpawnFloor;
    public SceneObject FloorTemplate = null!;
    public List<Dwelm_GenericGridLevelSerializableData> LevelPieceList = [];

    /// <summary>When set, the catalogue in place of <see cref="LevelPieceList"/>.</summary>
    public Dwelm_GenericGridLevelContainerDataSO? LevelContainerDataSO;
    public float QuantSize = 1f;
    public float LaneSize = 1f;

    /// <summary>Warns of IDs that the catalogue lacks.</summary>
    public bool UseCheckIDSettings;
    public List<string> CheckIDIgnoreList = ["_"];
    public LevelDataSO_Dwelm_GenericGridSO? CheckIDLevelDataSOGenericRunnerLanes;
    public List<SceneObject> InstanceList = [];

    /// <summary>By lane, then by cell. Null where no element stands.</summary>
    [Transient]
    public DwelmGridElementBase?[,] Grid = new DwelmGridElementBase?[0, 0];

    /// <summary>
    /// The cast throws if the current level holds another kind of data, and the lanes are rebuilt
    /// on each read, so Setup keeps them in a local.
    /// </summary>
    private static List<List<string>> Lanes =>
        ((Dwelm_LevelDataSerializable_GenericGrid)LevelManager.Instance.CurrentLevelData!).Data.ConvertAll(lane => lane.IDList);

    public override void Setup()
    {
        var catalogue = BuildCatalogue();
        var lanes = Lanes;
        // Sized before the loop because each piece enters itself as it is spawned. The longest
        // lane sets the second dimension, so with lanes of 5 and 3 cells the last two entries of
        // the shorter one stay null.
        Grid = new DwelmGridElementBase?[lanes.Count, FindMaxGridHeight()];
        foreach (var (id, cell, position) in GridLayout.Cells(lanes, LaneSize, QuantSize))
        {
            if (UseCheckIDSettings && IsMissing(id, catalogue))
                MissingIDs.Warn(id, Owner);
            // An unknown ID gives a null row, which spawns no piece but still gets a floor below
            // when ShouldSpawnFloor is on. That is how a blank cell becomes bare ground.
            var row = catalogue.GetValueOrDefault(id);
            if (row?.PieceTemplate is { } template)
                Spawn(template, position).Require<DwelmGridElementBase>().Enter(Grid, cell);
            // This copy is not entered in the grid, so FindAllTilesOfType does not find it.
            if (ShouldSpawnFloor && (row is null || row.RequiresFloor))
                SpawnFloor(position);
        }
    }

    public override void Unsetup(bool isQuittingGameplay) => InstanceList.DestroyObjects();

    public SceneObject SpawnFloor(Vector3 position) => Spawn(FloorTemplate, position);

    public int FindMaxGridHeight() => GridLayout.LongestLane(Lanes);

    /// <summary>The matching entries of the grid, lane by lane.</summary>
    public List<DwelmGridElementBase> FindAllTilesOfType(GridElementTypeEnum elementType) =>
        [.. Grid.OfType<DwelmGridElementBase>().Where(element => element.GridElementType == elementType)];

    public List<DwelmGridElementPlayerPosition> GetPlayerStartingPosition()
    {
        // The cast relies on each template pairing this type value with this class; a mismatched
        // one throws here. Without any start the caller gets an empty list, not null.
        var starts = FindAllTilesOfType(GridElementTypeEnum.PlayerStartPosition).Cast<DwelmGridElementPlayerPosition>().ToList();
        if (starts.Count == 0)
            Log.Error("No player starting position found!", Owner);
        return starts;
    }

    /// <summary>An authoring check: reports each cell of a level whose ID the catalogue lacks.</summary>
    public void CheckIDLevelData(LevelDataSO_Dwelm_GenericGridSO? levelDataSO)
    {
        if (!levelDataSO.Exists())
            return;
        var catalogue = BuildCatalogue();
        var ids = levelDataSO.LevelDataSerializable.Data.SelectMany(lane => lane.IDList);
        MissingIDs.Report(levelDataSO, ids.Where(id => IsMissing(id, catalogue)));
    }

    public void CheckIDLevelDataLocal() => CheckIDLevelData(CheckIDLevelDataSOGenericRunnerLanes);

    protected override void WhenAdded() => LevelRootTransform ??= Owner.Transform;

    /// <summary>
    /// An assigned asset wins even when its list is empty; LevelPieceList is used only when there
    /// is no asset or its list is null.
    /// </summary>
    private Catalogue BuildCatalogue() =>
        GenericStraightRunnerLevelSerializableData.ByID(LevelContainerDataSO.OrNull()?.DataList ?? LevelPieceList);

    private bool IsMissing(string id, Catalogue catalogue) => !catalogue.ContainsKey(id) && !CheckIDIgnoreList.Contains(id);

    private SceneObject Spawn(SceneObject template, Vector3 position)
    {
        InstanceList.Add(Scene.Copy(template, position, Quaternion.Identity, LevelRootTransform));
        return InstanceList[^1];
    }
}
