/// <summary>One row of a catalogue: the piece that an ID in a level's text stands for.</summary>
public class GenericStraightRunnerLevelSerializableData
{
    public string ID = "";
    public SceneObject? PieceTemplate;

    /// <summary>A lane builder that spawns floors puts a tile under this piece.</summary>
    public bool RequiresFloor;

    /// <summary>The rows by ID. Of several with one ID, the first wins.</summary>
    public static Dictionary<string, GenericStraightRunnerLevelSerializableData> ByID(
        IEnumerable<GenericStraightRunnerLevelSerializableData> rows) =>
        rows.DistinctBy(row => row.ID).ToDictionary(row => row.ID);
}
