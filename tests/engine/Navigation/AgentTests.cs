/*
 * Drives navigation agents over small worlds and checks arrival, speed, spacing and behaviour on
 * bad input. Ground describes the walkable area and Use puts it into effect, for the default agent
 * type or a given one. Agent spawns a walker from a template, SetDestination plans its path, and
 * stepping the headless game moves it. Time limits are derived from path length and speed, so an
 * agent that dawdles or gets stuck fails the test.
 */
namespace Vantorel.Tests;

public sealed class AgentTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    public void AnAgentRoundsAWallFacesItsWayAndComesToRest(float stoppingDistance)
    {
        // The wall reaches the left edge of the floor, which leaves a way round only past X = 5.
        // The last leg therefore runs towards negative X, as the facing check expects.
        new Ground().Floor(-20, -20, 20, 20).Block(-20, -0.5f, 5, 0.5f).Use();
        NavigationAgent agent = Agent(new(0, 0, -10), speed: 6f);
        agent.StoppingDistance = stoppingDistance;
        var goal = new Vector3(-8, 0, 3);

        Assert.True(agent.SetDestination(goal));
        _game.RunFor(0.25f);
        // A quarter of a second after starting, the agent is still speeding up: 2 units per second
        // means an acceleration of 8.
        Near.Equal(2f, agent.Velocity.Length(), 0.2f);
        _game.RunFor(7f);

        Near.Equal(stoppingDistance, Vector3.Distance(goal, agent.Owner.Transform.Position), 0.02f);
        // The path is kept after arrival, and the remaining distance is what tells that the agent
        // is there.
        Assert.True(agent.HasPath && agent.RemainingDistance <= stoppingDistance);
        Assert.Equal(0f, agent.Velocity.Length());
        Assert.True(agent.Owner.Transform.Forward.X < -0.8f);
    }

    [Fact]
    public void AFieldOfRacersKeepsItsSpeedAndItsDistanceOnAWindingTrack()
    {
        new Ground().RaceTrack().Use();
        Vector3 grid = Ground.TrackAt(2) + Vector3.Left * 2f;
        NavigationAgent[] racers = [.. Enumerable.Range(0, 4).Select(i => Agent(grid + Vector3.Right * (i * 1.2f), 10f))];
        Array.ForEach(racers, racer => racer.SetDestination(Ground.TrackAt(198)));
        // The path is already planned when SetDestination returns, so its length can be read
        // without a step.
        float seconds = racers[0].RemainingDistance / 10f;

        // Allows a tenth more than the ideal time plus two seconds, at 60 frames per second.
        for (int frame = 0; frame < (seconds * 1.1f + 2f) * 60; frame++)
        {
            _game.Step();
            Vector3[] places = [.. racers.Select(racer => racer.Owner.Transform.Position)];
            Assert.All(places, place => Near.Equal(Ground.TrackAt(place.Z).Y, place.Y, 0.03f));
            // Checks each pair once, in every frame, so even a brief overlap fails.
            Assert.True(places.SelectMany((a, i) => places.Skip(i + 1).Select(b => Vector3.Distance(a, b))).Min() > 0.6f);
        }

        // All four share one goal and cannot stand on the same spot, hence the wide tolerance.
        Assert.All(racers, racer => Near.Equal(Ground.TrackAt(198), racer.Owner.Transform.Position, 2.1f));
    }

    [Fact]
    public void AFastAgentNeverGetsStuckOrCirclesInClutter()
    {
        var scatter = new Scatter(7);
        new Ground().ClutteredYard(scatter).Use();
        NavigationAgent agent = Agent(new(1, 0, 1), speed: 12f);
        for (int trip = 0; trip < 150; trip++)
        {
            // Goals alternate between the two far ends, so each trip crosses the whole yard.
            agent.SetDestination(new(scatter.Range(1f, 39f), 0, trip % 2 == 0 ? 39.4f : 0.7f));
            // Half as much again as the ideal time, plus 2.5 seconds for starting, braking and
            // very short trips.
            _game.RunFor(agent.RemainingDistance / 12f * 1.5f + 2.5f);
            Assert.True(agent.RemainingDistance == 0f, $"Trip {trip} ended at {agent.Owner.Transform.Position}");
        }
    }

    [Fact]
    public void AgentsThatMeetHeadOnPassEachOther()
    {
        new Ground().Floor(-3, -10, 3, 10).Use();
        // Both walk the same line in opposite directions. The 16 units take about 4.6 seconds,
        // which leaves nearly two for stepping aside and returning to the line.
        NavigationAgent north = Agent(new(0, 0, -8));
        NavigationAgent south = Agent(new(0, 0, 8));
        north.SetDestination(new(0, 0, 8));
        south.SetDestination(new(0, 0, -8));

        _game.RunFor(6.5f);

        Near.Equal(new Vector3(0, 0, 8), north.Owner.Transform.Position, 0.05f);
        Near.Equal(new Vector3(0, 0, -8), south.Owner.Transform.Position, 0.05f);
    }

    [Fact]
    public void AnAgentStopsResumesAndChangesTypeInMotionWithoutAJump()
    {
        var flier = new AgentType("Flier");
        // Three strips form a U, so the way from (0, 0, 0) to (0, 0, 20) goes right round the far
        // side, more than 80 units.
        var ground = new Ground().Floor(-2, -2, 40, 2).Floor(36, -2, 40, 22).Floor(-2, 18, 40, 22);
        ground.Use();
        // This bridge is added after the first Use, so the default type still has to take the long
        // way, while the flier can cut across in about 33 units.
        ground.Floor(8, 0, 12, 20).Use(flier);
        NavigationAgent agent = Agent(Vector3.Zero);
        agent.SetDestination(new(0, 0, 20));
        _game.RunFor(0.5f);

        agent.IsStopped = true;
        // Without this the agent could coast on while braking. IsStopped keeps the destination, so
        // clearing it is enough to resume.
        agent.Velocity = Vector3.Zero;
        Vector3 halt = agent.Owner.Transform.Position;
        _game.RunFor(1f);
        Near.Equal(halt, agent.Owner.Transform.Position);

        agent.IsStopped = false;
        _game.RunFor(0.6f);
        Assert.True(agent.RemainingDistance > 80f);
        Vector3 before = agent.Owner.Transform.Position;
        agent.AgentType = flier;
        _game.Step();
        Assert.True(agent.RemainingDistance < 35f);
        // One frame at 3.5 units per second: the agent changes to the new path without a jump or a
        // loss of speed.
        Near.Equal(3.5f / 60f, Vector3.Distance(before, agent.Owner.Transform.Position), 0.01f);
        _game.RunFor(11f);
        Near.Equal(new Vector3(0, 0, 20), agent.Owner.Transform.Position, 0.05f);
    }

    [Fact]
    public void CallsOffTheMeshWhileDisabledOrWithBadNumbersDoNoHarm()
    {
        NavigationAgent agent = Agent(new(1, 0, 1));
        // With no mesh in place each call must return false, and because each does, the || chain
        // runs them all.
        Assert.False(agent.IsOnMesh || agent.SetDestination(new(4, 0, 4)) || agent.Follow(new NavigationPath()));
        agent.Velocity = Vector3.Right;
        _game.Step(5);
        Near.Equal(new Vector3(1, 0, 1), agent.Owner.Transform.Position);

        new Ground().Floor(-5, -5, 5, 5).Use();
        Assert.True(agent.IsOnMesh);
        Assert.False(agent.SetDestination(new(float.NaN, 0, 0)));
        agent.Velocity = new(float.PositiveInfinity, 0, 0);
        _game.RunFor(3f);
        // The agent ends at (4, 0, 4), the destination refused before there was a mesh. It was
        // remembered and taken up once the floor appeared, and neither the NaN goal nor the
        // infinite velocity disturbed it.
        Near.Equal(new Vector3(4, 0, 4), agent.Owner.Transform.Position, 0.05f);
        Assert.Equal(2, _game.Warnings.Count);

        agent.Enabled = false;
        // One unit above the floor, so pulling a disabled agent down to the mesh would show as
        // well.
        agent.Owner.Transform.Position = new(-3, 1, 0);
        Assert.False(agent.IsOnMesh || agent.HasPath || agent.SetDestination(Vector3.Zero));
        _game.Step(5);
        Near.Equal(new Vector3(-3, 1, 0), agent.Owner.Transform.Position);

        agent.Enabled = true;
        agent.SetDestination(Vector3.Zero);
        _game.Step(5);
        // Takes the mesh away under a walking agent, which must lose its path without raising an
        // error.
        Navigation.RemoveAll();
        _game.Step(5);
        Assert.False(agent.IsOnMesh || agent.HasPath);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void WalkingAndPlanningMakeNoGarbage()
    {
        new Ground().RaceTrack().Use();
        NavigationAgent agent = Agent(Ground.TrackAt(2), speed: 10f);
        agent.SetDestination(Ground.TrackAt(198));
        // Lets start-up allocations happen before counting begins.
        _game.Step(60);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 200; frame++)
        {
            // Plans again in each frame, so the search is measured along with the walking.
            agent.SetDestination(Ground.TrackAt(198));
            _game.Step();
        }

        // The limit covers all 200 frames, about 10 bytes each. Even one small object per frame
        // would exceed it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2000);
    }

    /// <summary>
    /// Needs no mesh to be in use yet; one put in place later is picked up by the agent.
    /// </summary>
    private static NavigationAgent Agent(Vector3 position, float speed = 3.5f) =>
        Scene.Copy(Template("Agent").With(new NavigationAgent { Speed = speed }), position, Quaternion.Identity)
            .Require<NavigationAgent>();
}
