namespace Vantorel.Kit;

/// <summary>
/// The toy figure, as a piece of content. Listed in an object, it puts its <see cref="Controller"/> on that object, beside the
/// game's own components, and the figure below it, standing on the origin and facing +z.
/// </summary>
/// <example><code>
/// var guard = new Character(red) { Hat = Hats.Cap(blue), Graph = AnimationGraph.Of(Moves.Idle, Moves.Run), HasRagdoll = true };
/// Template("Guard").With(guard, guard.Capsule(), new Guard { Skin = guard.Skin, Bones = guard.Ragdoll.Bodies });
/// </code></example>
public sealed class Character : IAttachable
{
    public const float NaturalHeight = Skeleton.Height;

    private static readonly BonePose StandingBones = new(Pose.Standing);

    private readonly Color _color;
    private readonly Outfit _outfit;

    /// <summary>A figure cast in one colour, which is that of its material.</summary>
    public Character(Color color) => (_color, _outfit) = (color, Outfit.Plain);

    /// <summary>A dressed figure, whose material is white.</summary>
    public Character(Outfit outfit) => (_color, _outfit) = (Color.White, outfit);

    public float Height { get; init; } = NaturalHeight;

    public Detail Detail { get; init; }

    public Expression Expression { get; init; } = Expression.Calm;

    public Headgear? Hat { get; init; }

    public Headgear? Hair { get; init; }

    /// <summary>What it plays; without one it idles.</summary>
    public AnimationGraph? Graph { get; init; }

    public bool HasRagdoll { get; init; }

    public AnimationController Controller => field ??= new AnimationController { Graph = Graph ?? Idling };

    /// <summary>The child that holds all that is seen, scaled to the height.</summary>
    public SceneObject Figure => Parts.Figure;

    /// <summary>The body, with one material. Recolour it through its own material or its tint.</summary>
    public SkinnedRenderer Skin => Parts.Skin;

    /// <summary>Null without a hat.</summary>
    public SkinnedRenderer? HatRenderer => Parts.Hat;

    public CharacterFace Face => Parts.Face;

    /// <summary>The face's renderer, with a blend shape for each <see cref="Kit.Expression"/>. Only for a close-up.</summary>
    public SkinnedRenderer FaceShapes =>
        (Face as BlendedFace)?.Renderer ?? throw new InvalidOperationException("Only a close-up character has blend shapes.");

    /// <summary>For a game that changes faces by sprite: give it those of <see cref="Faces.SpriteOf"/>.</summary>
    public SpriteRenderer FaceSprite => Face.Cue ??= Face.Owner.Add(new SpriteRenderer { Enabled = false });

    /// <summary>Its bodies are the hips, the legs, the chest, the head and last the arms. They start kinematic.</summary>
    public Ragdoll Ragdoll => Parts.Ragdoll ?? throw new InvalidOperationException("This character has no ragdoll.");

    private static AnimationGraph Idling => field ??= AnimationGraph.Of(Moves.Idle);

    private Assembled Parts => field ??= Assemble();

    public SceneObject this[Bone bone] => Parts.Bones[(int)bone];

    public void AttachTo(SceneObject owner) => owner.With(Controller, Figure);

    /// <summary>An upright collider that fits the standing figure, for the object that it is listed in.</summary>
    public CapsuleCollider Capsule() => new() { Radius = 0.2f * Height, Height = Height, Center = Vector3.Up * Height / 2 };

    /// <summary>Puts a thing in a fist. Model it upright with its grip at the origin and its edge towards +z.</summary>
    public Character Gripping(SceneObject thing, Bone hand = Bone.RightHand) =>
        Wearing(hand, Node("Grip").At(0, -0.07f, 0).Turned(pitch: 90).With(thing));

    /// <summary>Hangs a thing on a bone, in that bone's space at the natural height.</summary>
    public Character Wearing(Bone bone, SceneObject thing)
    {
        this[bone].With(thing);
        return this;
    }

