/*
 * Builds the player in two parts: a kinematic body with its trigger that rides the rails, and the
 * glove, magnet and hold point that hang on the camera. One Hexbury_PlayerController ties them
 * together. AddTo makes it first, materials included, and Hands and HoldPoints then fill in the
 * transforms they create. HexburyGame gets it back, with the camera, for the rules, themes and
 * options. The meshes and the graph are built at first use and then kept.
 */
namespace Vantorel.Games.Hexbury;

/// <summary>The player: the body that rides, the camera that follows it, and the gloved hand before the lens.</summary>
internal static class Rider
{
    private const float CarriageSpeed = 13;

    /// <summary>
    /// Counted from the camera, like all that hangs on it: to the right, below and in front of the
    /// lens.
    /// </summary>
    private static readonly Vector3 Wrist = new(0.24f, -0.75f, 1.16f);
    private static readonly Vector3[] Finger =
        [new(0, 0.03f, 0.07f), new(0, 0.085f, 0.12f), new(0, 0.08f, 0.19f), new(0, 0.02f, 0.2f)];

    /// <summary>
    /// White, because the colour comes from the material that Hands puts on it. The quarter turn
    /// lays the outline flat, so that its legs point along +z.
    /// </summary>
    private static Mesh Magnet => field ??= new Model(nameof(Magnet))
        .Add(Shapes.Extrude(Horseshoe(), thickness: 0.085f, bevel: 0.014f), Color.White).Turned(90, 0, 0)
        .Build();

    /// <summary>
    /// 0.105 is midway between the horseshoe's inner 0.065 and outer 0.145, so each cap sits on the
    /// middle of a leg. It starts at about 0.148 and so covers the leg's end at 0.16.
    /// </summary>
    private static Mesh Poles => field ??= new Model(nameof(Poles))
        .Add(Shapes.BevelledBox(0.088f, 0.092f, 0.085f, 0.014f), Palette.Mist).At(0.105f, 0, 0.19f).Mirrored()
        .Build();

    /// <summary>
    /// One finger is bent along the Finger points and set three times, at -0.054, 0 and 0.054. The
    /// capsule at the side is the thumb.
    /// </summary>
    private static Mesh Glove => field ??= new Model(nameof(Glove))
        .Add(Shapes.Rod(new(0, -0.03f, -0.6f), new(0, 0, -0.08f), 0.1f, 0.07f, sides: 14), Palette.Blue)
        .Add(Shapes.Cylinder(0.092f, 0.08f, bevel: 0.02f), Palette.Gold).Pointing(Vector3.Forward).At(0, 0, -0.08f)
        .Add(Shapes.RoundedBox(0.17f, 0.115f, 0.17f, 0.055f), Palette.Paper).At(0, 0.01f, 0.03f)
        .Add(Shapes.Tube(Finger, 0.028f, smoothing: 2), Palette.Paper).At(-0.054f, 0, 0).InRow(3, Vector3.Right * 0.054f)
        .Add(Shapes.Capsule(0.03f, 0.15f, sides: 10), Palette.Paper).Pointing(new(-0.7f, 0.1f, 1)).At(-0.1f, 0, 0.08f)
        .Build();

    /// <summary>
    /// The clips move a node by the name "Arm", which must stay the name of the node that Hands
    /// makes. The triggers work from any state, so a new twitch can cut off one that is still
    /// running.
    /// </summary>
    private static AnimationGraph Recoil => field ??= new AnimationGraph("Hands")
        .State("Rest", new MotionClip("Rest", 2.4f, loops: true)
            .Moving("Arm", [(0, 0, 0, 0), (1.2f, 0, 0.012f, 0), (2.4f, 0, 0, 0)]))
        .State("Back", Twitch(-0.1f))
        .State("Forward", Twitch(0.16f))
        .FromAny("Back", When.Trigger("TwitchBack"), fade: 0.03f)
        .FromAny("Forward", When.Trigger("TwitchForward"), fade: 0.03f)
        .Then("Back", "Rest")
        .Then("Forward", "Rest");

