namespace Vantorel.Games.Quenby;

/// <summary>What stands there in every level: the turntable at the origin, and the cannon on its pier.</summary>
internal static class Stage
{
    public const float TableRadius = 2.85f;
    public const float TableHeight = 1;

    /// <summary>The height of the middle of the lowest panes, and so of the line of fire.</summary>
    private const float RingHeight = TableHeight + Models.PaneHeight / 2;

    private const float CannonDistance = 6.6f;

    public static PlayArea Area => PlayArea.Circle(4.5f) + PlayArea.Box(7, 14, center: new(0, 0, 9));

    /// <summary>The collider stands still: panes turn because they are children of the ring.</summary>
    public static SceneObject Turntable(SceneColorInfo_Quenby paint, out Transform ring) => Node("Turntable").With(
        Look(Models.Stand),
        new BoxCollider { Size = new(TableRadius * 2, TableHeight, TableRadius * 2), Center = new(0, TableHeight / 2, 0) },
        Node("Track").At(0, TableHeight + 0.015f, 0).With(Look(Models.Track, paint.FloorTrackMaterial)),
        Node("Ring").At(0, RingHeight, 0).Holding(out ring).With(
            Node("Table").At(0, TableHeight - RingHeight, 0).With(Look(Models.Table, paint.RingMaterial))));

    public static SceneObject Cannon(SceneColorInfo_Quenby paint, out Transform muzzle, out TweenPlayer recoil) =>
        Node("Cannon").At(0, RingHeight, CannonDistance).With(
            Node("Muzzle").At(0, 0, -1.2f).Holding(out muzzle),
            Node("Carriage").With(
                Look(Models.Carriage),
                Node("Barrel").With(Look(Models.Barrel, paint.CannonMaterial)),
                Node("Bands").With(Look(Models.BarrelBands, paint.CannonTopMaterial)),
                new TweenPlayer
                {
                    EndValue = new(0, 0, 0.5f), Duration = 0.7f, Curve = Curve.Through((0, 0), (0.1f, 1), (1, 0)),
                    AutoPlay = false, AutoKill = false,
                }.As(out recoil)));

    /// <summary>A wash of colour far behind the table, from the ground up. It turns the dark looks into night.</summary>
    public static SceneObject Backdrop(SceneColorInfo_Quenby paint) => Node("Backdrop").With(
        new LineRenderer { Points = { new(0, -1, -30), new(0, 30, -30) }, Width = 160, Facing = RibbonFacing.Object }
            .As(out paint.BackgroundLineRenderer));

    /// <summary>Panes for show, which rock to and fro under the menu's hand.</summary>
    public static SceneObject MenuPanes(SceneColorInfo_Quenby paint)
    {
        var ring = new GlassSpawnData(Radius: 2.25f, Height: RingHeight, GlassCount: 10);
        return Node("Panes").With(Repeat(ring.GlassCount, pane => Node("Tower").At(ring.OffsetOf(pane)).With(
            Repeat(1 + pane % 2, tier => Node("Pane").At(0, tier * Models.PaneHeight, 0).Turned(yaw: 20).With(Templates.PaneLook(paint))))));
    }
}