    /// <summary>
    /// For a game that changes faces by activating objects: one for each expression, of which the first is active.
    /// </summary>
    public SceneObject[] FaceObjects(params Expression[] expressions)
    {
        SceneObject[] cues =
            [.. expressions.Select(e => Node($"{e}Face").With(new ExpressionCue { Face = Face, Expression = e }))];
        foreach (SceneObject cue in cues)
            Face.Owner.With(cue == cues[0] ? cue : cue.Inactive());
        return cues;
    }

    /// <summary>Adds solvers for the hands and feet, all at weight 0.</summary>
    public FullBodySolver AddSolvers()
    {
        LimbSolver Limb(Bone tip, Vector3 bend) =>
            Figure.Add(new LimbSolver { Tip = this[tip].Transform, BendDirection = bend, PositionWeight = 0 });

        return Figure.Add(new FullBodySolver
        {
            Spine = this[Bone.Chest].Transform,
            LeftFoot = Limb(Bone.LeftFoot, Vector3.Forward),
            RightFoot = Limb(Bone.RightFoot, Vector3.Forward),
            LeftHand = Limb(Bone.LeftHand, Vector3.Back),
            RightHand = Limb(Bone.RightHand, Vector3.Back),
        });
    }

    private static SkinnedRenderer? Wear(SceneObject head, string name, Headgear? gear)
    {
        if (gear is null)
            return null;
        var renderer = new SkinnedRenderer { Mesh = gear.Mesh, Materials = Look(gear.Mesh).Materials };
        head.With(Node(name).At(Skeleton.HeadCentre).Scaled(Skeleton.HeadRadii).With(renderer));
        return renderer;
    }

    private Assembled Assemble()
    {
        SceneObject figure = Node(nameof(Figure)).Scaled(Height / NaturalHeight);
        SceneObject[] bones = [.. Skeleton.Bones.Select(bone => Node(bone.ToString()).At(Skeleton.OffsetOf(bone)))];
        foreach (Bone bone in Skeleton.Bones)
            (Skeleton.ParentOf(bone) is { } parent ? bones[(int)parent] : figure).With(bones[(int)bone]);

        Ragdoll? ragdoll = HasRagdoll
            ? new Ragdoll { Bodies = RagdollRig.Build(b => bones[(int)b]), Controller = Controller }
            : null;
        bones[(int)Bone.Hips].At(StandingBones.HipsPosition);
        foreach (Bone bone in Skeleton.Bones)
            bones[(int)bone].Turned(StandingBones[bone]);

        Mesh mesh = BodyMesh.Of(Detail, _outfit);
        var skin = new SkinnedRenderer { Mesh = mesh, Materials = Look(mesh, _color).Materials };
        skin.Bones = [.. bones.Select(bone => bone.Transform)];
        figure.With(skin, ragdoll);

        SceneObject head = bones[(int)Bone.Head];
        Wear(head, nameof(Hair), Hair);
        return new Assembled(figure, bones, skin, Wear(head, nameof(Hat), Hat), AddFace(head), ragdoll);
    }

    private CharacterFace AddFace(SceneObject head)
    {
        Renderer renderer;
        CharacterFace face;
        if (Detail == Detail.CloseUp)
        {
            var shapes = new SkinnedRenderer { Mesh = Faces.Blendable };
            if (Expression != Expression.Calm)
                shapes.SetBlendWeight((int)Expression, BlendShape.FullWeight);
            (renderer, face) = (shapes, new BlendedFace { Renderer = shapes });
        }
        else
        {
            var still = new MeshRenderer { Mesh = Faces.Still(Expression, Detail, blinks: false, speaks: false) };
            (renderer, face) = (still, new SwappedFace { Renderer = still, Detail = Detail });
        }

        (renderer.Material, renderer.CastsShadows, face.Expression) = (Faces.Material, false, Expression);
        head.With(Node(nameof(Face)).With(renderer, face));
        return face;
    }

    private sealed record Assembled(
        SceneObject Figure,
        SceneObject[] Bones,
        SkinnedRenderer Skin,
        SkinnedRenderer? Hat,
        CharacterFace Face,
        Ragdoll? Ragdoll);
}
