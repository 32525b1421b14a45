/*
 * Builds the player's object tree: the controller, the head, the template for further links, the
 * mover, and the materials and effects they use. Player creates the controller first, lets Head
 * hang parts and cues on it, then builds the mover around the finished head and ties the pieces
 * together. The head and the links both come from Segment, so a change there reaches the whole
 * cable. RunOut is derived from the constants that the mover gets, and the levels place their end
 * areas by it.
 */
namespace Vantorel.Games.Volkip;

/// <summary>The player's template.</summary>
internal static class Cable
{
    /// <summary>How far the run-out carries the head beyond the road's end, at the least.</summary>
    public const float RunOut = Speed * (RunOutSeconds + SlowdownSeconds / 2);

    /// <summary>
    /// The mover gets this both as its initial speed and as its speed after the finish line; RunOut
    /// is right only while the latter stays so.
    /// </summary>
    private const float Speed = 8;
    private const float RunOutSeconds = 3;
    /// <summary>
    /// Counts half in RunOut, since a speed that falls evenly to zero covers half the distance: 8 *
    /// 3 = 24 units at full speed, then 8 * 0.5 / 2 = 2 more, 26 in all.
    /// </summary>
    private const float SlowdownSeconds = 0.5f;

    public static Material MetalMaterial => Stock.Of(static () =>
    {
        var material = new Material(Shader.Lit) { Color = Models.Metal, Gloss = 0.85f, Rim = Color.White.Shaded(0.25f) };
        material.SetFloat("_Metallic", 1);
        return material;
    });

    public static Material PlasticMaterial =>
        Stock.Of(static () => new Material(Shader.Lit) { Color = Models.Plastic, Gloss = 0.5f });

    public static SceneObject Player()
    {
        var cable = new Volkip_PlayerController
        {
            SegmentTemplate = Segment("Segment", Models.Link, radius: 0.2f),
            StartSegmentCount = 6,
            RemoveSegmentTime = 0.13f,
            DestroyMetalSegmentColor = Models.Rust,
        };
        // Has to precede the mover, which needs the head's body and transform. The call also fills
        // in the controller's pickup and water effect fields.
        var head = Head(cable);
        var mover = new GenericCurveMovementController
        {
            MyRigidbody = head.Require<Body>(),
            MyTransform = head.Transform,
            CurveAlignedTransformCenteredPosition = Node("Centre line").As(out var centre).Transform,
            CurveAlignedTransformRotation = Node("Heading").As(out var heading).Transform,
            InitialUnitSpeed = Speed,
            XLimits = new(-2.4f, 2.4f),
            MovementSpeedAfterFinishLine = Speed,
            MovementTimeAfterFinishLineConstant = RunOutSeconds,
            MovementTimeAfterFinishLineSlowdownToStop = SlowdownSeconds,
        };
        cable.PlayerCurveMovementController = mover;
        cable.SegHead = head.Require<Volkip_PlayerSegment>();
        cable.SegmentsHolder = Node("Segments").With(head).As(out var segments).Transform;
        cable.FollowHeadSegmentNoRotation = LengthLabel().As(out var label).Transform;
        // Finds the tween that LengthLabel puts on the panel. Without it there, this would be null
        // and the compiler would not warn.
        cable.LengthText = label.GetInChildren<CustomScaleTween>()!;
        cable.OnReachMultiplerEnd.Bind(label, it => it.SetActive(false));
        // The nodes caught in out variables above join the player only here; one left out would
        // still be referred to but not be part of the template.
        return Template("Cable").With(
            mover, cable, segments, centre, heading, label,
            new RunOutFunnel { Mover = mover },
            Node("Core").With(
                new LineRenderer { Width = 0.4f, Gradient = new(Palette.Ink, Palette.Ink) }.As(out var core),
                new CableCore { Cable = cable, Line = core }));
    }

    /// <summary>One particle system that the rules emit from or play.</summary>
    public static SceneObject Emitter(Burst burst, out ParticleSystemEmit emitter, float rate = 0)
    {
        // With a rate of 0 the system runs from the start but gives off nothing until the emitter
        // is told to, as for a segment's sparks. With a higher rate, such as the 35 of the water
        // splashes, it stays off until something plays it.
        var system = burst.MakeOwn();
        (system.Rate, system.PlaysWhenEnabled) = (rate, rate == 0);
        emitter = new ParticleSystemEmit { DefaultEmitCount = burst.Count, AddToDictionary = false };
        return Node("Emitter").With(system, emitter);
    }

