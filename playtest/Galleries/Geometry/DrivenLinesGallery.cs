/*
 * Shows line and ribbon components, each fed by whatever it needs: a curve, transforms, ray casts,
 * a computed path or simulated pen input. The helpers build the nodes first and leave most drawing
 * calls to Once, because those calls need components that are attached and, for world space lines,
 * an exhibit already placed on its stand. Line's usesWorldSpace flag decides whether points are
 * relative to the owner or must include the exhibit's position.
 */
namespace Vantorel.Playtest;

public sealed class DrivenLinesGallery : GeometryGallery
{
    public override string Description => "Ribbons, and the components that lay out, colour and drive lines.";

    /// <summary>
    /// Argument order matters: the stage comes first because Strokes needs its camera, and the
    /// runner is created inside the grid before the ribbon that tracks it. That ribbon stays
    /// outside the grid, at the root. Its limits of 40 and 39 trim one vertex at a time, so the
    /// tail shortens smoothly.
    /// </summary>
    protected override IEnumerable<SceneObject> Build() =>
    [
        Stage(eye: new(0, 23, -22), target: new(0, 0.3f, -0.4f), fieldOfView: 32).As(out var stage),
        Grid(3, 3f,
            Ribbon(), Node("Trail").With(Motion.Turning(200), Ball(1, 0.2f, 0).As(out var runner)), Arch(),
            Node("Rectangle").At(0, 1, 0).With(
                Line(Blue),
                new LineRendererRoundedRectangleController { Size = new(2.2f, 1.6f), EdgeRadius = 0.4f }.As(out var frame),
                Once(frame.Apply)),
            Circle("Colour tween", new LineRendererColorTween(), tween => tween.ChangeBothColors(Green, Gold, 2)),
            Circle("Radial fade", new LineRendererRadialFade { Duration = 2.4f, DeltaFromMidToBack = 0.7f }, Fade),
            Ropes(), Beam("Ray to a hit", new LineRendererRaycastDraw(), usesWorldSpace: true, yaw: 0),
            Beam("Ray ahead", new LineRendererRaycastWorld(), usesWorldSpace: false, yaw: 90),
            Throw(), ParticleGrid(), Strokes(stage.GetInChildren<Camera>()!)),
        Node("Trail ribbon").With(
            Blank(Pink),
            new CustomLineRenderer { StartWidth = 0, EndWidth = 0.4f },
            new CustomLineRendererTrailController
            {
                TrackingTransform = runner.Transform,
                VertexLimitBeforeClear = 40,
                VertexLimitToClearTo = 39,
            }),
    ];

    private static LineRenderer Line(Color color, bool usesWorldSpace = false) =>
        new() { Width = 0.14f, StartColor = color, EndColor = color, UsesWorldSpace = usesWorldSpace };

    private static SceneObject Ball(float x, float y, float z) => Node("Ball").At(x, y, z).With(Look(Shapes.Sphere(0.2f), Blue));

    private static SceneObject Ribbon() => Node("Ribbon").At(0, 0.05f, 0).With(
        Blank(Color.White),
        new CustomLineRenderer { StartWidth = 0.7f, EndWidth = 0.1f, StartColor = Blue, EndColor = Gold }.As(out var ribbon),
        Once(() =>
        {
            // About 56 points, added from the wide blue end to the narrow gold one.
            for (float z = -0.8f; z < 2f; z += 0.05f)
            {
                ribbon.AddPosition(new Vector3(0.6f * MathF.Sin(3 * z), 0, z));
            }
        }));

    private static SceneObject Arch() => Node("By curve").With(
        Line(Color.White),
        new SetLineRendererColor { Color = Green }.As(out var color),
        new SetLineRendererByCurve
        {
            Start = Points(Vector3.Left)[0],
            End = Points(Vector3.Right)[0],
            Curve = Curve.Through((0, 0), (0.5f, 1), (1, 0)),
            CurveVector = Vector3.Up * 1.5f,
        }.As(out var arch),
        Once(() =>
        {
            // The curve peaks at 1 halfway, so the arch rises from x = -1 to a height of 1.5 at x
            // = 0 and falls to x = 1.
            arch.Generate();
            color.SetColor();
        }));

    private static SceneObject Circle<T>(string name, T effect, Action<T> start) where T : Component =>
        Node(name).At(0, 1.1f, 0).With(Line(Pink), new LineRendererToCircle().As(out var circle), effect, Once(() =>
        {
            // The circle's points must exist before the effect starts to work on them.
            circle.Apply();
            start(effect);
        }));

