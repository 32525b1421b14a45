namespace Vantorel.Games.Ostrevan;

/// <summary>What chases the boat, and what lies in its way.</summary>
internal static class Disasters
{
    private const float WhirlpoolRadius = 2.7f;
    private const float BombSeconds = 1;

    /// <summary>Units ahead of its impact area at which a volcano erupts: time enough to see where the bombs land.</summary>
    private const float EruptionLead = 36;

    /// <summary>From the middle of its impact area to the crater of a volcano on the right.</summary>
    private static readonly Vector3 Crater = new(11.5f, Models.VolcanoHeight, 6);

    /// <summary>Its origin is at its foot. Its tween sinks it.</summary>
    public static SceneObject Tsunami(float speed, Transform boat) => Node("Tsunami", OstrevanTags.Disaster).With(
        new Ostrevan_Tsunami { Speed = speed },
        new BoxCollider { IsTrigger = true, Size = new(40, 8, 8), Center = new(0, 0, -4) },
        new TweenPlayer { EndValue = new(0, -7, 0), IsRelative = true, Duration = 1.2f, Ease = Ease.InSine },
        Breaker.Make().With(new Looming { Boat = boat }),
        Effects.Noise(Effects.Surf, isOnce: false, delay: 0.2f));

    public static SceneObject Tornado(float z, float from, float to) =>
        Node("Tornado", OstrevanTags.Disaster).At(to, 0, z).As(out var funnel).With(
            new BoxCollider { IsTrigger = true, Size = new(1.2f, 6, 1.2f), Center = new(0, 2, 0) },
            Node("Funnel").Scaled(0.75f).With(Look(Models.Funnel)),
            Node("Wreckage").As(out var wreckage).With(Look(Models.Wreckage)),
            Node("Spray").With(Effects.Spray()),
            Sailors.Airborne().Inactive().As(out var victim),
            new Ostrevan_Tornado
            {
                Tornado = funnel.Transform, Grave = wreckage.Transform, RotationSpeed = 420, RotationSpeedGrave = -190,
                MovingSpeed = 1.8f, MoveBounds = new(from, to), Stickmans = [victim.Transform],
            });

    public static SceneObject Whirlpool(float z, float x) => Node("Whirlpool").At(x, 0, z).With(
        new SphereCollider { IsTrigger = true, Radius = 1.4f }.As(out var trigger),
        Node("Swirl").At(0, 0.03f, 0)
            .With(Look(Shapes.Plane(2 * WhirlpoolRadius, 2 * WhirlpoolRadius), Effects.Shaded("Swirl"))),
        Node("Driver").As(out var driver),
        Sailors.Overboard().As(out var victim),
        Effects.Gulp.OnTouch(OstrevanTags.Player),
        new Ostrevan_Whirpool { ThisCollider = trigger, Driver = driver.Transform, Stickman = victim });

    /// <summary>A lump of lava that floats from side to side.</summary>
    public static SceneObject Drifter(float z, float x, float reach) =>
        Lava().At(x, 0, z).With(new SineAxisPosition { MinOffset = -reach, MaxOffset = reach, Period = 0.18f });

    /// <param name="side">1 for an island to the right of the course, -1 to the left.</param>
    public static SceneObject Volcano(float z, int side, int bombs)
    {
        var crater = Crater.WithX(Crater.X * side);
        return Node("Volcano").At(0, 0, z).With(
            new BoxCollider { IsTrigger = true, Size = new(20, 4, 2), Center = new(0, 0, -EruptionLead) }.As(out var trigger),
            new Ostrevan_VolcanoGranades
            {
                HitBox = new(4, 8), NumberOfHits = bombs, TimeBetweenHits = new(0.2f, 0.4f), Projectile = Bomb(crater),
                ThisTrigger = trigger,
            }.As(out var volcano),
            Node("Mountain").At(crater.WithY(0)).With(Look(Models.Volcano)),
            Node("Crater").At(crater).With(
                Plumes.Fire(3.4f), Node("Smoke").With(Plumes.Smoke(Palette.Slate, 3)),
                Effects.Eruption.When(volcano, it => !it.Enabled)));
    }

    /// <summary>A ring marks the spot, and a lump of lava arcs down on it from the volcano's side and stays afloat.</summary>
    private static SceneObject Bomb(Vector3 crater) => Template("Bomb").With(
        Node("Mark").As(out var mark).With(FlatLook(Shapes.Ring(0.85f, 1.15f), Palette.Red)),
        Effects.Noise(Effects.Whistles, isOnce: true, delay: 0.2f),
        Node("Flight").At(crater.WithY(0)).With(
            new TweenPlayer { Duration = BombSeconds, Ease = Ease.Linear },
            Lava().At(0, crater.Y, 0).With(
                new TweenPlayer
                {
                    Duration = BombSeconds, Curve = Curve.Through((0, 0), (0.3f, -0.5f), (0.7f, 0.1f), (1, 1)),
                    OnCompleted = { { mark, it => it.SetActive(false) } },
                }.As(out var fall),
                Effects.Plunge.On(fall.OnCompleted))));

    private static SceneObject Lava() => Node(Ostrevan_TriggerController.LavaName, OstrevanTags.Disaster).With(
        new SphereCollider { IsTrigger = true, Radius = 0.55f },
        Node("Lump").With(Look(Models.Lava, Surfaces.Shiny), new ObjectRotator3D { RotationSpeed = new(25, 60, 0) }),
        Node("Flames").At(0, 0.4f, 0).With(Plumes.Fire(1.3f)),
        Effects.Scorch.OnVanishing());
}
