/*
 * Builds the character that is played: figure, sword, animation graph and effects. Make hangs them
 * under one node and stores the parts that the rules steer in the mover and the logic controller,
 * so it must run before those are read. From then on the clips drive much of the action: at set
 * moments they call components on the character, which start and end the power slash and play
 * sounds and trails. The menu's host takes its clothes, hat and sword from here too.
 */
using Events = BrakkaPlayerAnimationEventsController;

namespace Vantorel.Games.Brakka;

/// <summary>The character, with its sword, its clips and the effects that go about with it.</summary>
internal static class Gardener
{
    /// <summary>
    /// The speed before upgrades. PrepareLevel multiplies it by the factor that was bought, at most
    /// 1.4, which gives 4.2.
    /// </summary>
    public const float Speed = 3;

    private const float Height = 2.3f;

    /// <summary>The game holds the character's origin this far above the ground.</summary>
    private const float Hover = 0.5f;

    private const float RunPace = 0.8f;
    private const float SpinPace = 1.35f;

    public static Outfit Clothes => Outfit.Casual(Palette.Gold);

    public static Headgear Hat => Hats.Cap(Palette.Blue);

    public static Character Figure() => new(Clothes)
    {
        Height = Height, Hat = Hat, Expression = Expression.Happy, Graph = Graph(),
    };

    public static SceneObject Make(Character figure, BrakkaLogicController logic)
    {
        // The mover and the figure's hand get the same blade renderer, so what the mover does to
        // it shows in the hand.
        var mover = new BrakkaPlayerController { Speed = Speed, RotationSlerpFactor = 12, BladeSkinnedMR = Sword() };
        figure.Gripping(Node("Sword").With(mover.BladeSkinnedMR));
        return Node("Player").With(
            new Body { IsKinematic = true },
            mover,
            new CurrencyPickupTrigger(),

            // The mover's +x is ahead, and the figure's +z.
            Node("Figure stand").At(0, -Hover, 0).Turned(yaw: 90).With(figure, new BrakkaPlayerVisuals(), new Events()),
            Node("Blade").Turned(yaw: 90).With(new SphereCollider { IsTrigger = true }).Holding(out mover.BladeCollider),
            Node("Bend").At(0, 1.3f, 0).Holding(out mover.BendGrassTransform),
            SlashEffects.Ring().Holding(out mover.RadiusPSEmit),
            SlashEffects.Trail(isLeftward: false).Holding(out logic.SlashNormalModel),
            SlashEffects.Trail(isLeftward: true).Holding(out logic.SlashNormalLeftModel),
            SlashEffects.Whirl(BrakkaLogicController.PowerSlashID, Color.White),
            SlashEffects.Whirl(BrakkaLogicController.PowerSlashLeftID, Palette.Yellow),
            SlashEffects.Stream(),
            new Cue(Bursts.Ring(size: 2)) { Shake = Cue.Nudge }.OnCall());
    }

    /// <summary>
    /// Each call makes a new renderer, so the menu's sword does not change shape along with the
    /// player's.
    /// </summary>
    public static SkinnedRenderer Sword() => new() { Mesh = Stock.Of(static () => SwordMesh()), Material = Surfaces.Shiny };

