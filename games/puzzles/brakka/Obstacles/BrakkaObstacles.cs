/// <summary>A kind of obstacle in the catalogue, or one that stands in the level.</summary>
public class BrakkaObstacles
{
    public bool IsDestroyed;
    public string ID = "";

    /// <summary>In the catalogue a template; otherwise the obstacle itself.</summary>
    public SceneObject Obstacle = null!;

    /// <summary>In the catalogue, the template of what a cut leaves. It carries a currency pickup.</summary>
    public SceneObject ObstacleCutted = null!;
}
