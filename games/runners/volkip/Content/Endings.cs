namespace Vantorel.Games.Volkip;

/// <summary>The end areas. The origin of each is where the run-out leaves the head, and +z is straight on.</summary>
internal static class Endings
{
    public const float PlazaRadius = 5.2f;
    public static readonly Vector3 PlazaCentre = new(0, 0, 4);

    /// <summary>How far short of the run-out's end the marks lie, so that every frame rate carries the head past them.</summary>
    private const float MarkMargin = 0.6f;
    private const float TurnsUp = 2.75f;

    /// <summary>Enough to leave the front of the cable, which carries the bulbs, on the camera's side.</summary>
    private const float TurnsDown = 3.125f;
    private const int PointsPerTurn = 8;
    private const float LowestCoil = 0.85f;
    private const float HighestCoil = Models.TreeHeight - 1;
    private const float PhonePitch = -28;

    private static readonly Color[] LightColors = [Palette.Red, Palette.Gold, Palette.Blue];

    /// <param name="length">The segments that it takes to wind all the way.</param>
    /// <param name="hasLights">The balls glow when they are reached, in place of turning gold.</param>
    public static SceneObject Tree(Theme theme, int length, bool isGoingUp, bool hasLights = false)
    {
        var path = Course.Path(Smooth(Winding(isGoingUp))).Holding(out BezierSegment3DMeshGenerator curve);
        var area = new Volkip_EndTrackArea
        {
            TreeTrackController = new GenericCurveLevelController { MeshGenerator = curve },
            LengthToWrapTheTree = length,
            IsCableGoingUp = isGoingUp,
            UseLights = hasLights,
            ChangeBallsDiffuseColor = Palette.Gold,
            ChangeBallsEmissionColor = Palette.Orange.Shaded(0.45f),
        };
        curve.CalculateLength();
        var tree = Node("Tree").With(
            Fir(area.OnEndTrackCompleted),
            GoalBoard(length).At(-2.2f, 0, 1.1f),
            path.With(area.TreeTrackController),
            Repeat(area.BallThresholds.Count, i => Ball(area, i, curve.GetPositionForT(area.BallThresholds[i]))));
        area.TreeSpecific = [tree];

        // From its first pose the camera rises and sinks with the head, which is near the top by then if it is to wind down.
        var lift = Vector3.Up * (isGoingUp ? 0 : 2.5f);
        return Area(
            area, theme, tree,
            View(new Vector3(0, 4.2f, -8.5f) + lift, PlazaCentre + Vector3.Up * 1.6f + lift),
            View(new(0, 5.5f, -10.5f), PlazaCentre + Vector3.Up * 3.1f));
    }

    public static SceneObject Phone(Theme theme)
    {
        var charger = new PhoneCharger { Port = Node("Port").At(0, 0, 1.1f).As(out var port).Transform };
        var phone = Node("Phone").With(
            charger,
            port,
            Node("Stand").At(0, 0.9f, 5.4f).With(Look(Shapes.Wedge(2.4f, 1.8f, 3.4f, bevel: 0.1f), Palette.Paper)),
            Node("Case").At(0, 0.34f, 1.65f).Turned(pitch: PhonePitch).With(
                Look(Models.Phone),
                new Cue(Sounds.PowerUp, Bursts.Sparks(), Bursts.Ring(Palette.Green)).On(charger.OnPluggedIn),
                Cues.Celebrate.Raised(1.5f).On(charger.OnCharged),
                Node("Charge").At(0, 0.38f, 1.53f).Scaled(1, 1, 0.12f)
                    .With(FlatLook(Models.Charge, Color.White).As(out charger.Charge)),
                Node("Bolt").At(0, 0.4f, 3.1f).Turned(pitch: 90).With(FlatLook(Models.Bolt, Palette.Yellow))));
        charger.Charge.Tint = Palette.Red;
        var area = new Volkip_EndTrackArea { EndType = Volkip_EndTrackArea.EndTypeEnum.Phone, PhoneSpecific = [phone] };
        var view = View(new(0, 8.5f, -6.5f), new(0, 0.6f, 3));
        return Area(area, theme, phone, view, view.Duplicate());
    }

