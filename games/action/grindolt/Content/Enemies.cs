/*
 * Assembles enemies from a Breed, which holds the colour, height, speed, hat and gait of a kind.
 * Figure makes the animated character first, because Enemy needs its controller; Enemy then joins
 * body, legs, live figure and inactive wreck, and hands them to Grindolt_Enemy. Grunts and knights
 * pass through Fighter for faces and a body capsule, while a squid skips it and is wired to a
 * ragdoll instead. Posers makes figures for show that have no Grindolt_Enemy at all.
 */
namespace Vantorel.Games.Grindolt;

/// <summary>The three kinds of enemy. Places count from the middle of a fort's yard.</summary>
internal static class Enemies
{
    /// <summary>Heavy enough that an axe knocks a knight back by about a step.</summary>
    private const float Mass = 45;

    /// <summary>
    /// Created on first use and then kept, so the comparisons with a breed in Figure see the same
    /// instance.
    /// </summary>
    private static Breed Grunts => field ??= new(Palette.Red, Height: 2.5f, Speed: 2.7f, Hats.Headband(Palette.Ink), Moves.Run);

    private static Breed Knights =>
        field ??= new(Palette.Orange, Height: 3, Speed: 2.2f, Hats.HornedHelmet(Palette.Steel), Moves.Stomp);

    /// <summary>
    /// Reading Mantle builds a new mesh, so keeping the breed also keeps that work to one time.
    /// </summary>
    private static Breed Squids => field ??= new(Palette.Purple, Height: 2.3f, Speed: 3, new(Mantle), Moves.Panic);

    private static Mesh Mantle => new Model(nameof(Mantle))
        .Add(Shapes.Lathe([new(0, 0.45f), new(1, 0.45f), new(1.02f, 0.7f), new(0.8f, 1.35f), new(0.4f, 1.95f), new(0, 2.25f)]),
            Palette.Purple).FadingTo(Palette.Pink)
        .Add(Shapes.Sphere(0.5f, sides: 10), Palette.Pink).Scaled(1.2f, 0.7f, 0.25f).Turned(0, 0, -35)
        .At(0.6f, 1.75f, 0).Mirrored()
        .Add(Shapes.Tube(
            [new(0.9f, 0.55f, 0), new(1.25f, 0, 0), new(1.1f, -0.7f, 0), new(1.6f, -0.95f, 0), new(1.75f, -0.55f, 0)],
            0.22f, 0.07f, smoothing: 1, sides: 6), Palette.Pink).Mirrored()
        .Add(Shapes.Tube([new(0.7f, 0.55f, -0.6f), new(1.3f, 0.3f, -0.7f), new(1.8f, 0, -0.7f), new(2, 0.5f, -0.7f)],
            0.22f, 0.07f, smoothing: 1, sides: 6), Palette.Pink).Mirrored()
        .Build();

    private static Cue Splat { get; } =
        new Cue(Sounds.Splash, Bursts.Splash(Palette.Purple, 1.5f), Bursts.Stars(size: 1.3f)) { Shake = Cue.Nudge }.Raised(1.4f);

    /// <summary>Falls to one axe.</summary>
    public static SceneObject Grunt(float x, float z) => Fighter(nameof(Grunt), Grunts, Figure(Grunts), x, z);

    /// <summary>Loses his shield to the first axe and his breastplate to the second.</summary>
    public static SceneObject Knight(float x, float z)
    {
        // The figure is held in a local because the armour needs both it and the Grindolt_Enemy,
        // which exists only after Fighter has run.
        var figure = Figure(Knights);
        var knight = Fighter(nameof(Knight), Knights, figure, x, z);
        Armour.PutOn(figure, knight.Require<Grindolt_Enemy>());
        return knight;
    }

    /// <summary>Quick to wake, and hit only where it has a bone.</summary>
    public static SceneObject Squid(float x, float z)
    {
        // The bones take the hits in place of Fighter's capsule, so they must be solid while the
        // animation still drives them, and they carry the squid's tag. Their masses are scaled by
        // 1.5, which keeps the proportions between them.
        var figure = Figure(Squids, hasRagdoll: true);
        figure.Ragdoll.IsSolidWhenAnimated = true;
        foreach (var bone in figure.Ragdoll.Bodies)
            (bone.Owner.Tag, bone.Mass) = (Grindolt_Tags.Squid, 1.5f * bone.Mass);

        var squid = Enemy(nameof(Squid), Squids, figure, x, z).Holding(out Grindolt_Enemy enemy);
        // Axes do not collide with Bulk, so one flies through the round collider at the root and
        // can still strike a bone.
        squid.Layer = GrindoltLayers.Bulk;
        enemy.IsSquidEnemy = true;
        enemy.LiveBody.With(new SimpleAnimationController { Animator = figure.Controller }.As(out var animation));
        // Wired only now, since it borrows the rigidbody and collider that Enemy created. The same
        // object is also attached to the squid below; setting the field alone would not add it to
        // the scene.
        enemy.Ragdoll = new()
        {
            RagdollRootObject = figure.Figure, RagdollRigidbodies = [.. figure.Ragdoll.Bodies], AC = animation,
            MyRigidbody = enemy.MyRigidbody, MainCollider = enemy.MyCollider,
            ChangePhysicsLayerOnDie = true, PhysicsLayerName = GrindoltLayers.DebrisName,
            OnDiePosition = { Splat.Play, { figure.Face, face => face.Show(Expression.KnockedOut) } },
        };
        return squid.With(enemy.Ragdoll, new Grindolt_SquidEnemy());
    }

    /// <summary>One of each, for show.</summary>
    public static IAttachable Posers() => Bundle(
        Poser(Grunts, Moves.ShakeFist).At(-2, 0, 0.4f),
        Poser(Knights, Moves.StandProud, Armour.Full()).At(0, 0, 1.2f),
        Poser(Squids, Moves.Mock).At(2, 0, 0.4f));

