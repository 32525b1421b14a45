/*
 * Checks the pixels of a sprite drawn from SVG, the geometry of sprites and the ribbons that lines
 * and trails build. The line and trail tests let an orthographic camera collect the scene, take
 * the one mesh that is drawn and measure its bounds and the area it turns to the camera. That area
 * shows gaps, flipped triangles and overlaps that the bounds alone would hide.
 */
namespace Vantorel.Tests;

public sealed class SpriteAndLineTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnSvgIsDrawnBottomRowFirstWithStraightAlphaAndNoDarkFringe()
    {
        var texture = Sprite.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" width="8" height="4" viewBox="0 0 2 1">
              <rect width="1" height="0.5" fill="#f00" opacity="0.5"/>
            </svg>
            """).Texture;

        Assert.Equal((8, 4), (texture.Width, texture.Height));
        // The rectangle covers 4 by 2 pixels at the top left, and row 3 is the top row. Red stays
        // 255 at half opacity because it is not multiplied by alpha.
        Assert.True(texture[0, 3] is { R: 255, G: 0, B: 0, A: 127 or 128 });
        // Clear pixels carry the red of the shape, so filtering across its edge does not mix in
        // black.
        Assert.Equal(new PackedColor(255, 0, 0, 0), texture[0, 0]);
        Assert.Equal(new PackedColor(255, 0, 0, 0), texture[7, 3]);
    }

    [Fact]
    public void ASpritesGeometryLiesAboutItsPivotAndCanBeReplaced()
    {
        var sprite = new Sprite(new Texture(200, 100), new Rect(100, 0, 100, 50)) { Pivot = new(0.5f, 0) };
        Assert.Equal(new Bounds(new(0, 0.25f, 0), new(1, 0.5f, 0)), sprite.Mesh.Bounds);

        // Corners are in pixels within the rectangle, 100 to a unit, and 500 is held to the width
        // of 100. The last corner thus lies at (100 - 50) / 100 = 0.5, with u = (100 + 100) / 200
        // = 1.
        sprite.SetGeometry([new(0, 0), new(0, 50), new(500, 0)], [0, 1, 2]);

        Assert.Equal([new(-0.5f, 0, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0, 0)], sprite.Mesh.Positions.ToArray());
        Assert.Equal([new(0.5f, 0), new(0.5f, 0.5f), new(1, 0)], sprite.Mesh.Uvs.ToArray());
    }

    [Fact]
    public void ALineFacesTheCameraFollowsItsCurveAndGradientAndSkipsBadPoints()
    {
        var line = Scene.Create("Line").At(0, 1, 0).Add(new LineRenderer
        {
            UsesWorldSpace = false,
            Points = { new(-1, 0, 0), new(-1, 0, 0), new(float.NaN), new(1, 0, 0) },
            Width = 2,
            WidthCurve = Curve.Lines((0, 0), (0.5f, 1), (1, 0)),
            Gradient = new Gradient(Color.Red, Color.Green, Color.Red),
        });
        line.EndColor = Color.Blue.WithAlpha(0);

        var mesh = Drawn();

        // Without the repeated and the NaN point two are left, but the curve peaks half way, so
        // the line needs a section there. Width 2 about y = 1 makes a diamond with an area of 2 *
        // 2 / 2 = 2.
        Near.Equal(new Vector3(-1, 0, 0), mesh.Bounds.Min);
        Near.Equal(new Vector3(1, 2, 0), mesh.Bounds.Max);
        Near.Equal(2, AreaFacingCamera(mesh));
        Assert.Equal([Color.Red, Color.Green, Color.Blue.WithAlpha(0)], [ColorAt(0), ColorAt(0.5f), ColorAt(1)]);

        Color ColorAt(float along) => mesh.Colors[(int)(along * (mesh.VertexCount - 1))];
    }

    [Fact]
    public void RoundEndsAddAHalfDiscEachAndLeaveTheLineWhole()
    {
        Scene.Create("Line", new LineRenderer { Points = { default, Vector3.Right * 4 }, Width = 2, HasRoundEnds = true });

        // The line covers 4 * 2 = 8. A regular twelve-sided disc of radius 1 has an area of 3, so
        // the ends are measured as polygons and do not reach π.
        Near.Equal(8 + 3, AreaFacingCamera(Drawn()), 0.01f);
    }

    [Fact]
    public void ATrailLeavesAGapWhileItIsOffAndThenShrinksAway()
    {
        var trail = Scene.Create("Trail").Add(new TrailRenderer { Width = 1, Lifetime = 1 });
        _game.Step();
        Travel(isEmitting: true);
        Travel(isEmitting: false);
        Travel(isEmitting: true);

        Near.Equal(3, Drawn().Bounds.Size.X);
        Near.Equal(2, AreaFacingCamera(Drawn()), 0.15f);
        // The first stretch has now outlived the lifetime of 1, while a part of the last one is
        // left.
        _game.RunFor(0.92f);
        Assert.InRange(AreaFacingCamera(Drawn()), 0.3f, 0.7f);
        _game.RunFor(0.2f);
        Assert.Equal(1, trail.PointCount);

        void Travel(bool isEmitting)
        {
            trail.IsEmitting = isEmitting;
            for (var frame = 0; frame < 10; frame++)
            {
                trail.Owner.Transform.Position += Vector3.Right / 10;
                _game.Step();
            }
        }
    }

    /// <summary>
    /// Returns the drawn mesh, whose positions are in world space for lines and trails. A second
    /// draw call, or none, fails the test.
    /// </summary>
    private static Mesh Drawn()
    {
        var view = new DrawList();
        view.Collect(Scene.Create("Camera").At(0, 0, -10).Add(new Camera { IsOrthographic = true, OrthographicSize = 10 }));
        return Assert.Single(view.Surfaces.Calls.ToArray()).State.Mesh;
    }

    /// <summary>
    /// Sums signed areas as seen along z: triangles that face -z, towards the camera, add to the
    /// sum, and those that face away are subtracted.
    /// </summary>
    private static float AreaFacingCamera(Mesh mesh) => mesh.AllTriangles().Chunk(3).Sum(corners =>
    {
        var origin = mesh.Positions[corners[0]];
        return -Vector3.Cross(mesh.Positions[corners[1]] - origin, mesh.Positions[corners[2]] - origin).Z / 2;
    });
}