    /// <summary>For the menu: a cable that has wound around the tree and trails off along the road.</summary>
    public static SceneObject Showpiece(Theme theme)
    {
        Vector3[] tail = [new(1.2f, 0, -9), new(-1, 0, -6.5f), new(1, 0, -4), new(-0.5f, 0, -1.8f)];
        var coils = Winding(isGoingUp: true);
        Vector3[] line = [.. tail.Concat(coils).Select(point => point + Vector3.Up * Models.CableRadius)];
        return Node("Showpiece").With(
            Scenery.Land(theme, PlayArea.Circle(PlazaRadius + 1, PlazaCentre) + PlayArea.Box(9, 30, new(0, 0, -12)))
                .At(0, -Roads.GroundDepth, 0),
            Roads.Deck(new Course().Straight(1), theme, Pieces.RoadWidth, runOut: -1),
            Plaza(theme),
            Fir(new InspectorEventBool()),
            Node("Cable").With(Look(Shapes.Tube(line, Models.CableRadius * 0.85f, smoothing: 2), Cable.PlasticMaterial)),
            Node("Plug").At(coils[^1]).Turned(Quaternion.Facing(coils[^1] - coils[^2])).With(
                Look(Models.Plug, Cable.PlasticMaterial), Node("Trim").With(Look(Models.PlugTrim))),
            Repeat(coils.Count - 3, i => Node("Bulb").At(coils[i + 2] + Vector3.Up * 0.55f).Scaled(0.8f)
                .With(Look(Models.Bulb, Palette.Bright[i % Palette.Bright.Count]))));
    }

    private static SceneObject Area(Volkip_EndTrackArea area, Theme theme, SceneObject goal, SceneObject first, SceneObject last)
    {
        var mark = Node("End mark").At(0, 0, -MarkMargin);
        (area.EndPositionTransform1, area.EndPositionTransform2) = (mark.Transform, mark.Transform);
        (area.CameraEndPosition, area.CameraEndPosition2) = (first.Transform, last.Transform);
        return Node("End area").With(area, Plaza(theme), goal, mark, first, last);
    }

    private static SceneObject Plaza(Theme theme) => Roads.Plaza(theme, PlazaRadius).At(PlazaCentre);

    private static SceneObject View(Vector3 eye, Vector3 target) => Node("View").At(eye).Turned(Quaternion.Facing(target - eye));

    private static SceneObject Fir(InspectorEventBool onWound) => Node("Fir").At(PlazaCentre).With(
        Look(Models.Tree),
        Node("Top").At(0, Models.TreeHeight + 0.4f, 0).With(Props.Star().Scaled(1.5f), Cues.Celebrate.On(onWound)));

    /// <summary>Shows the length that it takes to reach the star.</summary>
    private static SceneObject GoalBoard(int length) => Node("Goal").With(
        Node("Post").At(0, 0.6f, 0.08f).With(Look(Shapes.Cylinder(0.07f, 1.2f, sides: 8), Palette.Brown)),
        WorldCanvas("Board", 220, 100, unitsPerPixel: 0.008f).At(0, 1.4f, 0).With(
            Panel(Palette.Ink, cornerRadius: 30).Untouchable(),
            Icon(Icons.Star, 76, Palette.Gold).Pinned(Alignment.Left, 16),
            Label($"{length}", 72, Color.White).Filling(96, 0, 14, 0)));

    /// <summary>Hangs just below and outside the place on the curve at which it lights.</summary>
    private static SceneObject Ball(Volkip_EndTrackArea area, int index, Vector3 onCurve)
    {
        var color = area.UseLights ? LightColors[index % LightColors.Length] : Palette.Mist;
        var ball = Node("Ball").At(onCurve + (onCurve - PlazaCentre).WithY(0).Normalized * 0.15f + Vector3.Down * 0.3f).With(
            Look(Shapes.Sphere(0.34f), color).As(out var look),
            Pieces.Glow(color, size: 2.6f, out var light).At(0, 0, -0.4f));
        area.BallRenderers.Add(look);
        area.BallLights.Add(light);
        return ball;
    }

    /// <summary>From the origin around the tree: up from its foot, or straight to its top and down from there.</summary>
    private static List<Vector3> Winding(bool isGoingUp)
    {
        var (from, to) = isGoingUp ? (LowestCoil, HighestCoil) : (HighestCoil, LowestCoil);
        var steps = (int)((isGoingUp ? TurnsUp : TurnsDown) * PointsPerTurn);
        List<Vector3> points = isGoingUp
            ? [Vector3.Zero, new(0.6f, 0.15f, 1.1f)]
            : [Vector3.Zero, new(0, 1, 1.4f), new(0, 3, 2.3f)];
        for (var i = 0; i <= steps; i++)
        {
            var height = Scalar.Mix(from, to, i / (float)steps);
            var outwards = Quaternion.FromEuler(0, -360f * (i + 1) / PointsPerTurn, 0) * Vector3.Back;
            points.Add(PlazaCentre + outwards * (Models.TreeRadiusAt(height) + 0.1f) + Vector3.Up * height);
        }
        return points;
    }

    /// <summary>Bezier segments that pass through all the points without a kink.</summary>
    private static IEnumerable<Vector3[]> Smooth(List<Vector3> points)
    {
        for (var i = 0; i + 1 < points.Count; i++)
            yield return [points[i], points[i] + Handle(i), points[i + 1] - Handle(i + 1), points[i + 1]];

        Vector3 Handle(int i) => (points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)]) / 6;
    }
}
