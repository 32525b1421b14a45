/// <summary>The tags by which a row knows what it has met.</summary>
public static class TridleTags
{
    public const string Pickup = "Pickup";
    public const string Gate = "Gate";
    public const string Obstacle = "Obstacle";
    public const string Ramp = "PlatformJump";
    public const string Wall = "Wall";
    public const string Finish = "Finish";
}
