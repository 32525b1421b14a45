/*
 * Builds a stage and a three-column grid of small exhibits, each showing animation components that
 * run without input. Components that start by themselves are simply attached; those that wait for
 * a call are driven by Every, which pairs the call with a pause and hands both to Loop. Loop puts
 * its steps on a child node and ends with a jump back to the first. Exhibits wire components
 * together through out variables, so a target must be built in an earlier argument than whatever
 * refers to it.
 */
namespace Vantorel.Playtest;

public sealed class EffectsGallery : Gallery
{
    /// <summary>
    /// Counts both the tiles and the stripes in the texture. It may not exceed the four colours
    /// listed in Striped, or the lookup there runs past the array.
    /// </summary>
    private const int TileCount = 4;

    private static readonly Color Coral = Color.Hex("#ff6b57");
    private static readonly Color Gold = Color.Hex("#ffc928");
    private static readonly Color Sky = Color.Hex("#2fa8f5");
    private static readonly Color Violet = Color.Hex("#a55cf2");
    private static readonly Color Leaf = Color.Hex("#4cc94a");

    public override string Description => "Sequences, tweens, shake, bursts, a particle field and material animators.";

    /// <summary>
    /// 1.1 is half of the 2.2 second colour loop, where its curve peaks at Coral; by 2.3 the loop
    /// has restarted near Sky.
    /// </summary>
    public override IReadOnlyList<float> ShotSeconds => [1.1f, 2.3f];

    protected override IEnumerable<SceneObject> Build() =>
    [
        Stage(eye: new(0, 22, -15), target: new(0, 0.3f, -0.4f), fieldOfView: 41),
        Grid(3, 3.2f,
            Pulse(), Slide(), Sequence(),
            Controller(), Shake(), Burst(),
            ColorTween(), Pan(), Tiles(),
            Dashes(), Field(), Breathing()),
    ];

    private static SceneObject Crate(string name, Color color) =>
        Node(name).At(0, 0.5f, 0).With(Look(Shapes.RoundedBox(1, 1, 1), color));

    private static SceneObject Pulse() => Node("Pulse").At(0, 0.8f, 0).With(
        Look(Shapes.Sphere(), Coral),
        new RepeatableScaleTween { EndScale = new Vector3(1.6f), Duration = 0.55f, StartWhenEnabled = true });

    private static SceneObject Slide() => Crate("Out and back", Sky).At(-0.8f, 0.5f, 0).With(
        new TweenAxisPositionDelayed { Offset = 1.6f, DurationForwardWait = 0.2f, DurationBackwardWait = 0.2f });

    /// <summary>
    /// Low and High have no look; they only hold the poses the crate travels between. The way back
    /// ends at Low, where the first glide starts, so the jump to step one does not show.
    /// </summary>
    private static SceneObject Sequence() => Node("Sequence").With(
        Crate("Traveller", Gold).As(out var traveller),
        Node("Low").At(-0.7f, 0.3f, 0).Scaled(0.6f).As(out var low),
        Node("High").At(0.5f, 1.5f, 0).Turned(45, 45).As(out var high),
        Loop(Glide(traveller, low, high), new DelayEffect { Delay = 0.3f }, Glide(traveller, high, low)));

    private static TweenPositionRotationScaleEffect Glide(SceneObject target, SceneObject from, SceneObject to) =>
        new() { TargetTransform = target.Transform, StartTransform = from.Transform, EndTransform = to.Transform, Duration = 1 };

    private static SceneObject Controller() => Crate("Reversing", Violet).With(
        new TweenPlayer { EndValue = Vector3.Up * 1.5f, IsRelative = true, Ease = Ease.InOutBack },
        new TweenControllerTween().As(out var controller),
        Every(1.15f, controller.ReverseAnyStateAndPlay));

    private static SceneObject Shake()
    {
        var preset = new ShakePresetDataSO { ShakeData = { AmplitudeScale = 0.6f, FrequencyBase = 6, Axes = Vector3.Right } };
        return Crate("Shake", Coral).With(
            new ShakeManager { UseID = false, ShakeDataSO = preset }.As(out var shake),
            Every(1, shake.Shake));
    }

    private static SceneObject Burst() => Node("Burst").At(0, 0.6f, 0).With(
        new ParticleSystem { StartColor = ParticleColor.OneOf(Coral, Gold, Sky), StartSpeed = (2, 4), Drag = 2.5f },
        new ParticleSystemEmit { DefaultEmitCount = 60 }.As(out var emitter),
        Every(0.8f, emitter.Emit));

    /// <summary>
    /// The renderer is fetched before With so that the tween can be given it. The curve goes 0, 1,
    /// 0, so each loop starts and ends on Sky and repeats without a jump.
    /// </summary>
    private static SceneObject ColorTween() => Crate("Colour", Sky).Holding(out Renderer renderer).With(
        new MaterialColorPropertyTween
        {
            Renderer = renderer,
            UseMaterialIndex = true,
            CreateMaterialInstance = true,
            StartColor = Sky,
            EndColor = Coral,
            AnimationTime = 2.2f,
            AnimationCurve = Curve.Through((0, 0), (0.5f, 1), (1, 0)),
            LoopTime = true,
        });

