/*
 * Takes the player to the first checkpoint of a level and checks what loose objects do to enemies
 * and doors, how the glove pulls them, and how losing, pausing and winning carry over.
 * RideToFirstStop has to run first, because Stop and its targets belong to a loaded level. Tests
 * then strike targets by placing objects above them with DropOn, or start a pull with TapOn. The
 * constructor also keeps the scene itself, whose camera and states some tests need.
 */
using Vantorel.Games.Hexbury;

namespace Vantorel.Tests;

/// <summary>Each test begins at a level's first stop, in the game's real scene.</summary>
public sealed class HexburyTests : IDisposable
{
    private const int GruntAndWalker = 1;

    private readonly HeadlessGame _game;
    private StandardScene _scene = null!;

    /// <summary>
    /// The callback changes nothing in the scene; it only hands out a reference, which fills the
    /// field declared as null above.
    /// </summary>
    public HexburyTests() => _game = new(HexburyGame.Definition.ToScene(extend: scene => _scene = scene));

    private static Hexbury_LogicController Logic => Hexbury_LogicController.Instance;

    private static Hexbury_PlayerController Glove => Logic.PlayerController;

    private static Hexbury_Checkpoint Stop => Logic.LevelController!.CurrentCheckpoint;

    public void Dispose()
    {
        _game.Dispose();
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void A_walker_waits_for_the_first_death_and_then_punches_the_player_without_paying_its_coins()
    {
        RideToFirstStop(GruntAndWalker);
        // Targets can be other things than enemies, such as doors, so the cast is needed to reach
        // EnemyState.
        var walker = (Hexbury_EnemyController)Stop.Targets[1];
        // Long enough to show that the walker does not set off by itself while the first enemy
        // lives.
        _game.Step(180);
        Assert.Equal(EnemyStateEnum.Idle, walker.EnemyState);

        DropOn(Stop.Targets[0], Stop.InteractableObjects[0]);
        _game.RunUntil(() => GameplayManager.Instance.IsGameLost, timeoutSeconds: 15);

        Assert.Equal(EnemyStateEnum.Attacking, walker.EnemyState);
        // Objects are still left at the stop, so the loss cannot come from having run out of them.
        Assert.NotEmpty(Stop.InteractableObjects);
        // These 2 coins are the pay for the first enemy; the walker, still alive, must add
        // nothing.
        Assert.Equal(2, CurrencyController.Instance.CurrentCurrency);
        Near.Equal(Logic.FpsCamera.FallTransform.Position, _scene.CameraObject.Transform.Position);
    }

    [Fact]
    public void An_enemy_struck_by_two_objects_at_once_pays_once_and_leaves_a_corpse()
    {
        RideToFirstStop(GruntAndWalker);
        var grunt = (Hexbury_EnemyController)Stop.Targets[0];
        // The objects hang half a unit to either side of the grunt, so they do not overlap and
        // both strike in the same fall.
        DropOn(grunt, Stop.InteractableObjects[0], side: -0.5f);
        DropOn(grunt, Stop.InteractableObjects[1], side: 0.5f);
        _game.Step(150);

        Assert.Equal(2, CurrencyController.Instance.CurrentCurrency);
        Assert.True(grunt.Exists());
        // Bodies that are not kinematic are moved by physics, so the corpse really falls and does
        // not stay posed.
        Assert.All(grunt.EnemyRagdoll.RagdollRigidbodies, body => Assert.False(body.IsKinematic));
    }

    [Fact]
    public void A_brute_tramples_the_enemy_in_its_way()
    {
        RideToFirstStop(level: 4);
        var (aside, inTheWay, brute) = (Stop.Targets[0], Stop.Targets[1], Stop.Targets[2]);
        DropOn(aside, Stop.InteractableObjects[0]);
        // No object is dropped on this enemy, so its death has to come from the brute.
        _game.RunUntil(() => inTheWay.IsDead);
        Assert.False(brute.IsDead);
    }

    [Fact]
    public void A_loss_that_is_still_playing_out_does_not_reach_the_next_attempt()
    {
        RideToFirstStop();
        Logic.GameOver();
        // Ten steps leave the loss half played out when the level is left.
        _game.Step(10);
        GameplayManager.Instance.GoToMenu();
        GameplayManager.Instance.GoToSetup();
        // Runs on long enough for a leftover of the old loss to strike; it would end this attempt
        // or pull the camera away from its waypoint.
        _game.Step(180);

        Assert.True(GameplayManager.Instance.IsInGameplay);
        Near.Equal(Stop.WaypointPosition.Position, _scene.CameraObject.Transform.Position);
        DropOn(Stop.Targets[0], Stop.InteractableObjects[0]);
        // The new attempt must also still be playable: clearing the stop has to send the player on
        // to the next.
        _game.RunUntil(() => Logic.LevelController!.CurrentCheckpointPosition > 1);
    }

    [Fact]
    public void Pressing_pause_does_not_throw_what_the_glove_holds()
    {
        RideToFirstStop();
        TapOn(Stop.InteractableObjects[0]);
        _game.Tap(UiHits.WhereToPress(Scene.FindObject(ButtonNames.Pause)!)!.Value);

        Assert.True(GameLogic.IsIn<GameStatePaused>());
        // The press on the button is a tap on the screen as well. Had the glove taken it for a
        // throw, this list would be empty.
        Assert.Single(Glove.InteractableObjectsCurrentlyPulled);
    }

    [Fact]
    public void A_pull_that_runs_into_a_wall_drops_the_object_and_frees_the_glove()
    {
        RideToFirstStop();
        var loose = Stop.InteractableObjects[0];
        // The wall stands 1.5 units from the object on the way to the player, and is wide and high
        // enough that the pull cannot pass it.
        Scene.Add(Node("Wall").At(loose.Owner.Transform.Position + Vector3.Back * 1.5f)
            .With(new BoxCollider { Size = new(8, 8, 0.6f) }));
        Glove.PullSpeedMultiplier = 4;
        TapOn(loose);
        Assert.Equal(PlayerState.HoldingObjects, Glove.PlayerState);

        _game.RunUntil(() => Glove.PlayerState == PlayerState.Idle);
        Assert.Empty(Glove.InteractableObjectsCurrentlyPulled);
        // The object must return to the resting layer as well, not just leave the glove's list.
        Assert.Equal(Hexbury_InteractableObjects.RestingLayer, loose.Owner.Layer);
    }

    [Fact]
    public void A_thrown_object_bursts_doors()
    {
        RideToFirstStop();
        var doors = Scene.Find<Hexbury_TargetDoors>()!;
        var closed = doors.LeftDoors.Position;
        DropOn(doors, Stop.InteractableObjects[0]);
        _game.Step(15);

        // The dot product measures movement along the doors' facing. With a facing of (0, 0, 1), a
        // shift of (0, 0, -1.5) gives -1.5, so the door has to swing more than one unit backwards.
        Assert.True(Vector3.Dot(doors.LeftDoors.Position - closed, doors.Owner.Transform.Forward) < -1);
        // The doors are on no checkpoint's list, so bursting them is not needed to clear a stop.
        Assert.DoesNotContain(Logic.LevelController!.Checkpoints, checkpoint => checkpoint.Targets.Contains(doors));
    }

    [Fact]
    public void A_fast_waypoint_mover_does_not_run_past_its_waypoint()
    {
        RideToFirstStop();
        // At such a speed, with waypoints only 4 units apart, a frame's travel can exceed the
        // distance left, which is when an overrun would show.
        var mover = new Hexbury_AutoMovementController { MovementSpeed = 100 };
        Scene.Create("Mover", mover, Node("From"), Node("To").At(0, 0, 4));
        mover.Init();
        Assert.True(mover.GoToNextWaypoint());
        _game.Step(10);

        // The mover carries the player, not its own object, so the player's position is what is
        // compared.
        Near.Equal(new Vector3(0, 0, 4), Glove.Owner.Transform.Position);
        Assert.False(mover.GoToNextWaypoint());
    }

    [Fact]
    public void The_tutorial_shows_until_the_first_win()
    {
        RideToFirstStop();
        var tutorial = Scene.Find<Hexbury_TutorialManager>()!;
        Assert.True(tutorial.TutorialGestures.IsActiveInScene);

        GameplayManager.Instance.GameWon();
        _scene.States.AfterEnd.ChangeToThisState();
        _game.Step(3);
        // Called by hand so that the tutorial decides again after the win whether to show itself.
        tutorial.Load();

        Assert.True(GameplayManager.Instance.IsInGameplay);
        Assert.False(tutorial.TutorialGestures.IsActive || tutorial.ShouldPlayTutorial);
    }

    /// <summary>
    /// Moves the object to 1.3 units above the target and lets gravity do the rest, so no aiming is
    /// involved. The side offset keeps two objects apart over one target.
    /// </summary>
    private static void DropOn(Hexbury_Target target, Component loose, float side = 0) =>
        loose.Owner.Transform.Position = target.Owner.Transform.Position + new Vector3(side, 1.3f, -0.3f);

    private void RideToFirstStop(int level = 0)
    {
        _game.Step();
        LevelManager.Instance.OverrideNextLevelIndex = level;
        GameplayManager.Instance.GoToSetup();
        // The pattern does not match while no level controller exists, so the wait also covers
        // loading. The steps after it let the arrival settle.
        _game.RunUntil(() => Logic.LevelController is { CurrentCheckpointPosition: 1 });
        _game.Step(45);
    }

    private void TapOn(Component thing) => _game.Tap(_scene.Camera.WorldToScreen(thing.Owner.Transform.Position).XY);
}