    public static Hexbury_PlayerController AddTo(StandardScene scene, out Hexbury_FpsCamera camera)
    {
        // The search covers the Loose layer only, so things already on the Pulled layer are not
        // found again.
        var glove = new Hexbury_PlayerController
        {
            MovementSpeed = CarriageSpeed, InteractablesLayer = LayerMask.Of(HexburyLayers.Loose), SphereCastRadius = 1.1f,
            PullSpeedMultiplier = 32, HandThrowbackCurve = Curve.EaseOut(),
            PositiveMagnetMat = MagnetPaint(Palette.Red), NegativeMagnetMat = MagnetPaint(Palette.Blue),
        };
        scene.Hud.With(Circle(Color.White, 60, rimWidth: 6)
            .Holding(out glove.CrosshairImagePivot).Holding(out UiImage crosshair));
        glove.CrosshairImage = crosshair;

        // The trigger is on the layer that rays pass through, or it would hide the camera from every pulled object.
        scene.Add(Node("Player", Hexbury_EnemyController.PlayerTriggerTag, Layers.IgnoreRay).With(
            glove,
            new Body { IsKinematic = true },
            new SphereCollider { Radius = 2.9f, Center = Vector3.Down * 1.6f, IsTrigger = true },
            new CurrencyPickupTrigger(),
            Node("Fallen").At(0, -2.3f, 0).Turned(pitch: -16, roll: 18).As(out var fallen)).As(out var player));

        // The camera can be made only once the player and the fallen pose exist. That pose is the
        // player's child, so it rides along, at 3 - 2.3 = 0.7 above the track.
        camera = new()
        {
            FollowTarget = player.Transform, FallTransform = fallen.Transform, FallDuration = 0.6f, LookDuration = 0.6f,
        };
        (scene.Camera.FieldOfView, scene.Camera.Near) = (65, 0.1f);
        // The glove must have its materials by now, as Hands puts the positive one on the magnet.
        scene.CameraObject.With(new PostProcessGrayscale(), camera, Hands(glove), HoldPoints(glove));
        return glove;
    }

    private static IAttachable Hands(Hexbury_PlayerController glove)
    {
        // These two nodes only lend their rotations. They lie beside the hands under the camera
        // and not inside them, so turning the hands does not turn them.
        var resting = Node("Resting turn").Turned(pitch: -32, yaw: -16, roll: 8);
        var holding = Node("Holding turn").Turned(pitch: -22, yaw: -12, roll: -32);
        (glove.HoldObjInitRotationTransform, glove.HoldObjRotationTransform) = (resting.Transform, holding.Transform);
        glove.Hands = Node("Hands").At(Wrist).With(
            new AnimationController { Graph = Recoil }.As(out var animator),
            new Hexbury_PlayerVisuals { PlayerAnimator = animator },
            Node("Arm").With(
                Look(Glove),
                Node("Magnet").At(0, 0.01f, 0.31f).Scaled(1.15f).With(
                    Look(Magnet, glove.PositiveMagnetMat).As(out glove.MagnetMesh),
                    Node("Poles").With(Look(Poles, Surfaces.Shiny)),
                    HexburyEffects.MagneticField().At(0, 0, 0.24f))));
        return Bundle(resting, holding, glove.Hands.WithoutShadows());
    }

    /// <summary>
    /// The point is 3 in front of the lens and 0.72 below it, so a held thing moves with the view.
    /// </summary>
    private static SceneObject HoldPoints(Hexbury_PlayerController glove) =>
        Node("Hold points").Holding(out glove.HoldTransformParent).With(
            Node("Hold point").At(0, -0.72f, 3).With(new Hexbury_HoldTransform()));

    /// <summary>
    /// Each call makes a new material, so the two poles' colours can be changed apart from each
    /// other.
    /// </summary>
    private static Material MagnetPaint(Color color) => new(Shader.Lit) { Color = color, Gloss = 0.6f };

    /// <summary>
    /// The arm is out after 0.06 seconds and takes the other 0.24 to come back. A negative reach
    /// draws it towards the player.
    /// </summary>
    private static MotionClip Twitch(float reach) =>
        new MotionClip("Twitch", 0.3f).Moving("Arm", [(0, 0, 0, 0), (0.06f, 0, 0, reach), (0.3f, 0, 0, 0)]);

    /// <summary>The magnet from above, with its legs towards +y.</summary>
    private static Vector2[] Horseshoe()
    {
        const float Outer = 0.145f, Inner = 0.065f, Legs = 0.16f;
        const int Steps = 12;
        // Thirteen points, 15 degrees apart, go from the left through the bottom to the right. The
        // outer bow takes them in that order and the inner one in reverse, so the outline is a
        // single loop that does not cross itself.
        var bow = Enumerable.Range(0, Steps + 1).Select(step => Vector2.Left.Rotated(180f * step / Steps)).ToList();
        return
        [
            new(-Outer, Legs), .. bow.Select(point => point * Outer), new(Outer, Legs),
            new(Inner, Legs), .. bow.Select(point => point * Inner).Reverse(), new(-Inner, Legs),
        ];
    }
}
