namespace Vantorel.Games.Ostrevan;

/// <summary>The stickmen in all their situations. Those that tumble have their origin at the chest.</summary>
internal static class Sailors
{
    public const float ChestHeight = 1.05f;

    private const float StrokeSeconds = 0.8f;
    private const float SeatOffset = 0.52f;
    private const float RowerSize = 1.2f;

    private static readonly Color[] Caps = [Palette.Blue, Palette.Red, Palette.Green, Palette.Purple, Palette.Pink];
    private static readonly Outfit Oilskins = Outfit.Casual(Palette.Gold);

    private static MotionClip Rowing => field ??= Choreography.Cycle("Row", StrokeSeconds, phase =>
    {
        var reach = MathF.Sin(phase * MathF.Tau);
        return Pose.Standing with
        {
            Shift = new(0, -0.14f, 0),
            Chest = new(12 + 16 * reach, 0, 0),
            Head = new(-10 - 10 * reach, 0, 0),
            Hands = new(0.3f, -0.4f, 0.55f + 0.25f * reach),
        };
    });

    /// <summary>Faces the stern, as rowers do, and so the wave and the camera.</summary>
    /// <param name="side">1 to sit and row on the right of the boat, -1 on the left.</param>
    public static SceneObject Rower(int seat, int side) => Node("Rower").With(
        Figure(Rowing, seat % 3 == 1 ? Expression.Scared : Expression.SmileOpenMouth, Caps[seat % Caps.Length])
            .At(side * SeatOffset, -ChestHeight - 0.25f, 0).Turned(yaw: 180).Scaled(RowerSize),
        Node("Rowlock").At(0, -0.5f, -0.3f).With(
            Node("Oar").Turned(yaw: 90 - 90 * side).With(Look(Models.Oar)),
            new SineAxisRotation { Axis = Vector3.Right, AngleRange = new(-32, 32), Period = 1 / StrokeSeconds }));

    public static SceneObject Castaway() => Node("Castaway", OstrevanTags.Pickup).With(
        new SphereCollider { IsTrigger = true, Radius = 1 },
        Effects.Rescue.OnVanishing(),
        Node("Raft").Scaled(1.15f).With(
            Look(Models.Raft), Effects.Bobbing(0.1f), Figure(Moves.Cheer, Expression.Happy).At(0, 0.2f, 0).Turned(yaw: 180)));

    public static SceneObject Drowned() => Template("Drowned sailor").With(Swimmer());

    /// <summary>Leaps out of the boat when it is activated, and is left treading water.</summary>
    public static SceneObject Overboard() => Node("Man overboard").Inactive().With(
        Effects.Plunge.OnEnabling(),
        Node("Leap").With(
            new TweenPlayer { EndValue = new(0, 4, 0), Duration = 0.4f, Loops = 2, LoopsBackAndForth = true }, Swimmer()));

    public static SceneObject Airborne() => Node("Airborne sailor").With(Figure(Moves.Fall, Expression.Scared));

    public static SceneObject Catapulted() => Template("Catapulted sailor").As(out var sailor).With(
        Figure(Moves.Panic, Expression.SmileOpenMouth).At(0, -2.4f, 0).Scaled(1.5f),
        Effects.Landing.When(sailor.Transform, it => it.Up.Y < -0.9396f));

    /// <summary>
    /// The hips are the pooled object itself. Bones are never put back, so only moving their root brings them up from the sea.
    /// </summary>
    public static SceneObject Ragdoll()
    {
        var sailor = new Character(Oilskins)
        {
            Detail = Detail.Crowd, Hat = Hats.Cap(Palette.Blue), Expression = Expression.KnockedOut, HasRagdoll = true,
        };
        var hips = sailor[Bone.Hips];
        hips.Transform.Parent = null;
        sailor.Ragdoll.Controller = null;
        var ragdoll = new Ostrevan_GenericRagdoll
        {
            RagdollRootObject = hips, RagdollRigidbodies = [.. sailor.Ragdoll.Bodies],
            Direction = new(0, 1, 0.9f), Force = 9, DirRandomMinMax = new(0, 7),
        };
        ragdoll.SetRagdollKinematic(false);
        return hips.Named("Ragdoll").With(sailor.Figure, ragdoll, Effects.Plunge.Raised(1).OnVanishing()).Inactive();
    }

    private static SceneObject Swimmer() => Figure(Moves.Swat, Expression.Scared).At(0, -0.7f, 0).With(Effects.Bobbing(0.1f));

    private static SceneObject Figure(MotionClip motion, Expression expression, Color? cap = null) =>
        Node("Sailor").At(0, -ChestHeight, 0).With(new Character(Oilskins)
        {
            Detail = Detail.Crowd, Hat = Hats.Cap(cap ?? Palette.Blue), Expression = expression,
            Graph = AnimationGraph.Of(motion),
        });
}
