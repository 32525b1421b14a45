/// <summary>The wave that rolls after the boat.</summary>
public class Ostrevan_Tsunami : Component
{
    /// <summary>Units a second.</summary>
    public float Speed;

    protected override void EachFrame() => Owner.Transform.Position += Vector3.Forward * (Speed * Clock.Delta);
}
