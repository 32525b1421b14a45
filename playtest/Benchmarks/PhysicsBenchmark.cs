/*
 * Times the same fall of boxes on both sides: as scene objects moved by the game's step, and as
 * rigid bodies in a Jitter world stepped directly. Each side sets up its floor and boxes, then
 * hands TimeFalls a way to put one box back and a way to advance one frame. StartOf gives both the
 * same starting places, so every fall begins from the same layout.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Vantorel.Playtest;

/// <summary>Boxes that fall into a pile over and over as scene objects, against the same boxes in the bare solver.</summary>
public sealed class PhysicsBenchmark : EngineBenchmark
{
    /// <summary>
    /// StartOf puts a hundred in a layer, so this makes five. Box 257 is in column 7, row 5 of the
    /// third layer and starts at (10.7, 3.6, 7.6).
    /// </summary>
    private const int Boxes = 500;
    private const int FramesPerFall = 120;
    private const float StepSeconds = 1f / 60f;
    private const float Friction = 0.6f;

    private static readonly Vector3 FloorSize = new(100, 1, 100);

    public override double Budget => 1.5;

    protected override double TimeEngine()
    {
        using var game = new HeadlessGame();
        Clock.PhysicsStep = StepSeconds;
        Scene.Create("Floor").Add(new BoxCollider { Size = FloorSize, Friction = Friction });
        var bodies = new Body[Boxes];
        foreach (ref var body in bodies.AsSpan())
            body = Scene.Add(Node("Box").With(new Body(), new BoxCollider { Friction = Friction })).Require<Body>();
        return TimeFalls(Lift, () => game.Step());

        void Lift(int index)
        {
            bodies[index].Owner.Transform.SetPose(StartOf(index), Quaternion.Identity);
            // Without this a box would carry its speed from the last fall into the next.
            bodies[index].Velocity = bodies[index].AngularVelocity = Vector3.Zero;
        }
    }

    protected override double TimeBaseline()
    {
        // These settings drive the solver's cost, so the ratio compares like with like only while
        // they match what the engine uses.
        using var world = new World { SolveMode = SolveMode.Deterministic, SubstepCount = 4, SolverIterations = (6, 4) };
        // The null body never moves, which makes the shape a fixed floor.
        world.NullBody.AddShape(new BoxShape(FloorSize));
        var bodies = new RigidBody[Boxes];
        for (var i = 0; i < Boxes; i++)
        {
            bodies[i] = world.CreateRigidBody();
            bodies[i].Position = StartOf(i);
            bodies[i].Friction = Friction;
            bodies[i].AddShape(new BoxShape(1f));
        }
        return TimeFalls(Lift, () => world.Step(StepSeconds, multiThread: false));

        void Lift(int index)
        {
            (bodies[index].Position, bodies[index].Orientation) = (StartOf(index), Quaternion.Identity);
            bodies[index].Velocity = bodies[index].AngularVelocity = Vector3.Zero;
        }
    }

    /// <summary>Five layers of a hundred, each a little off the one below.</summary>
    private static Vector3 StartOf(int index) =>
        new Vector3(index % 10, 0, index / 10 % 10) * 1.4f + new Vector3(0.3f, 1.2f, 0.2f) * (1 + index / 100);

    /// <summary>Whole falls are timed, because a frame costs more as the pile forms.</summary>
    private static double TimeFalls(Action<int> lift, Action frame)
    {
        // The median of three falls, spread over their frames: a fall of 240 ms counts as 2 ms a
        // frame. Putting the boxes back is part of the timed work on both sides.
        return MedianMs(Fall, frames: 3) / FramesPerFall;

        void Fall()
        {
            for (var i = 0; i < Boxes; i++)
                lift(i);
            for (var i = 0; i < FramesPerFall; i++)
                frame();
        }
    }
}
