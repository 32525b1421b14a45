/*
 * Supplies physics tests with a game, ready-made objects and a component that records contact
 * events. The object helpers are static and add to the current scene, so they rely on the game
 * that the instance has already created. A test places its objects, calls Steps to move the
 * physics on and then reads the bodies, the colliders or the Listener it attached.
 */
namespace Vantorel.Tests;

/// <summary>A running game with the props of the physics tests. A test fails if it leaves an error in the log.</summary>
public abstract class PhysicsScene : IDisposable
{
    protected HeadlessGame Game { get; private set; } = new();

    public void Dispose()
    {
        Game.Dispose();
        // This comes before the assertion, because a failed assertion throws and would skip it.
        GC.SuppressFinalize(this);
        Assert.Empty(Game.Errors);
    }

    protected static Collider Wall(Vector3 at, Vector3 size, bool isTrigger = false) =>
        Scene.Add(Node("wall").At(at).With(new BoxCollider { Size = size, IsTrigger = isTrigger })).Require<Collider>();

    /// <summary>Its top is at height 0.</summary>
    protected static Collider Floor() => Wall(new Vector3(0, -0.5f, 0), new Vector3(100, 1, 100));

    protected static Body Crate(Vector3 at, Body? body = null) => Thing(at, new BoxCollider(), body);

    protected static Body Ball(Vector3 at, float radius = 0.5f, Body? body = null) =>
        Thing(at, new SphereCollider { Radius = radius }, body);

    protected static Body Thing(Vector3 at, Collider collider, Body? body = null) =>
        Scene.Add(Node("thing").At(at).With(body ?? new Body(), collider)).Require<Body>();

    /// <summary>
    /// Makes a new body on each call, to be handed to Crate, Ball or Thing, since a body becomes
    /// part of the object it is added to.
    /// </summary>
    protected static Body Floating() => new() { UsesGravity = false, AngularDrag = 0 };

    protected static Body Kinematic() => new() { IsKinematic = true };

    /// <summary>
    /// Steps the physics world directly and not through a frame of the game. The action runs first,
    /// so a force applied there acts in the coming step, and a check there sees the result of the
    /// step before.
    /// </summary>
    protected static void Steps(int count, Action? before = null)
    {
        for (var i = 0; i < count; i++)
        {
            before?.Invoke();
            Physics.World.Step(Clock.PhysicsStep);
        }
    }

    protected void Restart()
    {
        Game.Dispose();
        Game = new HeadlessGame();
    }

    protected sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public int Stays { get; private set; }

        public Contact First { get; private set; }

        public Action<Collider>? Reaction { get; set; }

        protected override void WhenContactBegan(Contact contact)
        {
            // This must run before the line below, as an empty list marks the first event. If a
            // trigger event was heard earlier, First keeps its default.
            First = Heard.Count == 0 ? contact : First;
            Heard.Add("began");
        }

        protected override void WhileInContact(Contact contact) => Stays++;

        protected override void WhenContactEnded(Contact contact) => Heard.Add("ended");

        protected override void WhenTriggerEntered(Collider other)
        {
            Heard.Add("entered");
            Reaction?.Invoke(other);
        }

        protected override void WhileInTrigger(Collider other) => Stays++;

        protected override void WhenTriggerExited(Collider other) => Heard.Add("exited");

        protected override void WhenContactBegan2D(Contact contact) => Heard.Add("began 2D");

        protected override void WhenTriggerEntered2D(PolygonCollider other) => Heard.Add("entered 2D");
    }
}
