/// <summary>The markers of a level, on its root.</summary>
public class FaskoStartPosition : Component
{
    public Transform StartPosition = null!;

    /// <summary>Where the player walks after the finish.</summary>
    public Transform EndPosition = null!;

    /// <summary>The width of the playable strip.</summary>
    public float LevelSizeX;
}
