/*
 * Checks the generated scenery around a play area: that it keeps clear of the area, stays within a
 * triangle budget without allocating, and repeats for a given seed. It also checks how themes take
 * turns in setting the lighting. The scatter tests query a map plot by plot over the grid from
 * Plots, while the view test collects draw calls through a real camera. Themes are passed to the
 * theories by name and looked up again with Named.
 */
namespace Vantorel.Tests;

public sealed class SceneryTests : IDisposable
{
    private const int TriangleBudget = 30_000;

    private readonly HeadlessGame _game = new();

    public static TheoryData<string> ThemeNames => [.. Themes.All.Select(theme => theme.Name)];

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(ThemeNames))]
    public void NothingStandsInThePlayArea(string name)
    {
        // The road sways 15 units to either side, with a point every 3 units of z from 0 to 117; a
        // box further on makes the area a union of two shapes.
        var road = Enumerable.Range(0, 40).Select(step => new Vector3(15 * MathF.Sin(step * 0.2f), 0, 3 * step));
        var area = PlayArea.Road(8, road) + PlayArea.Box(30, 20, new Vector3(0, 0, 130));
        foreach (var isSea in new[] { false, true })
        {
            var map = new ScatterMap(Named(name), area, seed: 3, density: 1, isSea);
            var things = Plots().SelectMany(plot => map.In(plot).ToArray()).ToList();

            // Without a minimum number of things, an empty map would pass the check below.
            Assert.True(things.Count > 30);
            // A distance of zero means inside the area. Testing each vertex in its final pose also
            // catches a thing whose centre is outside but whose branches or edges reach in.
            Assert.All(things, thing => Assert.DoesNotContain(
                thing.Mesh.Positions.ToArray(), point => area.DistanceTo(Vector3.Transform(point, thing.Pose).XZ) == 0));
        }
    }

    [Theory]
    [MemberData(nameof(ThemeNames))]
    public void AViewIsWithinItsBudgetAnywhereAlongALaneAndMakesNoGarbage(string name)
    {
        var camera = Scene.Add(Node("Camera").Turned(pitch: 17).With(new Camera())).Require<Camera>();
        Scene.Add(Sun());
        Scene.Copy(Template("Level").With(Scenery.Land(Named(name), PlayArea.Lane(7))));
        var view = new DrawList();

        foreach (var distance in new[] { 0, 130, 5000 })
        {
            camera.Owner.Transform.Position = new Vector3(0, 6, distance);
            // The first collection at a new place may grow buffers and build plots; only the
            // second, from the same spot, has to be free of allocations.
            view.Collect(camera);
            var before = GC.GetAllocatedBytesForCurrentThread();
            view.Collect(camera);

            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            var triangles = view.Surfaces.Calls.ToArray().Sum(call => call.State.Mesh.TriangleCount * call.InstanceCount);
            // The lower bound, a tenth of the budget, catches a view that is nearly empty.
            Assert.InRange(triangles, TriangleBudget / 10, TriangleBudget);
        }
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void APlotIsTheSameInWhateverOrderPlotsAreAskedFor()
    {
        // Each survey makes its own map, so no plot is remembered from the other order. The second
        // assertion shows that the seed matters at all.
        Assert.Equal(Survey(Plots(), seed: 1), Survey(Plots().Reverse(), seed: 1));
        Assert.NotEqual(Survey(Plots(), seed: 1), Survey(Plots(), seed: 2));

        static List<Placement> Survey(IEnumerable<Int2> plots, int seed)
        {
            var map = new ScatterMap(Themes.Meadow, PlayArea.Lane(6), seed, density: 1, isSea: false);
            // Sorting by position removes the order of asking, leaving only differences in the
            // placements themselves.
            return [.. plots.SelectMany(plot => map.In(plot).ToArray()).OrderBy(thing => (thing.Position.X, thing.Position.Z))];
        }
    }

    [Fact]
    public void TheLatestThemeHoldsUntilItsLevelGoes()
    {
        Scene.Create("World", Themes.Meadow);
        var first = Scene.Copy(Template("First").With(Themes.Desert));
        var second = Scene.Copy(Template("Second").With(Themes.Frost));

        // Removing a theme that is no longer the latest changes nothing. When the latest goes too,
        // the lighting falls back to the remaining Meadow and not to the removed Desert.
        Scene.DestroyNow(first);
        Assert.Equal(Themes.Frost.Horizon, Lighting.FogColor);
        Scene.DestroyNow(second);
        Assert.Equal(Themes.Meadow.Horizon, Lighting.FogColor);
    }

    private static Theme Named(string name) => Themes.All.Single(theme => theme.Name == name);

    /// <summary>
    /// Columns run from -3 to 2 and rows from -1 to 7, which makes 54 plots.
    /// </summary>
    private static IEnumerable<Int2> Plots() =>
        from column in Enumerable.Range(-3, 6) from row in Enumerable.Range(-1, 9) select new Int2(column, row);
}
