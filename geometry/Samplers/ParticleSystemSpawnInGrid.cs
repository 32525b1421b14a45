/// <summary>Fills a rectangle or a polygon in the XY plane with a square grid of particles, each as large as its cell.</summary>
public class ParticleSystemSpawnInGrid : Component
{
    public Vector2 MinXYLimits = new(-10f, -10f);

    /// <summary>Its x sets the size of the cells, which are square.</summary>
    public Vector2 MaxXYLimits = new(10f, 10f);

    public int ParticleCountPerAxis = 10;

    /// <summary>Fits a polygon's grid to the polygon, in place of the limits.</summary>
    public bool UseMinMaxOfDiscardedArea;

    public float MinCubeSize = 1f;
    public int MaxCubesInAxis = 20;
    public ParticleSystem PS = null!;

    public void SpawnInFullArea() => EmitInLimits(static _ => true);

    /// <summary>Emits where the grid lies inside the triangles.</summary>
    public void OnSurfaceDiscardedListener(List<Vector2> vertices, int[] indices)
    {
        bool IsInside(Vector2 point) => MeshUtilityHyp.IsPositionInArea(point, vertices, indices);

        if (!UseMinMaxOfDiscardedArea)
        {
            EmitInLimits(IsInside);
        }
        else if (vertices.Count > 0)
        {
            Vector2 min = vertices.Aggregate(Vector2.Min);
            Vector2 extent = vertices.Aggregate(Vector2.Max) - min;
            float side = MathF.Max(extent.X, extent.Y);
            EmitGrid(min, side, Math.Min(MaxCubesInAxis, Scalar.CeilToInt(side / MinCubeSize)), IsInside);
        }
    }

    protected override void WhenDrawingSelectedGizmos() =>
        GizmoLines.WireBox(((MinXYLimits + MaxXYLimits) / 2f).XY0, (MaxXYLimits - MinXYLimits).XY0, Color.White);

    private void EmitInLimits(Func<Vector2, bool> isWanted) =>
        EmitGrid(MinXYLimits, MaxXYLimits.X - MinXYLimits.X, ParticleCountPerAxis, isWanted);

    private void EmitGrid(Vector2 corner, float side, int count, Func<Vector2, bool> isWanted)
    {
        float cell = side / count;
        for (int column = 0; column < count; column++)
        {
            for (int row = 0; row < count; row++)
            {
                Vector2 point = corner + cell * new Vector2(column + 0.5f, row + 0.5f);
                if (isWanted(point))
                {
                    PS.Emit(new ParticleOverrides(point.XY0, cell));
                }
            }
        }
    }
}
