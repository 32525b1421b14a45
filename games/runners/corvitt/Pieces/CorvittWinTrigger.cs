/// <summary>The finish. Racers take their places in the order in which they enter it; it serves one race only.</summary>
public class CorvittWinTrigger : Component
{
    /// <summary>The place that the next racer takes.</summary>
    public int NextPositionCount = 1;

    public CorvittGateOpen Gate = null!;
}
