namespace Vantorel.Engine;

/// <summary>The settings that all physics worlds share, and queries on the scene's world.</summary>
public static partial class Physics
{
    private static readonly Vector3 DefaultGravity = new(0f, -9.81f, 0f);
    private static readonly int[] LayersIgnoredBy = new int[Layers.Count];

    private static PhysicsWorld? _world;

    static Physics() => Shutdown.Register(Reset);

    /// <summary>The world that bodies and colliders are in unless another has adopted them.</summary>
    public static PhysicsWorld World => _world ??= new PhysicsWorld();

    /// <summary>While this is off, <see cref="World"/> advances only when somebody steps it.</summary>
    public static bool StepsAutomatically { get; set; } = true;

    public static Vector3 Gravity
    {
        get;
        set
        {
            if (!value.IsFinite())
            {
                Log.Error("Gravity must be finite; it stays as it was.");
            }
            else if (value != field)
            {
                field = value;
                Worlds.ForEach(static world => world.WakeAll());
            }
        }
    } = DefaultGravity;

    internal static List<PhysicsWorld> Worlds { get; } = [];

    /// <summary>Whether colliders on these two layers meet, as contacts and as triggers. At first all do.</summary>
    public static bool LayersCollide(int first, int second) => (LayersIgnoredBy[first] & (1 << second)) == 0;

    public static void SetLayersCollide(int first, int second, bool collide)
    {
        if (LayersCollide(first, second) == collide)
            return;
        LayersIgnoredBy[first] ^= 1 << second;
        if (first != second)
            LayersIgnoredBy[second] ^= 1 << first;
        foreach (var world in Worlds)
            world.ReconsiderLayer(first);
    }

    internal static bool IsSceneWorld(PhysicsWorld world) => world == _world;

    /// <summary>Takes interpolated bodies to their true poses, which are what step hooks must see.</summary>
    internal static void BeginStep() => _world?.Poses.Interpolate(1f);

    internal static void Simulate()
    {
        if (StepsAutomatically)
            _world?.Step(Clock.PhysicsStep);
    }

    internal static void EndSteps() => _world?.Poses.Interpolate(Clock.StepBlend);

    private static void Reset()
    {
        _world = null;
        while (Worlds.Count > 0)
            Worlds[^1].Dispose();
        Array.Clear(LayersIgnoredBy);
        Gravity = DefaultGravity;
        StepsAutomatically = true;
    }
}
