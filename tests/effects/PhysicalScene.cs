namespace Vantorel.Tests;

/// <summary>A running game and a few solid things, for tests of behaviours.</summary>
public abstract class PhysicalScene : IDisposable
{
    protected HeadlessGame Game { get; } = new();

    private protected Journal Heard { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        Assert.Empty(Game.Errors);
        GC.SuppressFinalize(this);
    }

    /// <summary>Its top is at height 0.</summary>
    protected static SceneObject Floor(float size = 200) =>
        Node("Floor").At(0, -0.5f, 0).With(new BoxCollider { Size = new(size, 1, size) });

    protected static SceneObject Ball(out Body body, bool falls = true) =>
        Node("Ball").With(new SphereCollider { Radius = 0.5f }, new Body { UsesGravity = falls }.As(out body));

    protected static SceneObject Zone() => Node("Zone").With(new BoxCollider { Size = new(2), IsTrigger = true });

    protected static Transform Place(params ReadOnlySpan<IAttachable?> contents) => Scene.Create("Thing", contents).Transform;

    protected void Listen(InspectorEvent source, string name) => source.AddListener(() => Heard.Add(name));

    /// <summary>Teleports, and waits for the triggers to answer.</summary>
    protected void Send(Body body, float x)
    {
        body.Position = new Vector3(x, 0, 0);
        Game.Step(4);
    }
}