    /// <summary>
    /// The first layer moves the whole body and the second works from the chest, so the character
    /// can run and mow at once. Rest has no clip, which leaves the chest to the first layer. A spin
    /// gives way to Run at 0.7 of its length if the character is moving, and otherwise plays out
    /// into Idle. That exit must not come before Moves.SpinSlashEnds, or SetEndSlashing would be
    /// missed.
    /// </summary>
    private static AnimationGraph Graph() => new AnimationGraph("Gardener")
        .State("Idle", Moves.Idle)
        .State("Run", Moves.Run, RunPace)
        .State("Spin", Spin(), SpinPace)
        .State("Cheer", Moves.Cheer)
        .State("Despair", Moves.Defeat)
        .Transition("Idle", "Run", When.True(BrakkaPlayerVisuals.PLAYER_MOVE_PARAMETER))
        .Transition("Run", "Idle", When.False(BrakkaPlayerVisuals.PLAYER_MOVE_PARAMETER))
        .FromAny("Spin", When.Trigger(BrakkaPlayerVisuals.PLAYER_CUT_TRIGGER_PARAMETER), fade: 0.05f)
        .Transition("Spin", "Run", When.True(BrakkaPlayerVisuals.PLAYER_MOVE_PARAMETER), exitTime: 0.7f)
        .Then("Spin", "Idle")
        .FromAny("Cheer", When.Trigger(BrakkaPlayerVisuals.PLAYER_WIN_PARAMETER))
        .FromAny("Despair", When.Trigger(BrakkaPlayerVisuals.PLAYER_LOSE_PARAMETER))
        .Layer(weight: 1, nameof(Bone.Chest))
        .State("Rest")
        .State("Mow", Mow())
        .Transition("Rest", "Mow", When.True(BrakkaPlayerVisuals.PLAYER_CUT_PARAMETER), fade: 0.05f)
        .Transition("Mow", "Rest", When.False(BrakkaPlayerVisuals.PLAYER_CUT_PARAMETER), fade: 0.1f);

    // The character cannot walk between the first call and the last, so no transition may leave the clip between them.
    private static MotionClip Spin() => Moves.SpinSlash
        .Calling<Events>(Moves.SpinSlashStarts, events =>
        {
            events.SetStartSlashing();
            events.PlaySlashSpecialSFX();
            events.ResetGrassCutVFXFlags();
        })
        .Calling<BrakkaPlayerVisuals>(Moves.SpinSlashStarts, visuals => visuals.PlayPowerSlashLeftVFX())
        .Calling<CuePlayer>(Moves.SpinSlashStarts, cue => cue.Play())
        .Calling<Events>(Moves.SpinSlashEnds, events => events.SetEndSlashing());

    private static MotionClip Mow() => Moves.Mow
        .Calling<Events>(Moves.MowsLeftward, events =>
        {
            events.PlaySlashSFX();
            events.PlaySlashNormalLeftVFX();
            events.PlayGrassCutLeftVFX();
        })
        .Calling<Events>(Moves.MowsRightward, events =>
        {
            events.PlaySlashSFX();
            events.PlaySlashNormalVFX();
            events.PlayGrassCutRightVFX();
        });

    private static Mesh SwordMesh()
    {
        const float Guard = 0.16f;
        var blade = Outlines.Symmetric(new(0.075f, Guard), new(0.11f, 0.8f), new(0, 1.02f));
        // The outline's width runs along x, and the turn lays it along z, in line with the guard's
        // long side.
        var sword = new Model("Sword")
            .Add(Shapes.Extrude(blade, 0.05f, 0.02f), Palette.Mist).FadingTo(Color.White).Turned(0, 90, 0)
            .Add(Shapes.BevelledBox(0.1f, 0.07f, 0.34f, 0.025f), Palette.Gold).At(0, Guard - 0.04f, 0)
            .Add(Shapes.Cylinder(0.035f, 0.26f, sides: 8), Palette.Brown)
            .Add(Shapes.Sphere(0.055f, sides: 8), Palette.Gold).At(0, -0.14f, 0)
            .Build();
        // Offsets, one for each vertex in the mesh's own order. At full weight the tip goes from
        // 1.02 to about 1.63, and the half width of 0.11 becomes 0.275, while the thickness along
        // x stays. The guard's top is at 0.155, below the limit of 0.16, so the hilt keeps still.
        var growth = sword.Positions.ToArray()
            .Select(point => point.Y > Guard ? new(0, point.Y * 0.6f, point.Z * 1.5f) : Vector3.Zero);
        sword.BlendShapes.Add(new BlendShape("Wide", [.. growth]));
        return sword;
    }
}