    private static SceneObject Head(Volkip_PlayerController cable)
    {
        cable.PlayerPickupController = new Volkip_PlayerPickupController
        {
            PlayerController = cable,
            MetalMat = MetalMaterial,
            PlasticMat = PlasticMaterial,
            StartingScale = Vector3.One,
            ScaleSmallOffset = new(1.2f, 1.2f, 1),
            ScaleOffset = new(1.45f, 1.45f, 1),
            ScalePopSegmentsDuration = 0.025f,
        };
        var head = Segment("Head", Models.Plug, radius: 0.35f).With(
            cable.PlayerPickupController,
            new Volkip_PlayerCollision { PlayerController = cable },
            Node("Trim").With(Look(Models.PlugTrim, Surfaces.Shiny)),
            Emitter(Bursts.Splash(size: 0.7f), out var left, rate: 35).At(-0.5f, 0, 0).Turned(roll: 30),
            Emitter(Bursts.Splash(size: 0.7f), out var right, rate: 35).At(0.5f, 0, 0).Turned(roll: -30),
            Emitter(Bursts.Splash(Color.White, 0.5f), out var sprinkles, rate: 25).At(0, 0, 0.6f),
            new Cue(Sounds.PowerUp, Bursts.Ring(Models.Plastic)).On(cable.OnMaterialChangedPlastic),
            new Cue(Sounds.Clang, Bursts.Ring(Models.Metal), Bursts.Sparks(Color.White)).On(cable.OnMaterialChangedMetal),
            new Cue(Sounds.Knock, Bursts.Debris(Models.Rust, 0.6f) with { Count = 4 }).On(cable.OnSegmentLostWater),
            Cues.Splash().On(cable.OnWaterEnter),
            Cues.Smash(Palette.Slate, 0.8f).On(cable.OnDie));

        // Bulbs would hide its face.
        head.Require<Volkip_PlayerSegment>().AttachTransforms.Clear();
        (cable.LeftWaterVFX, cable.RightWaterVFX, cable.SprinklesVFX) = (left, right, sprinkles);
        return head;
    }

    /// <summary>
    /// Shared by the links and the head. The body starts kinematic and without gravity, and
    /// Volkip_PlayerSegment flips both when a metal segment is shot aside. The origin lies at the
    /// cable's underside, so the collider is raised by one radius.
    /// </summary>
    private static SceneObject Segment(string name, Mesh mesh, float radius) => Template(name, Volkip_PlayerSegment.LiveTag).With(
        Look(mesh, MetalMaterial),
        new Body { IsKinematic = true, UsesGravity = false },
        new SphereCollider { Radius = radius, Center = Vector3.Up * Models.CableRadius },
        Emitter(Bursts.Sparks(size: 0.7f) with { Count = 4 }, out var sparks),
        Socket(roll: 0).As(out var top),
        Socket(roll: 70).As(out var left),
        Socket(roll: -70).As(out var right),
        new Volkip_PlayerSegment { SparksVFXEmit = sparks, AttachTransforms = [top.Transform, left.Transform, right.Transform] });

    /// <summary>
    /// Goes up one radius to the cable's centre, then one radius outwards along the roll. A roll of
    /// 0 gives a height of 0.72; a roll of 70 gives a height of about 0.48, 0.34 to the side.
    /// </summary>
    private static SceneObject Socket(float roll) => Node("Socket").Turned(roll: roll)
        .At((Vector3.Up + Quaternion.FromEuler(0, 0, roll) * Vector3.Up) * Models.CableRadius);

    // The cable points the canvas's +z at the camera, so the badge is turned about to be read.
    private static SceneObject LengthLabel() => Node("Beside the head").With(
        WorldCanvas("Length", 150, 90, unitsPerPixel: 0.007f).At(1.4f, 1, -1).With(
            Panel(Palette.Gold, cornerRadius: 45).Untouchable().Turned(yaw: 180).With(
                PlainLabel("", 72, Palette.Ink),
                new CustomScaleTween { StartScale = new(1.45f), EndScale = Vector3.One, Duration = 0.22f })));
}
