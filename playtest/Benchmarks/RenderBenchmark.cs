/*
 * Times one unchanging picture of balls on a ground plane, drawn in a window of the same size on
 * both sides. The engine renders the scene from BuildScene through the game's step. The baseline
 * builds that scene only to collect its view, then gives BareRenderer the same meshes at the same
 * Places.
 */
using Vantorel.Desktop;

namespace Vantorel.Playtest;

/// <summary>Shadowed spheres as scene objects, against the same picture from bare instanced OpenGL calls.</summary>
public sealed class RenderBenchmark : EngineBenchmark
{
    private const int Columns = 40;
    private const int Rows = 75;
    private const float Spacing = 0.25f;
    private const int Frames = 12;

    private static readonly Int2 WindowSize = new(540, 960);

    public override double Budget => 1.3;

    private static Mesh Ball => Shapes.Sphere(0.1f, sides: 8);

    private static Mesh Ground => Shapes.Plane(100, 100);

    protected override double TimeEngine()
    {
        using var window = GameWindow.Open(Name, WindowSize);
        using var game = new HeadlessGame(new Host { Graphics = window.Graphics });
        // Counterpart of the baseline's swap interval of 0; waiting for the display would hide the
        // cost of a frame.
        App.WaitsForDisplay = false;
        BuildScene();
        return MedianMs(game, Frames);
    }

    protected override double TimeBaseline()
    {
        using var window = GameWindow.Open(Name, WindowSize);
        using var game = new HeadlessGame();

        // The scene is looked at once, for the camera's and the sun's matrices; it plays no part in the timed frames.
        var view = new DrawList();
        view.Collect(BuildScene());
        // Declared last and so disposed first, while the window and its context still exist.
        using var bare = new BareRenderer(window.Graphics.PictureSize, view);
        bare.Add(Ball, [.. Places().Select(place => new DrawInstance(Matrix4x4.CreateTranslation(place), Color.White))]);
        bare.Add(Ground, [new DrawInstance(Matrix4x4.Identity, Color.White)]);
        return MedianMs(bare.DrawFrame, Frames);
    }

    /// <summary>
    /// Whole-number halves, 20 and 37, centre the grid: x runs from -5 to 4.75 and z from -9.25 to
    /// 9.25, at a height of 0.25.
    /// </summary>
    private static IEnumerable<Vector3> Places() => Enumerable.Range(0, Columns * Rows)
        .Select(index => new Vector3(index % Columns - Columns / 2, 1, index / Columns - Rows / 2) * Spacing);

    private static Camera BuildScene()
    {
        Scene.Add(Sun());
        Scene.Create("Ground", Look(Ground, Color.White));
        foreach (var place in Places())
            Scene.Add(Node("Ball").At(place).With(Look(Ball, Color.White)));
        Scene.Add(Node("Camera").At(0, 18, -8).Turned(pitch: 68).With(new Camera().As(out var camera)));
        return camera;
    }
}
