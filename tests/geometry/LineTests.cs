/*
 * Runs the line components on a stepped game and compares the resulting points, colours and ribbon
 * meshes with hand-worked values. Most tests mount a controller beside the shared _line, trigger
 * it directly or by stepping the game, then read _line back. The first two use CustomLineRenderer
 * instead, which builds its own mesh and so is checked by vertices, indices and texture
 * coordinates.
 */
namespace Vantorel.Tests;

public sealed class LineTests : Workbench
{
    private readonly LineRenderer _line = new();

    [Fact]
    public void ARibbonHasTwoRowsGrowsByTurnsAndSmoothsBehindItsTip()
    {
        var ribbon = Mount(new CustomLineRenderer { SmoothCount = 1 });
        ribbon.AddPosition(Vector3.Zero);
        // One point has no direction to give the ribbon a width, so no mesh exists yet.
        Assert.Null(ribbon.MyMeshFilter.Mesh);

        ribbon.AddPosition(Vector3.Forward);
        Mesh mesh = Shown(ribbon);
        // Vertices run along one edge first and then along the other, half a unit to each side.
        // The quad between two points therefore joins indices 0 and 1 with 2 and 3.
        AssertPoints([new(-0.5f, 0, 0), new(-0.5f, 0, 1), new(0.5f, 0, 0), new(0.5f, 0, 1)], mesh.Positions.ToArray());
        Assert.Equal([0, 1, 2, 2, 1, 3], mesh.Triangles.Items);
        Assert.Equal([new(0, 0), new(1, 0), new(0, 0.5f), new Vector2(1, 0.5f)], mesh.Uvs.Items);

        ribbon.AddPosition(new(2, 0, 0));
        var points = new Vector3[3];
        ribbon.GetPositions(points);
        // With the third point added, the middle one moves to the midpoint of its neighbours:
        // (0,0,0) and (2,0,0) give (1,0,0). The tip itself stays put.
        Near.Equal(Vector3.Right, points[1]);
        // Twelve vertices are two rows of six, and 30 indices are the five quads between them, so
        // three points yield more columns than points.
        Assert.Equal((12, 30), (mesh.VertexCount, mesh.Triangles.Count));

        ribbon.Clear();
        Assert.Equal(0, Shown(ribbon).VertexCount);
    }

    [Fact]
    public void ATrailIsTrimmedWithoutItsTextureSliding()
    {
        var ribbon = new CustomLineRenderer { SetUVByLength = true };
        Transform runner = Point(Vector3.Zero);
        Mount(new CustomLineRendererTrailController { TrackingTransform = runner }, ribbon);
        int trims = 0;
        ribbon.OnBeforeClearMesh.AddListener(_ => trims++);
        // A runner that stands still adds no points.
        Game.Step(2);
        Assert.Equal(0, ribbon.PointCount);

        for (int step = 1; step <= 257; step++)
        {
            runner.Position = new(0, 3, step);
            Game.Step();
        }

        // The points left are z = 130 to 257. The first one's u is the 129 units cut off (z = 1 to
        // 130) times 0.5, so the texture stays in place. Its height is 0.01 although the runner is
        // at y = 3.
        Assert.Equal((1, 128), (trims, ribbon.PointCount));
        Near.Equal(new Vector3(-0.5f, 0.01f, 130), Shown(ribbon).Positions[0]);
        Near.Equal(new Vector2(129 * 0.5f, 0.5f), Shown(ribbon).Uvs[0]);
    }

    [Fact]
    public void ShapesAreLaidOut()
    {
        Mount(new LineRendererRoundedRectangleController(), _line).Apply();
        // The outline starts at the top middle, heads towards +x and closes on its first point.
        // The first rounded corner takes points 2 to 16.
        AssertPoints(
            [new(0, 1, 0), new(1.25f, 1, 0), new(1.5f, 0.75f, 0), new(1.25f, -1, 0), new(-1.5f, 0.75f, 0), new(0, 1, 0)],
            new[] { 0, 2, 16, 31, 47, 62 }.Select(i => _line.Points[i]));

        new LineRendererToCircle { LR = _line, Count = 3, AngleRange = 180, AngleOffset = 90 }.Apply();
        // Both ends of the range are included, so three points over 180 degrees are 90 apart: 90,
        // 180 and 270.
        AssertPoints([Vector3.Up, Vector3.Left, Vector3.Down], _line.Points);

        new SetLineRendererByCurve
        {
            LineRenderer = _line,
            Start = Point(Vector3.Zero),
            End = Point(new(10, 0, 0)),
            PointCount = 3,
        }
            .Generate();
        // Points run from 1% to 99% of the span, so x goes from 0.1 to 9.9 over a length of 10.
        AssertPoints([new(0.1f, 0.5f, 0), new(5, 0.625f, 0), new(9.9f, 0.75f, 0)], _line.Points);
    }

