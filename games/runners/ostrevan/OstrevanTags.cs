/// <summary>How the boat and the things at sea know each other.</summary>
public static class OstrevanTags
{
    public const string Player = "Player";
    public const string Finish = "Finish";
    public const string Pickup = "Pickup";
    public const string Disaster = "Disaster";
}
