/*
 * Sets up three surfaces that are painted while the scene runs: a tilted board, a turning drum and
 * a lawn. The board and the lawn get their UVPaintingController from Painter and differ in colours
 * and in what drives it, while the drum has a DrawOnCylinder of its own. The board starts with a
 * scripted curve and then takes simple input; the lawn follows the position of a ball that Roam
 * moves.
 */
namespace Vantorel.Playtest;

public sealed class PaintersGallery : GeometryGallery
{
    private const int Resolution = 256;
    /// <summary>
    /// Sets both the lawn's mesh and the Size given to its painting controller, so the two stay
    /// equal. Roam swings the ball 2 units each way, which has to stay below half of this.
    /// </summary>
    private const float LawnSize = 6;

    public override string Description => "Draw on the board and the drum with the mouse; the ball paints the lawn.";

    public override IReadOnlyList<float> ShotSeconds => [3];

    protected override IEnumerable<SceneObject> Build() =>
    [
        Stage(eye: new(0, 15, -15), target: new(0, 0.5f, 0.5f), fieldOfView: 40).As(out var stage),
        Node("Camera manager").With(
            new CameraManager
            {
                Camera = stage.GetInChildren<Camera>()!.As(out var camera),
                CameraTransform = camera.Owner.Transform,
            }),
        Board().At(-1.7f, 1.8f, 4),
        Drum().At(1.9f, 1.5f, 4),
        Lawn().At(0, 0.02f, -2),
    ];

    private static UVPaintingController Painter(Color paint, Color ground) => new()
    {
        PaintColor = paint,
        ClearColor = ground,
        ResolutionX = Resolution,
        ResolutionY = Resolution,
        BrushUVSizeX = 0.12f,
        BrushUVSizeY = 0.12f,
        WrapUVX = false,
        WrapUVY = false,
    };

    private static SceneObject Board()
    {
        // The painter and the board's renderer hold the same material instance; with two separate
        // ones the paint would not show on the board.
        UVPaintingController painter = Painter(Blue, Color.White);
        painter.RTMeshMaterial = Material.Unlit(Color.White);
        return Node("Board").Turned(pitch: 30).With(
            Look(Shapes.Quad(3, 3), painter.RTMeshMaterial), new MeshCollider(), painter,
            new UVPaintingSimpleInputController { UVPaintingController = painter },
            Once(() =>
            {
                // Draws a sine curve in about 70 dabs. The steps of 0.01 are far smaller than the
                // brush's 0.12, so the dabs join into a line, and v stays between 0.25 and 0.75: u
                // = 0.15 gives 0.5 + 0.25 * sin(1.8), about 0.74.
                for (float u = 0.15f; u < 0.85f; u += 0.01f)
                {
                    painter.PaintOnUV(new Vector2(u, 0.5f + 0.25f * MathF.Sin(u * 12)));
                }
            }));
    }

    private static SceneObject Drum()
    {
        var skin = Material.Lit(Color.White);
        SceneObject drum = Node("Drum").With(
            new MeshRenderer { Material = skin }, new MeshCollider(), Motion.Turning(),
            new CylinderMeshGenerator { Radius = 1.2f, Height = 3, YCount = 1 }.As(out var cylinder),
            new DrawOnCylinder
            {
                RTMeshMaterial = skin,
                Resolution = Resolution,
                BrushScale = 0.25f,
                UseHueColor = true,
                HueColorSatVal = Pink,
            });
        // Comes after With because the generator must already sit on the object whose renderer and
        // collider were created without a mesh.
        cylinder.GenerateMesh();
        return drum;
    }

    private static SceneObject Lawn()
    {
        UVPaintingController painter = Painter(Gold, Green);
        SceneObject lawn = Node("Lawn").With(Look(Shapes.Plane(LawnSize, LawnSize)).As(out var look), painter);
        SceneObject ball = Node("Ball").With(
            Look(Shapes.Sphere(0.35f), Pink), new SphereCollider(), new Body { IsKinematic = true }, Motion.Of(Roam));
        // Added in a second step because it needs ball.Transform, which can't be named until the
        // ball exists.
        ball.Add(new WorldSpaceUVPaintingController
        {
            MyTransform = lawn.Transform,
            TargetTransform = ball.Transform,
            UVPaintingController = painter,
            Material = Material.Lit(Color.White),
            MeshRenderer = look,
            Size = new(LawnSize, 0, LawnSize),
            UpdateDelay = 0.02f,
        });
        // Opaque where a point lies within 0.1 of either centre line, which makes a cross. At
        // (0.55, 0.9) the smaller distance is 0.05, so alpha is 1; at (0.2, 0.2) it is 0.3, so
        // alpha is 0.
        Texture cross = Texture.Paint(32, 32, uv => Color.White.WithAlpha(MathF.Min(Off(uv.X), Off(uv.Y)) < 0.1f ? 1 : 0));
        return lawn.With(ball, Node("Stamp").At(1.7f, 0.35f, 0.7f).With(
            new SphereCollider { IsTrigger = true },
            new CustomTriggerEnterWorldSpaceUVPaintingController { Texture = cross, Radius = 0.35f }));

        static float Off(float coordinate) => MathF.Abs(coordinate - 0.5f);
    }

    /// <summary>
    /// z swings twice as fast as x, so the path is a figure of eight, repeated about every 4.2
    /// seconds. The position is local to the lawn, and the height equals the ball's radius, so it
    /// rests on the surface. After 0.93 seconds it is near (1.97, 0.67), which takes it over the
    /// stamp at (1.7, 0.7).
    /// </summary>
    private static void Roam(SceneObject ball, float seconds) =>
        ball.Transform.LocalPosition = new Vector3(2 * MathF.Sin(1.5f * seconds), 0.35f, 2 * MathF.Sin(3 * seconds));
}
