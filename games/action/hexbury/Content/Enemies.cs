/*
 * Makes enemies ready to stand on an island. Each kind picks a look, a bounty and a speed, and
 * leaves the rest to Enemy, which builds the figure, its ragdoll, its collider and body, and the
 * Hexbury_EnemyController that ties them together. Behaviour supplies the animations, and the
 * punch among them calls back to KillPlayer on that controller. A speed of 0 keeps an enemy in its
 * place, and anything above lets it set off at the first death. Poser takes only the looks, for
 * the menu.
 */
namespace Vantorel.Games.Hexbury;

/// <summary>The kinds of enemy. Their speeds are shares of the way to the player a second.</summary>
internal static class Enemies
{
    /// <summary>
    /// The pace of the punch clip. A lower value also delays the moment in the clip at which
    /// KillPlayer is called.
    /// </summary>
    private const float AttackSpeed = 0.6f;

    public static Looks GruntLook => new(Palette.Red, Height: 2.4f, Hats.Beanie(Palette.Ink));

    public static Looks WalkerLook => new(Palette.Orange, Height: 2.4f, Hats.Cap(Palette.Red));

    public static Looks BruteLook => new(Palette.Purple, Height: 3.1f, Hats.HornedHelmet(Palette.Steel));

    private static Looks SprinterLook => new(Palette.Pink, Height: 2.1f, Hats.Headband(Palette.Ink));

    private static Cue Blow { get; } =
        new Cue(Bursts.Sparks(size: 1.6f), Bursts.Stars(size: 1.3f), Bursts.Halo(size: 1.8f)) { Shake = Cue.Nudge }.Raised(1.4f);

    /// <summary>Stands its ground and rages.</summary>
    public static SceneObject Grunt(float x, float z) => Enemy(nameof(Grunt), GruntLook, coins: 2).At(x, 0, z);

    /// <summary>A grunt on high. The railway puts a tower under it.</summary>
    public static SceneObject Lookout(float x, float z, float height) => Grunt(x, z).At(x, height, z);

    public static SceneObject Walker(float x, float z) => Enemy(nameof(Walker), WalkerLook, coins: 3, speed: 0.12f).At(x, 0, z);

    public static SceneObject Sprinter(float x, float z) =>
        Enemy(nameof(Sprinter), SprinterLook, coins: 4, speed: 0.18f).At(x, 0, z);

    /// <summary>Tramples its own side on its way to the player.</summary>
    public static SceneObject Brute(float x, float z)
    {
        // 0.14 of the usual 11.5 is about 1.6 units a second, between the walker's 1.4 and the
        // sprinter's 2.1.
        var brute = Enemy(nameof(Brute), BruteLook, coins: 5, speed: 0.14f).At(x, 0, z);

        // The others are kinematic, and two kinematic bodies never touch.
        var body = brute.Require<Body>();
        (body.IsKinematic, body.UsesGravity, body.Mass) = (false, false, 500);
        // A body that is not kinematic can be tipped or lifted by a bump, and without gravity it
        // would not come down again.
        body.Frozen = FrozenAxes.Rotation | FrozenAxes.PositionY;
        // This has to follow Enemy, as it needs the controller that Enemy put on.
        return brute.With(new Hexbury_InteractableEnemy { EnemyController = brute.Require<Hexbury_EnemyController>() });
    }

    /// <summary>An enemy for show, without rules.</summary>
    public static SceneObject Poser(Looks looks, MotionClip clip) => Node("Poser").Turned(yaw: 180).With(
        new Character(looks.Color)
        {
            Height = looks.Height, Hat = looks.Hat, Expression = Expression.Growl, Graph = AnimationGraph.Of(clip),
        });

    private static SceneObject Enemy(string name, Looks looks, int coins, float speed = 0)
    {
        const float UsualWay = 11.5f;
        // Turns speed over the ground into a pace for the walk clip, so that the feet keep up with
        // the body. UsualWay is the 8.9 from the player to the island's middle plus 2.6, about
        // where walkers start. A walker thus does 0.12 × 11.5 = 1.38 units a second. Dividing by
        // the height gives a tall figure a slower pace, as its steps are longer.
        var stride = speed * UsualWay / (Moves.WalkSpeed * looks.Height / Character.NaturalHeight);
        var figure = new Character(looks.Color)
        {
            Height = looks.Height, Hat = looks.Hat, HasRagdoll = true, Graph = Behaviour(stride),
        };
        // The hips are the ragdoll's root, so the splash comes where the fallen body goes in, not
        // where the enemy stood.
        figure[Bone.Hips].With(Cues.Splash(size: 2.2f).OnTouch(Hexbury_InteractableObjects.WaterTag));
        return Node(name).Turned(yaw: 180).With(
            figure,
            figure.Capsule().As(out var capsule),
            new Body { IsKinematic = true }.As(out var body),
            new Hexbury_RagdollGeneric
            {
                RagdollRootObject = figure[Bone.Hips], RagdollRigidbodies = [.. figure.Ragdoll.Bodies],
                ChangePhysicsLayerOnDie = true, MyRigidbody = body, AC = figure.Controller, MainCollider = capsule,
                OnDiePosition = { Blow.Play },
            }.As(out var ragdoll),

            // Its ID matches no collector, so that walking up to the player pays nothing.
            new CurrencyPickupController
            {
                CurrencyAmount = coins, MyTransform = figure[Bone.Head].Transform, DestroyOnEnterTrigger = false,
                UsePickupID = true, PickupID = "Bounty",
            },
            new Hexbury_EnemyController
            {
                EnemyRagdoll = ragdoll, MoveTowardsPlayeyWhenFirstDies = speed > 0, MovementSpeed = speed,
                FaceRenderer = figure.FaceSprite, IdleFace = Faces.SpriteOf(Expression.Smirk),
                AngryFace = Faces.SpriteOf(Expression.AngryMouthOpen), DieFace = Faces.SpriteOf(Expression.KnockedOut),
                EnemyBody = figure.Skin, EnemyHat = figure.HatRenderer, EnemyDieMaterial = SharedMaterials.Lit(Palette.Steel),
                DieVFXTransform = figure[Bone.Chest].Transform,
            });
    }

    /// <summary>
    /// The walks sit at 0, 1, 2 and so on, so a whole WalkIndex plays one of them unmixed. Attack
    /// has a single clip, and the player dies when its punch lands, not when the state begins.
    /// States and parameters are matched by their strings, so a new name has to go in at each use.
    /// </summary>
    private static AnimationGraph Behaviour(float walkSpeed) => Stock.Of(walkSpeed, static pace => new AnimationGraph("Enemy")
        .Blend("Idle", "IdleIndex", Moves.Idles)
        .Blend("Angry", "AngryIndex", Moves.Angers)
        .Blend("Walk", "WalkIndex", [.. Moves.Walks.Select((walk, index) => ((float)index, walk))], pace)
        .Blend("Attack", "AttackIndex",
            [(0, Moves.Punch.Calling<Hexbury_EnemyController>(Moves.PunchLands, enemy => enemy.KillPlayer()))], AttackSpeed)
        .State("Gloat", Moves.Laugh)
        .Transition("Idle", "Angry", When.True("IsAngry"))
        .Transition("Idle", "Walk", When.True("IsWalking"))
        .Transition("Idle", "Attack", When.True("IsAttacking"))
        .Transition("Walk", "Attack", When.True("IsAttacking"))
        .Then("Attack", "Gloat"));

    public sealed record Looks(Color Color, float Height, Headgear Hat);
}
