/// <summary>The tags by which the runner and the chasers know what they have met.</summary>
public static class FaskoTags
{
    public const string Player = "Player";

    /// <summary>Never a chaser itself.</summary>
    public const string AlertZone = "Enemy";

    public const string PunchZone = "Waypoint";

    /// <summary>As a trigger, a walker's trip zone; as a solid, anything that trips a chaser.</summary>
    public const string Obstacle = "Obstacle";

    public const string GloveButton = "Platform";
    public const string Pad = "PlatformJump";
    public const string Wall = "Wall";
    public const string Finish = "Finish";
}
