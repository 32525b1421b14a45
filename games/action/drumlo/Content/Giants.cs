/*
 * Builds the giants as complete scene objects. Thief and Ogre each pass a Kind, a health and a
 * spot on the ground to Giant, which assembles the figure, trigger, sting targets, badge and
 * ragdoll around the Drumlo_Enemy that drives them. Behaviour supplies the animation graph, whose
 * trigger names have to match the strings Drumlo_Enemy sets. Its attack clip, from Hurl, takes its
 * timing and reach from that class's constants.
 */
namespace Vantorel.Games.Drumlo;

/// <summary>The two kinds of enemy. Each has its origin in its chest, which is what the camera and the arrow look at.</summary>
internal static class Giants
{
    /// <summary>Units above the ground at which they are stung.</summary>
    public const float StingHeight = 7.8f;

    private const float TriggerRadius = 12;
    private const int StingTargets = 6;
    /// <summary>
    /// Names both the node under the feet and the part that Hurl shows and moves, so the two have
    /// to stay equal.
    /// </summary>
    private const string Boulder = nameof(Boulder);

    private static Kind ThiefKind => new(Type: 1, Palette.Red, Height: 19, Speed: 4, Hats.Beanie(Palette.Ink), Moves.Sneak);

    private static Kind OgreKind =>
        new(Type: 2, Palette.Purple, Height: 25, Speed: 3, Hats.HornedHelmet(Palette.Steel), Moves.Stomp);

    private static Cue Felled { get; } =
        new(Sounds.Boom, Bursts.Stars(size: 10), Bursts.Puff(size: 7), Bursts.Halo(size: 14)) { Shake = Cue.Quake };

    private static Cue Alarmed { get; } = new(Sounds.Whoosh, Bursts.Halo(Palette.Red, 16));

    public static SceneObject Thief(int health, float x, float z) => Giant(nameof(Thief), ThiefKind, health, x, z);

    public static SceneObject Ogre(int health, float x, float z) => Giant(nameof(Ogre), OgreKind, health, x, z);

    /// <summary>A thief for show, without rules.</summary>
    public static SceneObject Poser() => Node("Poser").With(new Character(ThiefKind.Color)
    {
        Height = ThiefKind.Height, Hat = ThiefKind.Hat, Expression = Expression.Scared, Graph = AnimationGraph.Of(Moves.Swat),
    });

    private static SceneObject Giant(string name, Kind kind, int health, float x, float z)
    {
        // The root sits at half height, 9.5 for the thief and 12.5 for the ogre. The feet node
        // goes down by the same amount, which puts the soles at height 0.
        var chest = kind.Height / 2;
        var figure = new Character(kind.Color)
        {
            Height = kind.Height, Hat = kind.Hat, HasRagdoll = true, Expression = Expression.Smirk, Graph = Behaviour(kind),
        };
        // Turns one offset about the vertical axis in steps of 60 degrees, at a radius of 2.47 for
        // the thief and 3.25 for the ogre. The list is filled at once because the same nodes go
        // into the scene and to the enemy; a lazy query would create new ones at each reading.
        var targets = Enumerable.Range(0, StingTargets).Select(i => Node("Sting target")
            .At(Quaternion.FromEuler(0, 360f * i / StingTargets, 0) * new Vector3(0, StingHeight, 0.13f * kind.Height))).ToList();
        var giant = Node(name, Drumlo_SwarmController.EnemyTag).At(x, chest, z);
        // Arguments are evaluated from first to last, and later parts use what As captured from
        // earlier ones: the ragdoll needs the animation, the enemy needs the ragdoll and the
        // badge, and the raid view needs the enemy. New parts have to respect that order.
        return giant.With(
            new Body { IsKinematic = true },
            new CapsuleCollider { Radius = TriggerRadius, Height = 70, IsTrigger = true }.As(out var trigger),
            Node("Feet").At(0, -chest, 0).With(
                figure,
                new SimpleAnimationController { Animator = figure.Controller }.As(out var animation),
                Bundle(targets),
                Node(Boulder).Scaled(2.2f).Inactive().With(Look(Terrain.Rock(Palette.Slate)))),
            Node("Sting").With(Bursts.Stars(Palette.Yellow, 5).OnPlay().As(out var stars)),
            Counters.Badge(Palette.Red, size: 7, out var canvas, out var text).At(0, chest + 5, 0),
            new GenericRagdoll
            {
                RagdollRootObject = figure.Figure, RagdollRigidbodies = [.. figure.Ragdoll.Bodies], AC = animation,
                OnDiePosition = { Felled.Play },
            }.As(out var ragdoll),
            new Drumlo_Enemy
            {
                EnemyType = kind.Type, HealthPoints = health, MovementSpeed = kind.Speed, Body = giant.Transform,
                EnemyAnimator = figure.Controller, Ragdoll = ragdoll, HitVfx = [stars], UIcanvas = canvas, BeesNrText = text,
                BeesStingTargets = targets.ConvertAll(target => target.Transform),
                Faces = figure.FaceObjects(Expression.Smirk, Expression.Scared, Expression.KnockedOut),
            }.As(out var enemy),
            Alarmed.When(trigger, it => !it.Enabled),
            Node("Raid view").At(-18, 8, Drumlo_Enemy.CombReach + 52).With(new RaidView { Giant = enemy }));
    }

    /// <summary>
    /// Walk playback slows as height grows, since a taller figure covers more ground with each
    /// stride. The second layer starts at weight 0 and has no effect until Drumlo_Enemy raises it
    /// at a sting.
    /// </summary>
    private static AnimationGraph Behaviour(Kind kind) => new AnimationGraph("Giant")
        .Parameter("Speed")
        .State("Walk", kind.Walk, speed: kind.Speed / (Moves.WalkSpeed * kind.Height / Character.NaturalHeight))
        .State("Attack", Hurl(kind.Height))
        .State("Gloat", Moves.Laugh)
        .FromAny("Attack", When.Trigger("atack"), fade: 0.05f)
        .Then("Attack", "Gloat")
        .Layer(weight: 0, nameof(Bone.Chest))
        .State("Unbothered")
        .State("Swat", Moves.Swat)
        .State("Flail", Moves.Panic)
        .Transition("Unbothered", "Swat", When.Trigger("getAttacked"))
        .Transition("Swat", "Flail", When.Trigger("halfLife"));

    /// <summary>A throw whose boulder arrives as the comb breaks.</summary>
    private static MotionClip Hurl(float height) => Moves.Throw
        .Showing(Boulder, [(0, true), (Drumlo_Enemy.AttackSeconds, false)])
        .Moving(Boulder,
            [
                (0, 0.25f * height, 0.7f * height, 0), (Moves.ThrowReleases, 0.2f * height, 0.9f * height, 0),
                (Drumlo_Enemy.AttackSeconds, 0, Meadow.CombPlace.Y, Drumlo_Enemy.CombReach),
            ],
            KeyFlow.Linear);

    private sealed record Kind(int Type, Color Color, float Height, int Speed, Headgear Hat, MotionClip Walk);
}
