/// <summary>Marks an object as worth points to a <see cref="PickupScoreController"/>.</summary>
public class PickupScoreComponent : Component
{
    public int ScoreAmount = 10;
}
