namespace Vantorel.Games.Plemmon;

/// <summary>
/// Lays a level out stop by stop. Each has a pier that lies along +z, the way in which the water knocks, with open sea behind
/// it; footbridges zigzag from one to the next, which keeps every pier out of reach of the stop before it.
/// </summary>
internal sealed class Route
{
    public const float SeaLevel = -1.2f;

    private const float PierWidth = 7.5f;
    private const float BridgeWidth = 2.6f;
    private const float BehindStop = 2.5f;
    private const float UsualFarEdge = 10;
    private const float FightDistance = 7;
    private const float GateDistance = 6.5f;

    private static readonly Vector3 Stride = new(10, 0, 13);

    private readonly Theme _theme;
    private readonly SceneObject _level = Template("Level");
    private readonly List<PlemmonWaypoint> _waypoints = [];
    private Vector3 _stop;
    private float _side;

    /// <param name="side">1 if the first bridge leads to the right, -1 to the left.</param>
    public Route(Theme theme, float side)
    {
        (_theme, _side) = (theme, side);
        AddWaypoint(Vector3.Back * 9);
        Bridge(Vector3.Back * 13, _stop);
    }

    public Route Fight(params IAttachable[] contents) => Fight(UsualFarEdge, contents);

    /// <summary>A fight with a boss, who is to be pushed into the cage behind it.</summary>
    public Route CageFight(params IAttachable[] others) =>
        Fight(farEdge: 13, [People.Boss.At(0, 6.8f, killCam: true), Furniture.Cage(z: 11), .. others]);

    /// <summary>A fight with a boss, who is to be pushed off the end of a jetty.</summary>
    public Route JettyFight(params IAttachable[] others) =>
        Fight(farEdge: 8, [People.Boss.At(0, 7), Walkway(width: 2.2f, length: 3.6f).At(0, 0, 9.8f), .. others]);

    /// <summary>A fight on a short pier, off which a friend hangs over the water until a switch is hit.</summary>
    public Route Rescue(float switchX, bool killCam, params IAttachable[] others) => Fight(
        farEdge: 7.5f, [Furniture.Hoist(new(-switchX * 0.6f, 11), new(switchX, 6.6f), killCam), .. others]);

    public Route Gate()
    {
        AddStop(UsualFarEdge + 1, Furniture.Gate(GateDistance, _theme).Holding(out PlemmonGateEncounter gate));
        AddWaypoint(_stop, gate);
        _stop += Vector3.Forward * (GateDistance + 2.5f);
        AddWaypoint(_stop);
        return MoveOn();
    }

    public SceneObject Finish()
    {
        AddStop(
            farEdge: 14,
            Props.FinishArch(width: 5).At(0, 0, 3),
            People.Fan(Palette.Green, Moves.Cheer).At(-1.5f, 0, 11),
            People.Fan(Palette.Gold, Moves.Dance).At(0, 0, 11.8f),
            People.Fan(Palette.Teal, Moves.Cheer).At(1.5f, 0, 11));
        AddWaypoint(_stop);
        AddWaypoint(_stop + Vector3.Forward * 4);

        const float Expanse = 600;
        var clearing = PlayArea.Box(2 * Stride.X + 12, _stop.Z + 40, _stop.WithX(0) / 2);
        return _level.With(
            Scenery.Sea(_theme, clearing, seed: _waypoints.Count, density: 1.4f).At(0, SeaLevel, 0),
            Node("Sea", layer: PlemmonLayers.Sea).At(0, SeaLevel, 0).With(
                new BoxCollider { IsTrigger = true, Size = new(Expanse, 20, Expanse), Center = Vector3.Down * 10 },
                new PlemmonSea { FallingSplashTemplate = Water.SeaSplash() }),
            Node("Backdrop", layer: PlemmonLayers.Backdrop).At(0, 0, _stop.Z + 60)
                .With(new BoxCollider { Size = new(Expanse, Expanse, 1) }),
            new PlemmonLevelController { PlayerTemplate = Hoseman.Build(), Waypoints = [.. _waypoints] });
    }

    /// <summary>A pier centred on its origin, with its top there.</summary>
    public static SceneObject Deck(Theme theme, float width, float length) => Walkway(width, length).With(
        Repeat(4, corner => Node("Bollard").At((corner % 2 - 0.5f) * width, 0, (corner / 2 - 0.5f) * length)
            .With(Look(Models.Bollard))),
        Repeat(2, side => Props.Flag(theme.Accent).At((side - 0.5f) * width, 0.5f, length / 2)));

    private static SceneObject Walkway(float width, float length) => Node("Walkway", layer: PlemmonLayers.Ground).With(
        Look(Models.Planks(width, length)),
        new BoxCollider { Size = new(width, 0.5f, length), Center = Vector3.Down * 0.25f, Friction = 0.15f });

    private Route Fight(float farEdge, IAttachable[] contents)
    {
        // The sphere has the body, without which it would not hear of those that have none.
        var fight = Node("Encounter", layer: Layers.IgnoreRay).At(0, 0, FightDistance).With(
            new SphereCollider { Radius = FightDistance, IsTrigger = true },
            new Body { IsKinematic = true },
            new PlemmonEnemyEncounter().As(out var encounter));
        AddStop(farEdge, [fight, .. contents]);
        AddWaypoint(_stop, encounter);
        return MoveOn();
    }

    private void AddStop(float farEdge, params IAttachable[] contents) => _level.With(Node("Stop").At(_stop).With(
        Deck(_theme, PierWidth, farEdge + BehindStop).At(0, 0, (farEdge - BehindStop) / 2),
        Bundle(contents)));

    private void AddWaypoint(Vector3 position, PlemmonEncounter? encounter = null)
    {
        _level.With(Node("Waypoint").At(position).With(new PlemmonWaypoint { Encounter = encounter }.As(out var waypoint)));
        _waypoints.Add(waypoint);
    }

    private Route MoveOn()
    {
        var next = _stop + Stride.WithX(Stride.X * _side);
        Bridge(_stop, next);
        (_stop, _side) = (next, -_side);
        return this;
    }

    /// <summary>It lies a little low, so that its ends are hidden in the piers.</summary>
    private void Bridge(Vector3 from, Vector3 to) => _level.With(
        Walkway(BridgeWidth, Vector3.Distance(from, to)).At((from + to) / 2 + Vector3.Down * 0.08f)
            .Turned(Quaternion.Facing(to - from)).With(
            Repeat(4, post => Node("Bollard").At((post % 2 - 0.5f) * BridgeWidth, 0, post / 2 * 3 - 0.5f)
                .With(Look(Models.Bollard)))));
}
