/*
 * Checks path searches against small worlds whose right answers can be worked out by hand. A test
 * lays out a Ground, bakes it with Use, and then calls Find, which refills the one shared path and
 * returns its status. Corners and Length therefore describe the latest search only, and must be
 * read before the next one. The last test bakes scene objects through a NavigationSurface instead.
 */
namespace Vantorel.Tests;

public sealed class PathTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly NavigationPath _path = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APathIsStraightOnOpenGroundAndRoundsAWallAtArmsLength()
    {
        new Ground().Floor(-20, -20, 20, 20).Block(-20, -0.5f, 5, 0.5f).Use();

        Assert.Equal(PathStatus.Complete, Find(new(-18, 0, -18), new(17, 0, -3)));
        Assert.Equal(2, _path.Corners.Length);

        // The wall ends at x = 5. Rounding it with 0.5 to spare takes two legs of about 10.98 and
        // one of 1, so about 22.95 in all.
        Assert.Equal(PathStatus.Complete, Find(new(0, 0, -10), new(0, 0, 10)));
        Assert.InRange(_path.Corners.Length, 3, 6);
        Assert.InRange(Length(), 22.8f, 23.8f);
        // The first and last corners are the end points, so only the bends between them are held
        // to the wall's end.
        Assert.All(_path.Corners[1..^1].ToArray(), corner => Assert.InRange(corner.X, 5.2f, 6.2f));
    }

    [Fact]
    public void OnlyASlimAgentTakesTheShortcut()
    {
        var slim = new AgentType("Slim", Radius: 0.25f);
        // The gap between the blocks is 1.2 wide. The detour round x = 15 comes to about 34, which
        // is why a length above 30 proves that the walker did not squeeze through.
        var ground = new Ground().Floor(-20, -10, 20, 10).Block(-20, -1, -0.6f, 1).Block(0.6f, -1, 15, 1);
        ground.Use();
        ground.Use(slim);

        Find(new(0, 0, -5), new(0, 0, 5), slim);
        Near.Equal(10f, Length(), 0.1f);
        Assert.Equal(PathStatus.Complete, Find(new(0, 0, -5), new(0, 0, 5)));
        Assert.True(Length() > 30f);
    }

    /// <summary>
    /// The ramp climbs by rise over run, and a run of 0 makes it an upright step. The rows bracket
    /// each limit: a step of 0.35 passes and 0.6 does not, a slope of 3 over 4 (37 degrees) passes
    /// and 3 over 2.5 (50 degrees) does not, and a roof at 1.8 blocks the way.
    /// </summary>
    [Theory]
    [InlineData(0.35f, 0f, 9f, PathStatus.Complete)]
    [InlineData(0.6f, 0f, 9f, PathStatus.Partial)]
    [InlineData(3f, 4f, 9f, PathStatus.Complete)]
    [InlineData(3f, 2.5f, 9f, PathStatus.Partial)]
    [InlineData(0f, 0f, 1.8f, PathStatus.Partial)]
    public void StepsSlopesAndHeadroomDecideWhatIsReachable(float rise, float run, float roof, PathStatus expected)
    {
        new Ground().Floor(-3, -10, 3, 0).Floor(-3, run, 3, 20, rise).Floor(-3, -2, 3, -1, roof)
            .Quad(new(-3, 0, 0), new(-3, rise, run), new(3, rise, run), new(3, 0, 0)).Use();

        Assert.Equal(expected, Find(new(0, 0, -8), new(0, rise, 15)));
    }

    [Fact]
    public void ABridgeAndTheFloorBelowItAreSeparatePlaces()
    {
        // The ramp meets the floor at z = -12, so a walker under the deck has to go out there and
        // come back up: about 12 + 9 + 4, well over 20. A search that merged the two levels would
        // give a length near 4.
        new Ground().Floor(-10, -20, 10, 20).Floor(-2, -4, 2, 4, y: 4)
            .Quad(new(-2, 0, -12), new(-2, 4, -4), new(2, 4, -4), new(2, 0, -12)).Use();

        Assert.Equal(PathStatus.Complete, Find(Vector3.Zero, new(0, 4, 0)));
        Near.Equal(new Vector3(0, 4, 0), _path.Corners[^1], 0.01f);
        Assert.True(Length() > 20f);
    }

    [Fact]
    public void ACutOffDestinationGivesAPartialPathAndNoGroundAnInvalidOne()
    {
        NavigationData data = new Ground().Floor(-5, -5, 5, 5).Floor(20, -5, 30, 5).Use();

        Assert.Equal(PathStatus.Partial, Find(new(-3, 0, 0), new(25, 0, 2)));
        // The path stops at the near island's edge, 5 less a margin of 0.5, level with the
        // destination's z.
        Near.Equal(new Vector3(4.5f, 0, 2), _path.Corners[^1], 0.05f);
        // From (7, 1, 0) to (4.5, 0, 0) is about 2.7, so a reach of 3 finds the edge and a reach
        // of 2 does not.
        Assert.True(Navigation.TryFindNearest(new(7, 1, 0), AgentType.Walker, 3f, out Vector3 nearest));
        Near.Equal(new Vector3(4.5f, 0, 0), nearest, 0.05f);
        Assert.False(Navigation.TryFindNearest(new(7, 1, 0), AgentType.Walker, 2f, out _));
        Assert.Equal(PathStatus.Invalid, Find(Vector3.Zero, new(0, 0, 50)));
        Assert.Equal(PathStatus.Invalid, Find(Vector3.Zero, new(float.NaN, 0, 0)));

        Navigation.Remove(data);
        Assert.Equal(PathStatus.Invalid, Find(Vector3.Zero, Vector3.Right));
        // The path object is reused, so a failed search must also clear the corners of an earlier
        // one.
        Assert.True(_path.Corners.IsEmpty);
    }

    [Fact]
    public void PathsThroughClutterNeverLeaveTheWalkableGround()
    {
        // One generator lays the yard and then picks the end points, so changing the order of
        // draws changes the paths tested.
        var scatter = new Scatter(7);
        new Ground().ClutteredYard(scatter).Use();
        for (int i = 0; i < 100; i++)
        {
            Assert.Equal(PathStatus.Complete, Find(new(scatter.Range(1f, 39f), 0, 0.7f), new(scatter.Range(1f, 39f), 0, 39.4f)));
            Assert.True(Length() < 1.25f * Vector3.Distance(_path.Corners[0], _path.Corners[^1]));
            for (int leg = 1; leg < _path.Corners.Length; leg++)
            {
                for (float t = 0; t < 1f; t += 0.05f)
                {
                    // Corners alone could be valid while a leg cuts across a block, so points
                    // along each leg are sampled too.
                    Vector3 point = Vector3.Mix(_path.Corners[leg - 1], _path.Corners[leg], t);
                    Assert.True(Navigation.TryFindNearest(point, AgentType.Walker, 0.02f, out _), $"{point} is off the ground");
                }
            }
        }
    }

    [Fact]
    public void BadGeometryAndBadTypesCostOneLogLineEach()
    {
        // One sound floor is followed by three bad ones: no area, a NaN corner and an enormous
        // extent. Together they may log only one warning, and the sound floor must still carry a
        // path.
        var ground = new Ground().Floor(-5, -5, 5, 5).Floor(0, 0, 0, 0).Floor(0, 0, float.NaN, 1).Floor(0, 0, 1, float.MaxValue);
        ground.Use();

        Assert.Single(_game.Warnings);
        Assert.Equal(PathStatus.Complete, Find(new(-3, 0, 0), new(3, 0, 0)));
        Assert.True(ground.Use(new AgentType("Broken", Radius: float.NaN)).IsEmpty);
        Assert.Equal(2, _game.Warnings.Count);
        Assert.True(new Ground().Use().IsEmpty);
    }

    [Fact]
    public void ASurfaceBakesWhatIsActiveNowAndNotTheLevelThatIsGoing()
    {
        var surface = new NavigationSurface();
        Scene.Create("Surface", surface);
        // This slab would join the other two, which leave a gap from -5 to 5. It is destroyed just
        // before the build, so a partial path shows that it was left out.
        Scene.Destroy(Slab(x: 0));
        Slab(x: -10);
        Slab(x: 10);
        surface.Build();
        Assert.Equal(PathStatus.Partial, Find(new(-10, 0, 0), new(10, 0, 0)));

        SceneObject shortcut = Slab(x: 0);
        surface.Build();
        // The bake is a snapshot: hiding the slab afterwards leaves the path whole until the next
        // build.
        shortcut.SetActive(false);
        Assert.Equal(PathStatus.Complete, Find(new(-10, 0, 0), new(10, 0, 0)));

        surface.Enabled = false;
        Assert.Equal(PathStatus.Invalid, Find(new(-10, 0, 0), new(10, 0, 0)));
    }

    private static SceneObject Slab(float x)
    {
        var mesh = new Mesh();
        mesh.Positions.Set(new Ground().Floor(-5, -5, 5, 5).Triangles);
        // One Floor adds six vertices, two separate triangles, so the indices simply count them.
        mesh.Triangles.Set([0, 1, 2, 3, 4, 5]);
        return Scene.Add(Node("Slab").At(x, 0, 0).With(new MeshRenderer { Mesh = mesh }));
    }

    private PathStatus Find(Vector3 from, Vector3 to, AgentType? type = null)
    {
        Navigation.FindPath(from, to, type ?? AgentType.Walker, _path);
        return _path.Status;
    }

    /// <summary>
    /// Pairs each corner with its successor and adds up the distances; fewer than two corners give
    /// 0.
    /// </summary>
    private float Length()
    {
        Vector3[] corners = _path.Corners.ToArray();
        return corners.Zip(corners.Skip(1), Vector3.Distance).Sum();
    }
}
