/*
 * Follows a walker across a navigation mesh and checks which events its controller reports, in
 * what order, and where the walker ends up. The constructor builds the scene and subscribes to
 * five events, which land in Heard, but leaves the mesh unbuilt; a test that needs one calls Build
 * itself. Each call to Heard.Shows covers the events since the call before it.
 */
namespace Vantorel.Tests;

public sealed class NavigatingEntityTests : PhysicalScene
{
    private static readonly Quaternion Backwards = Quaternion.FromEuler(0, 180, 0);

    private readonly NavMeshEntityController _entity = new();
    private readonly NavigationSurface _surface = new();
    private readonly LineRenderer _line = new();
    private readonly Transform _walker;

    public NavigatingEntityTests()
    {
        Place(Look(Shapes.Plane(20, 20)), _surface);
        var drawer = new NavMeshEntityPathDrawer { NavMeshEntityController = _entity, LineRenderer = _line };
        _walker = Place(new Body { IsKinematic = true }, new NavigationAgent(), _entity, drawer);
        Listen(_entity.OnStop, "stop");
        Listen(_entity.OnStartNavigation, "start");
        Listen(_entity.OnStartNavigationFailed, "failed");
        Listen(_entity.OnReachDestinationPosition, "there");
        Listen(_entity.OnReachDestinationRotation, "turned");
        Game.Step();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EachStageIsReportedOnceAndAFailureIsNoArrival(bool useManualStop)
    {
        _surface.Build();
        _entity.UseManualStop = useManualStop;
        // The plane is 20 wide, so x = 500 cannot be reached: the usual stop comes first, then the
        // failure, with no start or arrival.
        _entity.SetDestination(new Vector3(500, 0, 0), Backwards);
        Game.RunFor(2);
        Heard.Shows("stop", "failed");
        Assert.Null(_entity.GetPath());

        _entity.SetDestination(new Vector3(5, 0, 0), Backwards);
        Game.RunFor(5);
        Heard.Shows("stop", "start", "stop", "there", "turned");
        Near.Equal(new Vector3(5, 0, 0), _walker.Position, 0.55f);
        // The drawn line runs to the destination itself, while the walker may halt up to about
        // half a unit short.
        Near.Equal(new Vector3(5, 0, 0), _line.Points[^1], 0.1f);
        Near.Equal(Backwards, _walker.Rotation);

        // The new goal is only 0.3 away on the ground, which counts as already reached despite the
        // height of 1, so no start is reported.
        _entity.SetDestination(_walker.Position + new Vector3(0.3f, 1, 0));
        Game.RunFor(1);
        Heard.Shows("stop", "stop", "there", "turned");
    }

    [Fact]
    public void OffTheMeshADestinationOnlyWarns()
    {
        // Nothing has called Build, so the agent stands on no mesh. The two calls together must
        // give one warning and no events.
        _entity.SetDestination(Vector3.Right);
        _entity.Stop();
        Heard.Shows();
        Assert.Equal(["NavMeshEntityController not on NavMesh"], Game.Warnings);
    }
}