    /// <summary>
    /// The plane and the panner share one material. Its stripes vary only along Y, so panning along
    /// X would show nothing.
    /// </summary>
    private static SceneObject Pan() => Node("Pan").At(0, 0.05f, 0).With(
        Look(Shapes.Plane(2, 2), Striped().As(out var belt)),
        new MaterialPan { MaterialToPan = belt, PanSpeed = new Vector2(0, 0.4f) });

    private static SceneObject Tiles()
    {
        var atlas = Striped();
        // Each tile shows a quarter of the texture's height, exactly one stripe, so an offset by
        // whole quarters swaps one colour for another.
        atlas.TextureScale = new Vector2(1, 1f / TileCount);
        return Node("Random tiles").With(
            Repeat(TileCount, i =>
                Node("Tile").At(i % 2 - 0.5f, 0.05f, i / 2 - 0.5f).With(Look(Shapes.Plane(0.9f, 0.9f), atlas))),
            new SetMaterialInstancesRandomPan { OffsetVectorRange = TileCount }.As(out var tiles),
            Every(1.2f, tiles.Execute));
    }

    /// <summary>
    /// The pen sits 1 unit from the turning parent's axis and so draws a circle. One dash and gap
    /// take 0.22 seconds, which leaves about six dashes within the 1.4 second lifetime.
    /// </summary>
    private static SceneObject Dashes() => Node("Dashed trail").With(
        Motion.Turning(200),
        Node("Pen").At(1, 0.3f, 0).With(
            Look(Shapes.Sphere(0.18f), Violet),
            new TrailRenderer { Lifetime = 1.4f, Width = 0.16f, MinDistance = 0.03f, StartColor = Violet, EndColor = Violet },
            new TrailEmissionController { TimeEnabled = 0.12f, TimeDisabled = 0.1f }));

    /// <summary>
    /// The grass is a single burst of 700 motionless particles that are kept, so blades go only
    /// when killed. Both controllers follow the mower: the wider radius of 0.8 turns blades, the
    /// inner 0.3 kills them, with one clipping for each. Clippings live on their own node because
    /// the kill controller is given that node's transform.
    /// </summary>
    private static SceneObject Field() => Node("Field").With(
        Node("Arm").With(
            Motion.Turning(90),
            Node("Mower").At(0.7f, 0.25f, 0).With(Look(Shapes.Sphere(0.25f), Coral)).As(out var mower)),
        Node("Clippings").With(new ParticleSystem { StartColor = Leaf, StartSize = 0.12f, Gravity = 3 }.As(out var clippings)),
        new ParticleSystem
        {
            Loops = false,
            KeepsParticles = true,
            Space = ParticleSpace.Local,
            Bursts = { new(700) },
            Shape = EmitterShape.Box(2.4f, 0, 2.2f),
            Mesh = new Model("Blade").Add(Shapes.Cone(0.12f, sides: 3), Color.Gray).FadingTo(Color.White).At(0, 0.5f, 0).Build(),
            StartSpeed = 0,
            StartSize = (0.3f, 0.45f),
            StartColor = Leaf,
        }.As(out var grass),
        new ParticleSystemPeriodicRotationController
        {
            PS = grass,
            TargetTransform = mower.Transform,
            TargetRadius = 0.8f,
            YOffset = 1,
        },
        new ParticleSystemPeriodicProximityKillController
        {
            PS = grass,
            TargetTransform = mower.Transform,
            TargetRadius = 0.3f,
            DeathPS = clippings,
            DeathPSTransform = clippings.Owner.Transform,
            DeathPSCount = 1,
        });

    private static SceneObject Breathing()
    {
        var glass = Material.Lit(Sky);
        // An opaque material would ignore the alpha that the tween writes.
        glass.ChangeRenderMode(StandardShaderUtilityHyp.BlendMode.Fade);
        return Node("Alpha").At(0, 0.8f, 0).With(
            Look(Shapes.Sphere(0.8f), glass),
            new MaterialAlphaTween { Material = glass, AlphaRange = new Vector2(0.2f, 1), SinePeriod = 2.2f });
    }

    private static Material Striped()
    {
        Color[] stripes = [Coral, Gold, Sky, Violet];
        var material = Material.Lit(Color.White);
        // At Y = 0.6 the index is (int)2.4 = 2, which is Sky. Min keeps Y = 1 on the last stripe,
        // where the product would be 4.
        material.Texture = Texture.Paint(1, 32 * TileCount, at => stripes[Math.Min((int)(at.Y * TileCount), TileCount - 1)]);
        return material;
    }

    /// <summary>
    /// The action precedes the delay, so it first runs when the loop starts, not one interval
    /// later. Loop jumps to steps[0], so it must be given at least one step; here that is the
    /// event.
    /// </summary>
    private static SceneObject Every(float seconds, Action action) =>
        Loop(new EventEffect { ExecuteEvent = { action } }, new DelayEffect { Delay = seconds });

    /// <summary>A sequence that ends by jumping back to its first step.</summary>
    private static SceneObject Loop(params SequenceEffectBase[] steps) => Node("Loop").With(
        new CompositeEffect { ShowLog = false }.As(out var composite),
        Bundle(steps),
        new GoToSequenceStepIDEffect { CompositeEffect = composite, UseSequenceEffectBase = true, SequenceEffectBase = steps[0] },
        new SequenceEffectController { Effect = composite });
}
