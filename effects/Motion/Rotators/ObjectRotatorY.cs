/// <summary>Spins its object about its own up axis or the world's, after animation.</summary>
public class ObjectRotatorY : Component
{
    /// <summary>Degrees a second.</summary>
    public float YRotationSpeed;
    public bool IsRotationLocal = true;

    protected override void EachLateFrame()
    {
        var turn = Vector3.Up * (YRotationSpeed * Clock.Delta);
        if (IsRotationLocal)
            Owner.Transform.Turn(turn);
        else
            Owner.Transform.TurnInWorld(turn);
    }
}
