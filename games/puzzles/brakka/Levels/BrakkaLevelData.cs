/// <summary>The templates that one level is put together from.</summary>
public class BrakkaLevelData : LevelDataBaseSerializable
{
    /// <summary>Holds a <see cref="BrakkaGrassHolder"/> and the references for the paint mask.</summary>
    public SceneObject LevelTemplate = null!;

    public SceneObject HexagonTemplate = null!;

    /// <summary>Waits beside and below the island in play, and rises on a win.</summary>
    public SceneObject HexagonNextTemplate = null!;

    /// <summary>The grass to be cut.</summary>
    public SceneObject ShapeParticle = null!;

    /// <summary>The stubble that shows where the shape was cut.</summary>
    public SceneObject ShapeShortParticle = null!;

    /// <summary>The grass to be spared. Needed only where the field spawns it.</summary>
    public SceneObject OutsideShapeParticle = null!;
}
