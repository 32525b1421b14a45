namespace Vantorel.Games.Grindolt;

/// <summary>Lays a level out fort by fort, each a jump on from the last.</summary>
internal sealed class Raid(Theme theme, Axes.Kind axe)
{
    public const float SeaLevel = -1.8f;

    private const float FirstJump = 14;
    private const float Jump = 25;

    private readonly List<SceneObject> _forts = [];
    private readonly List<SceneObject> _waypoints = [Node("Start")];
    private readonly List<Vector3> _course = [Vector3.Zero];
    private Vector3 _landing;
    private float _heading;

    /// <summary>A fort that is turned from the last by some degrees to the right, with these things in its yard.</summary>
    public Raid Fort(float turn, params SceneObject[] things)
    {
        _landing += Towards(_heading + turn / 2) * (_forts.Count == 0 ? FirstJump : Jump);
        _heading += turn;
        _course.AddRange(_landing, _landing + Towards(_heading) * Forts.Length);
        _waypoints.Add(Node($"Landing {_waypoints.Count}").At(_landing).Turned(yaw: _heading));
        _forts.Add(Forts.Fort(theme).At(_landing).Turned(yaw: _heading).With(
            new Grindolt_Platform(),
            Node("Yard").At(0, 0, Forts.YardDistance).Inactive().As(out var yard).With(things),
            new Garrison { Yard = yard, FortsBefore = _forts.Count }));
        return this;
    }

    public SceneObject Finish() => Template(theme.Name).With(
        Scenery.Sea(theme, PlayArea.Road(width: 15, _course)).At(0, SeaLevel, 0),
        Depths(),
        Props.Island(theme, radius: 2.6f),
        Bundle(_forts),
        Node("Route").With(Bundle(_waypoints), Raider.Legs().As(out var legs)),
        Raider.With(legs, axe),
        new Grindolt_LvlLogic { Movement = legs },
        RaidProgress.Bar());

    private static Vector3 Towards(float heading) => Quaternion.FromEuler(0, heading, 0) * Vector3.Forward;

    /// <summary>Water that splashes, the zone that ends every fall, and a bed for the debris that the zone lets by.</summary>
    private static SceneObject Depths() => Node("Depths").At(0, SeaLevel, 0).With(
        Sheet("Sea", GrindoltLayers.Sea, depth: 0, isTrigger: true).With(Cues.Splash(size: 1.5f).OnTouch()),
        Sheet("Death zone", GrindoltLayers.DeathZone, depth: 2.5f).With(new Grindolt_DeathZone()),
        Sheet("Sea bed", GrindoltLayers.Ground, depth: 8));

    private static SceneObject Sheet(string name, int layer, float depth, bool isTrigger = false) =>
        Node(name, layer: layer).At(0, -depth - 2, 0).With(new BoxCollider { Size = new(600, 4, 600), IsTrigger = isTrigger });
}
