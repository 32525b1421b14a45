namespace Vantorel.Games.Quenby;

/// <summary>What stands there in every level: the turntable at the origin, and the cannon on its pier.</summary>
internal static class Stage
{
    public const float TableRadius = 2.85f;
    public const float TableHeight = 1;

    /// <summary>The height of the middle of the lowest panes, and so of the line of fire.</summary>
    private const float RingHeight = TableHeight + Models.PaneHeight / 2;

    private const float CannonDistance = 5.7f;

    /// <summary>Room for the table, for the cameras, and for the ball to fly on.</summary>
    public static PlayArea Area =>
        PlayArea.Circle(4.5f) + PlayArea.Box(16, 14, center: new(0, 0, 9)) + PlayArea.Box(3, 14, center: new(0, 0, -7));

    /// <summary>Its collider stands still: panes turn because they are children of the ring.</summary>
    public static SceneObject Turntable(SceneColorInfo_Quenby paint, out Transform ring) => Node("Turntable").With(
        Look(Models.Stand),
        new BoxCollider { Size = new(TableRadius * 2, TableHeight, TableRadius * 2), Center = new(0, TableHeight / 2, 0) },
        Node("Track").At(0, TableHeight + 0.015f, 0).With(Look(Models.Track, paint.FloorTrackMaterial)),
        Node("Ring").At(0, RingHeight, 0).Holding(out ring).With(
            Node("Table").At(0, TableHeight - RingHeight, 0).With(Look(Models.Table, paint.RingMaterial)),
            Node("Ratchet").At(0, 0, TableRadius).As(out var rim).With(
                new DistancePassedTriggerController { TargetTransform = rim.Transform, TargetDistance = 0.75f }.As(out var notch),
                Effects.Ratchet.On(notch.OnDistancePassedInspectorEvent))));

    /// <summary>It kicks back at each shot, and swells just before the next.</summary>
    public static SceneObject Cannon(SceneColorInfo_Quenby paint, QuenbyCannonManager cannon) =>
        Node("Cannon").At(0, RingHeight, CannonDistance).With(
            Node("Muzzle").At(0, 0, -1.3f).Holding(out cannon.SpawnPositionTransform).With(Effects.Bang.On(cannon.OnBallFired)),
            Node("Carriage").With(
                Look(Models.Carriage),
                new TweenPlayer { EndValue = new(0, 0, 0.5f), Duration = 0.7f, Curve = Curve.Through((0, 0), (0.1f, 1), (1, 0)) }
                    .On(cannon.OnBallFired),
                Node("Barrel").With(
                    Look(Models.Barrel, paint.CannonMaterial),
                    Node("Bands").With(Look(Models.BarrelBands, paint.CannonTopMaterial)),
                    new TweenPlayer
                    {
                        Property = TweenedProperty.Scale, EndValue = new(1.2f, 1.2f, 0.85f), Duration = cannon.DelayBetweenFiring,
                        Curve = Curve.Through((0, 0), (0.6f, 0), (0.95f, 1), (1, 0)),
                    }.On(cannon.OnBallFired))));

    /// <summary>A veil on the ground that rises behind the table. It brings night to the dark looks.</summary>
    public static SceneObject Backdrop(SceneColorInfo_Quenby paint) => Node("Backdrop").With(
        new LineRenderer
        {
            Points = { new(0, 0.05f, 16), new(0, 0.05f, -5), new(0, 14, -20) },
            Width = 80, Facing = RibbonFacing.Up, SortingOrder = -1,
        }.As(out paint.BackgroundLineRenderer));

    /// <summary>Panes for show, in towers of one and two.</summary>
    public static SceneObject MenuPanes(SceneColorInfo_Quenby paint)
    {
        var ring = new GlassSpawnData(Radius: 2.25f, Height: RingHeight, GlassCount: 10);
        return Node("Panes").With(Repeat(ring.GlassCount, place => Repeat(1 + place % 2, tier =>
            Node("Pane").At(ring.OffsetOf(place) + Vector3.Up * (tier * Models.PaneHeight)).With(Templates.PaneLook(paint)))));
    }
}
