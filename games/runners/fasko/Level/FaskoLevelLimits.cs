/// <summary>How far to either side the level reaches.</summary>
public class FaskoLevelLimits
{
    /// <summary>The least and the greatest world x.</summary>
    public Vector2 LimitsX = new(-1, 1);
}
