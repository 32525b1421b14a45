/// <summary>Random positions in a box around a transform. The box keeps to the world's axes.</summary>
public class AreaSamplerCube : Component
{
    public Transform Transform = null!;
    public Vector3 Size = new(1f, 0f, 1f);
    public Color WireColor = Color.Green;
    public Color FullColor = new(0f, 1f, 0f, 0.5f);

    public Vector3 GetRandomPosition() => Transform.Position + Dice.Range(-Size / 2f, Size / 2f);

    protected override void WhenAdded() => Transform ??= Owner.Transform;

    protected override void WhenDrawingSelectedGizmos()
    {
        GizmoLines.InColor(FullColor, () => Gizmos.Box(Transform.Position, Size));
        GizmoLines.WireBox(Transform.Position, Size, WireColor);
    }
}
