/// <summary>Lays the current level's lane text out as a grid of elements, with no finish line and no roadside.</summary>
public class GenericGridLevelController : GenericStraightRunnerLevelController
{
    /// <summary>By lane, then by cell. Null where no element stands.</summary>
    [Transient]
    public GridElementBase?[,] Grid = new GridElementBase?[0, 0];

    private static List<List<string>> Lanes =>
        LevelManager.Instance.CurrentLevelData is LevelDataSerializable_GenericRunnerLanes level
            ? level.Data.ConvertAll(lane => lane.IDList)
            : [];

    public override void Setup()
    {
        if (LevelManager.Instance.CurrentLevelData is not LevelDataSerializable_GenericRunnerLanes)
            Log.Error("Level Controller - the current level is not a lane text", Owner);
        var catalogue = BuildCatalogue();
        var lanes = Lanes;
        Grid = new GridElementBase?[lanes.Count, FindMaxGridHeight()];
        foreach (var (id, cell, position) in GridLayout.Cells(lanes, LaneSize, QuantSize))
        {
            if (UseCheckIDSettings && IsMissing(id, catalogue))
                MissingIDs.Warn(id, Owner);
            var row = catalogue.GetValueOrDefault(id);
            if (row?.PieceTemplate is { } template)
                Enter(Spawn(template, position), cell);
            if (ShouldSpawnFloor && (row is null || row.RequiresFloor))
                SpawnFloor(position);
        }
    }

    public int FindMaxGridHeight() => GridLayout.LongestLane(Lanes);

    /// <summary>The matching entries of the grid, lane by lane.</summary>
    public List<GridElementBase> FindAllTilesOfType(string elementID) =>
        [.. Grid.OfType<GridElementBase>().Where(element => element.GridElementTypeID == elementID)];

    private void Enter(SceneObject piece, Int2 cell)
    {
        if (piece.Get<GridElementBase>() is { } element)
            element.Enter(Grid, cell);
        else
            Log.Warning($"Grid element \"{piece.Name}\" has no GridElementBase component", piece);
    }
}

/// <summary>A row of a grid's catalogue.</summary>
public class GenericGridLevelSerializableData : GenericStraightRunnerLevelSerializableData;
