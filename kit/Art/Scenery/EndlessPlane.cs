namespace Vantorel.Kit;

/// <summary>A level surface that reaches past the fog. The mesh moves, so its material must not go by UVs.</summary>
public sealed class EndlessPlane : EndlessRenderer
{
    private const float Sink = 0.03f;

    /// <summary>Its width in fog distances: enough to pass under the hills on the horizon.</summary>
    private const float Span = 3.2f;

    /// <summary>Depth is not exact enough across two vast triangles.</summary>
    private const int Cells = 8;

    private readonly Mesh _square = Shapes.Plane(cells: Cells);

    /// <summary>Wider than any other scenery, so that it is drawn last and shaded only where it shows.</summary>
    public override Bounds Bounds => base.Bounds with { Size = base.Bounds.Size * new Vector3(2, 1, 2) };

    protected override void Submit(DrawList list) => list.Add(_square, Material,
        Matrix4x4.CreateScale(Lighting.FogEnd * Span) * Matrix4x4.CreateTranslation(Under(list.Camera) + Vector3.Down * Sink));
}