    private static void Fade(LineRendererRadialFade fade)
    {
        // Leaves only a sliver of the line visible, peaking at 0.01 and gone by 0.02, for the fade
        // to start from. Each fade lasts 2.4 seconds and restarts every 3, leaving a pause of 0.6.
        fade.LR.Gradient.AlphaKeys = [(0, 0), (0.01f, 1), (0.02f, 0)];
        fade.CallLater(fade.StartFade, 0, repeatSeconds: 3);
    }

    /// <summary>
    /// The balls turn with their parent while the rope is in world space, so it has to be updated
    /// continually to stay attached.
    /// </summary>
    private static SceneObject Ropes()
    {
        SceneObject[] balls = [Ball(-1, 0.2f, 0), Ball(0, 1.6f, 0), Ball(1, 0.2f, 0)];
        return Node("Through transforms").With(Bundle(balls), Motion.Turning(15), new LineRendererMultipleEffectController
        {
            CanUpdate = true,
            LineRendererTemplate = Template("Rope").With(Line(Gold, usesWorldSpace: true)),
            DataList = [new() { TransformList = [.. balls.Select(ball => ball.Transform)] }],
        });
    }

    /// <summary>
    /// Ball and block share the height 0.5, and yaw turns the ball until its caster's ray points at
    /// the block. The collider is what the ray hits; the look alone would not stop it.
    /// </summary>
    private static SceneObject Beam(string name, Component caster, bool usesWorldSpace, float yaw) => Node(name).With(
        Ball(-1, 0.5f, 0).Turned(yaw: yaw).With(Line(Pink, usesWorldSpace), caster),
        Node("Block").At(0.8f, 0.5f, 0).Scaled(0.3f, 1, 1).With(Look(Shapes.Box(), Green), new BoxCollider()));

    /// <summary>
    /// The wall's tag must match the "Bouncy" passed to the path. The start adds the exhibit's
    /// position, read inside Once when the stand has been placed. The direction (0.6, 0.8, 0) has
    /// length 1.
    /// </summary>
    private static SceneObject Throw() => Node("Trajectory").As(out var exhibit).With(
        Line(Blue, usesWorldSpace: true).As(out var line),
        Node("Wall", "Bouncy").At(1, 1, 0).Scaled(0.2f, 2, 1).With(Look(Shapes.Box(), Gold), new BoxCollider()),
        Once(() => line.Points.AddRange(TrajectoryUtility.GetTrajectoryPath(
            exhibit.Transform.Position + Vector3.Left, new(0.6f, 0.8f, 0), 0.5f, 7, 0.4f, 0.03f, 26, "Bouncy", LayerMask.All))));

    /// <summary>
    /// No speed and a long lifetime keep the dots where the grid puts them. The three points and
    /// indices form one triangle to fill.
    /// </summary>
    private static SceneObject ParticleGrid() => Node("Particle grid").With(
        new ParticleSystem { Space = ParticleSpace.Local, StartSpeed = 0, StartLifetime = 1000, StartColor = Pink }
            .As(out var dots),
        new ParticleSystemSpawnInGrid { PS = dots, UseMinMaxOfDiscardedArea = true, MinCubeSize = 0.25f }.As(out var grid),
        Once(() => grid.OnSurfaceDiscardedListener([new(-1.1f, 0.1f), new(0, 2.3f), new(1.1f, 0.1f)], [0, 1, 2])));

    private static SceneObject Strokes(Camera camera)
    {
        var pen = new LineRendererController { Camera = camera, PointCameraDistance = 24 };
        pen.LineRendererList = [Line(Green, usesWorldSpace: true), Line(Blue, usesWorldSpace: true)];
        SceneObject exhibit = Node("Strokes").With(pen, Bundle(pen.LineRendererList.Select(line => Node("Stroke").With(line))));
        return exhibit.With(Once(() =>
        {
            foreach (int side in new[] { -1, 1 })
            {
                // The pen takes screen positions, hence the conversion. Side -1 runs from lower
                // left to upper right and side 1 mirrors it, making a cross.
                pen.AddPoint(camera.WorldToScreen(exhibit.Transform.Position + new Vector3(side * 0.8f, 0, 0)));
                pen.AddPoint(camera.WorldToScreen(exhibit.Transform.Position + new Vector3(side * -0.8f, 2, 0)));
                // Ends this stroke so that the next pair goes to the second line instead of
                // extending the first.
                pen.SetNewStroke();
            }
        }));
    }
}
