namespace Vantorel.Games.Spreading;

/// <summary>Brushes a slab outwards around the rolling pin.</summary>
public sealed class PizzaDish : Dish
{
    /// <summary>Units a second, at the middle of the brush.</summary>
    private const float Speed = 2.6f;
    private const float BrushRadius = 1.8f;

    /// <summary>Beyond this progress the brush covers the whole tray, since the last gaps are too thin to be seen.</summary>
    private const float NearlyDone = 0.95f;
    private const float WholeTrayRadius = 20;

    private static readonly Curve Falloff = Curve.Ease(1, 0);

    public RectangleSpreadingMeshController Dough = null!;

    private float _wayAtStart;

    public override float Progress => 1 - WayLeft() / _wayAtStart;

    protected override void WhenLoaded()
    {
        Dough.OnAllVerticesMovedToLimit.AddListener(Finish);
        Dough.GenerateMeshWithDefaultParameters();
        _wayAtStart = WayLeft();
    }

    protected override void Spread(Vector3 point)
    {
        var radius = Progress > NearlyDone ? WholeTrayRadius : BrushRadius;
        Dough.UpdateMesh(Dough.Owner.Transform.PointToLocal(point), radius, Speed * Clock.Delta, Falloff);
    }

    private float WayLeft()
    {
        var way = 0f;
        for (var i = 0; i < Dough.Perimeter.Length; i++)
            way += Vector3.Distance(Dough.Perimeter[i], Dough.PerimeterLimits[i]);
        return way;
    }
}