    /// <summary>
    /// Figures face +z unless turned, and the menu camera stands at negative z, hence the half
    /// turn. The armour is null for the grunt and the squid.
    /// </summary>
    private static SceneObject Poser(Breed breed, MotionClip clip, SceneObject? armour = null)
    {
        var figure = new Character(breed.Color)
        {
            Height = breed.Height, Hat = breed.Hat, Expression = Expression.Growl, Graph = AnimationGraph.Of(clip),
        };
        figure[Bone.Chest].With(armour);
        return Node(nameof(Poser)).Turned(yaw: 180).With(figure);
    }

    /// <summary>
    /// The capsule is centred at 0.6 of the height and is 0.8 of it long, so it runs from 0.2 of
    /// the height to the top. For a grunt of 2.5 that is 0.5 to 2.5, which overlaps the leg sphere
    /// that reaches from 0 to 0.9.
    /// </summary>
    private static SceneObject Fighter(string name, Breed breed, Character figure, float x, float z)
    {
        var fighter = Enemy(name, breed, figure, x, z).Holding(out Grindolt_Enemy enemy);
        enemy.PlayeFaces = figure.FaceObjects(Expression.Smirk, Expression.Scared, Expression.AngryMouthOpen, Expression.Growl);
        enemy.LiveBody.Tagged(Grindolt_Tags.Enemy).With(new CapsuleCollider
        {
            Radius = 0.21f * breed.Height, Height = 0.8f * breed.Height, Center = Vector3.Up * 0.6f * breed.Height,
        });
        return fighter;
    }

    /// <summary>
    /// Faces the landing, which lies YardDistance behind the middle of the yard: from (-1.3, 0.5)
    /// the direction is (1.3, 0, -11). Rotation is frozen because the body rests on a sphere and
    /// would otherwise roll over. The search for Parts has to include inactive objects, as the
    /// wreck is still switched off here and its pieces would be missed.
    /// </summary>
    private static SceneObject Enemy(string name, Breed breed, Character figure, float x, float z) =>
        Node(name, Grindolt_Tags.Enemy).At(x, 0, z).Turned(Quaternion.Facing(new(-x, 0, -z - Forts.YardDistance))).With(
            new Body { Mass = Mass, Frozen = FrozenAxes.Rotation, Interpolates = true }.As(out var body),
            new SphereCollider { Radius = 0.45f, Center = Vector3.Up * 0.45f, Friction = 1.5f }.As(out var legs),
            Node("Live body").With(figure).As(out var live),
            Debris.Figure(breed.Color, breed.Hat, breed.Height).As(out var dead),
            new Grindolt_Enemy
            {
                MyRigidbody = body, MyCollider = legs, MyAnimator = figure.Controller, MovementSpeed = breed.Speed,
                LiveBody = live, DedBody = dead, Parts = [.. dead.GetAllInChildren<Body>(includeInactive: true)],
            },
            new Cue(Bursts.Puff(size: 2)).Raised(1).OnEnabling());

    /// <summary>
    /// Playback rates tie the clips to the rules' timing. Flinch is sped up or slowed to last
    /// StaggerSeconds, and Punch so that its blow, PunchLands seconds into the clip, falls
    /// AttackSeconds after the start. The graph is keyed by breed because the idle clip, the gait
    /// and its pace depend on it. A stagger leads back to running, but an attack ends in gloating.
    /// </summary>
    private static Character Figure(Breed breed, bool hasRagdoll = false) => new(breed.Color)
    {
        Height = breed.Height, Hat = breed.Hat, HasRagdoll = hasRagdoll, Expression = Expression.SeriousAngry,
        Graph = Stock.Of(breed, static breed => new AnimationGraph("Enemy")
            .Parameter("Speed")
            .State("Idle", breed == Knights ? Moves.StandProud : breed == Squids ? Moves.Mock : Moves.Angry)
            .State("Run", breed.Gait, breed.Pace)
            .State("Stagger", Moves.Flinch, Moves.Flinch.Seconds / Grindolt_Enemy.StaggerSeconds)
            .State("Attack", Moves.Punch.Calling<Grindolt_Enemy>(Moves.PunchLands, ShowPunch),
                Moves.PunchLands / Grindolt_Enemy.AttackSeconds)
            .State("Gloat", Moves.Laugh)
            .FromAny("Run", When.Trigger("Running"))
            .FromAny("Stagger", When.Trigger(Armour.StaggerTrigger), fade: 0.05f)
            .FromAny("Attack", When.Trigger("Attack"))
            .Then("Stagger", "Run")
            .Then("Attack", "Gloat")),
    };

    /// <summary>
    /// Called by the punch clip at the moment of the blow. The point is in the enemy's own space,
    /// 2.4 up and 0.8 ahead, so it turns with him.
    /// </summary>
    private static void ShowPunch(Grindolt_Enemy enemy) => Cues.Hit.Play(enemy.Owner.Transform.PointToWorld(new(0, 2.4f, 0.8f)));

    /// <summary>
    /// In Pace, a taller figure has longer strides, so the speed is divided by its scale before it
    /// is compared with the gait's own speed. Stomp is measured against a walk and the other gaits
    /// against a run, and the result never drops below 0.7.
    /// </summary>
    private sealed record Breed(Color Color, float Height, float Speed, Headgear Hat, MotionClip Gait)
    {
        /// <summary>The gait's speed at which the feet hold the ground, short of a run in slow motion.</summary>
        public float Pace => MathF.Max(
            0.7f, Speed * Character.NaturalHeight / Height / (Gait == Moves.Stomp ? Moves.WalkSpeed : Moves.RunSpeed));
    }
}