    [Fact]
    public void TheEndsOfALineChangeColourIndependently()
    {
        var tween = Mount(new LineRendererColorTween(), _line);
        tween.ChangeBothColors(Color.Red, Color.Black, 1f);
        Game.RunFor(0.5f);
        // A zero duration sets the start colour at once, while the end colour must carry on from
        // halfway to black.
        tween.ChangeColor(Color.Green, isStartColor: true, 0f);
        Near.Equal(0.5f, _line.EndColor.R, 0.05f);
        Game.RunFor(1f);

        Assert.Equal((Color.Green, Color.Black), (_line.StartColor, _line.EndColor));
    }

    [Fact]
    public void AFadeSweepsAlongTheLineEvenWhenRestartedAtOnce()
    {
        _line.Gradient.AlphaKeys = [(0f, 0f), (0.01f, 1f), (0.02f, 0f)];
        var fade = Mount(new LineRendererRadialFade { Duration = 1f }, _line);
        fade.StartFade();
        // The second start arrives while the first sweep is running. The authored keys must still
        // be the ones restored at the end, not keys already shifted by the sweep.
        fade.StartFade();
        Game.RunFor(0.5f);
        Assert.True(_line.Gradient.Evaluate(0.45f).A > 0.7f);
        // Alpha isn't negative, so a zero sum means that both places are fully transparent.
        Assert.Equal(0f, _line.Gradient.Evaluate(0.1f).A + _line.Gradient.Evaluate(0.6f).A);
        Game.RunFor(1f);

        Assert.Equal([(0f, 0f), (0.01f, 1f), (0.02f, 0f)], _line.Gradient.AlphaKeys);
    }

    [Fact]
    public void StrokesAndTransformListsGetALineEach()
    {
        var camera = Mount(new Camera());
        var pen = new LineRendererController { Camera = camera, LineRendererList = [_line, new()], PointCameraDistance = 4f };
        foreach (int points in new[] { 3, 2, 1 })
        {
            Enumerable.Repeat(GameScreen.Size.XY0 / 2f, points).ToList().ForEach(pen.AddPoint);
            pen.SetNewStroke();
        }

        // Repeated identical points all count, and the stroke with a single point leaves no line
        // behind.
        Assert.Equal([3, 2], pen.LineRendererList.Select(line => line.PointCount));
        Near.Equal(Vector3.Forward * 4f, _line.Points[0], camera.Near + 0.01f);

        var ropes = Mount(new LineRendererMultipleEffectController
        {
            LineRendererTemplate = Template("Rope").With(new LineRenderer()),
            DataList = [new() { TransformList = [.. Points(Vector3.Zero, Vector3.Right)] }],
            OffsetForAllPoints = Vector3.Up,
        });
        Game.Step();
        Assert.Empty(ropes.LineRendererList);
        ropes.SetCanUpdate(true);
        Game.Step(2);
        AssertPoints([Vector3.Up, new(1, 1, 0)], Assert.Single(ropes.LineRendererList).Points);
    }

    [Fact]
    public void RayLinesEndAtWhatTheyHitAndPassTriggers()
    {
        Scene.Add(Node("Mist").At(0, 0, 2).With(new BoxCollider { IsTrigger = true }));
        Scene.Add(Node("Wall").At(0, 0, 3.5f).With(new BoxCollider()));
        Mount(new LineRendererRaycastWorld { CastDistanceLengthOffset = 0.5f }, _line);
        var plumb = Mount(
            new LineRendererRaycastDraw { UseCustomCastVector = true, CustomCastVector = new(0, -2, 0), InvertPointOrder = true },
            new LineRenderer());
        Game.Step(3);

        // The wall's near face is at z = 3, and the length offset of 0.5 carries the line on to
        // 3.5. The trigger at z = 2 doesn't stop it.
        AssertPoints([Vector3.Zero, new(0, 0, 3.5f)], _line.Points);
        // Nothing lies below, so the line ends 100 times the cast vector away: -2 becomes -200.
        // Inverting the order puts that far end first.
        AssertPoints([new(0, -200, 0), Vector3.Zero], plumb.LR.Points);
    }
}
