/// <summary>Marks what knocks segments off. They know it by its tag.</summary>
public class SmerrowObstacle : Component
{
    public const string ObstacleTag = "Obstacle";
}
