/*
 * Puts the player before a chosen fort and checks how axes, traps, sand and sea kill its enemies,
 * how forts are counted as finished, and how the player moves, throws and loses. Most tests begin
 * with LandOn, which loads the level, clears the forts before the chosen one and returns that
 * fort. They then throw by tapping the screen through ThrowAt, or call the enemies and traps
 * directly. The static properties read the current instances at each use, so they depend on a
 * level being set up.
 */
using Vantorel.Games.Grindolt;

namespace Vantorel.Tests;

/// <summary>The tests play in the game's real scene. Levels and forts count from 0.</summary>
public sealed class GrindoltTests : IDisposable
{
    private const int PowderKegs = 1, Knights = 2, Sands = 3, Squids = 4, LastRaid = 5;

    private readonly HeadlessGame _game = new(GrindoltGame.Definition.ToScene());

    private static Grindolt_LvlLogic Logic => Grindolt_LvlLogic.Instance;

    private static Grindolt_AutoMovementController Movement => Logic.Movement;

    private static Vector3 Player => Grindolt_Core.Instance.Player.Position;

    public void Dispose()
    {
        _game.Dispose();
        Assert.Empty(_game.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dead_squid_is_not_counted_again_for_a_second_axe_or_for_sand(bool meetsSand)
    {
        var squid = LandOn(Squids).Enemies[0];
        // DieSquid takes the collider that was hit, here one belonging to the squid's ragdoll.
        var bone = squid.Ragdoll.RagdollRigidbodies[0].Owner.Require<Collider>();
        if (meetsSand)
        {
            // The sand is laid right on the squid as a trigger, and the change of layer shows that
            // it has taken hold.
            Scene.Add(Node("Sand", Grindolt_Tags.Sand).At(squid.Owner.Transform.Position)
                .With(new BoxCollider { IsTrigger = true }));
            _game.RunUntil(() => squid.Owner.Layer == Grindolt_Enemy.FallingLayer);
        }
        else
        {
            squid.DieSquid(bone, bone.Bounds.Center);
        }
        // The squid is already dead or sinking here. Counting it again would stand in for another
        // enemy and could finish the fort too early.
        squid.DieSquid(bone, bone.Bounds.Center);
        _game.RunFor(1);

        Assert.False(squid.IsAlive);
        Assert.Equal(0, Logic.FinishedPlatforms);
    }

    [Fact]
    public void A_blast_counts_an_enemy_with_two_colliders_once_and_throws_the_boards_of_a_crate()
    {
        var fort = LandOn(PowderKegs, fort: 1);
        // Fetched before the blast, because the crate is gone afterwards while its pieces are
        // still to be checked.
        var crate = fort.Owner.GetInChildren<Grindolt_WoodenCreate>()!;
        fort.Enemies[0].Owner.Add(new SphereCollider { Center = Vector3.Up });
        // Gives the added collider a frame to take effect before the blast looks for what it hits.
        _game.Step();

        fort.Owner.GetInChildren<Grindolt_TrapExplosive>()!.Explode();
        _game.Step(3);

        Assert.Equal([false, false, true], fort.Enemies.Select(enemy => enemy.IsAlive));
        // The 1 is fort 0, which LandOn cleared. Two of three enemies die here; counting the one
        // with two colliders twice would make three deaths and finish this fort as well.
        Assert.Equal(1, Logic.FinishedPlatforms);
        Assert.False(crate.Exists());
        Assert.All(crate.Pieces, piece => Assert.True(piece.Velocity.Length() > 2));
    }

    [Fact]
    public void A_knight_sheds_a_piece_of_armour_for_each_of_two_axes_and_falls_to_the_third()
    {
        var knight = LandOn(Knights).Enemies[0];
        foreach (var (stage, piece) in new[] { (1, knight.Unparent), (2, knight.Unparent2) })
        {
            ThrowAt(knight, height: 1.6f);
            // Exactly one of the three models may be active, and its index equals the number of
            // hits taken.
            Assert.Equal([stage], Enumerable.Range(0, 3).Where(index => knight.ObectToLoseOnHit[index].IsActive));
            // The shed piece must have left the knight's hierarchy, or it would go on moving with
            // him.
            Assert.False(piece.Transform.IsWithin(knight.Owner.Transform));
            Assert.Equal(stage, knight.Owner.GetAllInChildren<MeshCollider>().Count);
        }
        ThrowAt(knight, height: 1.6f);
        Assert.Equal(1, Logic.FinishedPlatforms);
    }

    [Fact]
    public void A_trap_door_drops_the_sleeper_on_it_and_spares_his_neighbours()
    {
        var fort = LandOn(Knights, fort: 1);
        ThrowAt(fort.Owner.GetInChildren<Grindolt_TrapDoor>()!);
        // Together with the second that ThrowAt runs, this gives the sleeper 1.8 seconds to fall.
        _game.RunFor(0.8f);

        Assert.Equal([false, true, true], fort.Enemies.Select(enemy => enemy.IsAlive));
        Assert.True(fort.Enemies[0].Owner.Transform.Position.Y < -1);
    }

    [Fact]
    public void The_sea_and_quicksand_clear_a_fort_without_an_axe()
    {
        var fort = LandOn(Sands);
        // Shoves the first enemy off the fort towards the sea; the second is left to the
        // quicksand.
        fort.Enemies[0].MyRigidbody.Position += Vector3.Left * 8;
        _game.RunUntil(() => Logic.FinishedPlatforms == 1, timeoutSeconds: 8);

        Assert.False(fort.Enemies[0].Owner.Exists());
        // The two ends differ: the sea removes the enemy's object, while the sand keeps it and
        // moves it to the falling layer.
        Assert.Equal(Grindolt_Enemy.FallingLayer, fort.Enemies[1].Owner.Layer);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Killing_an_attacker_in_its_wind_up_saves_the_player_unless_it_is_a_squid(bool isSquid)
    {
        var attacker = LandOn(LastRaid).Enemies[isSquid ? 0 : 2];
        attacker.Activate();
        // At under 2.4 units the attacker is close enough to have begun its wind-up, so the kill
        // comes between the start of the attack and the blow.
        _game.RunUntil(() => Vector3.Distance(attacker.MyRigidbody.Position, Player) < 2.4f, timeoutSeconds: 8);
        if (isSquid)
            attacker.DieSquid(attacker.Ragdoll.RagdollRigidbodies[0].Owner.Require<Collider>(), Player);
        else
            attacker.Damage();
        _game.RunFor(0.6f);

        // The player loses exactly in the squid's case: its blow still lands after its death.
        Assert.Equal(isSquid, GameplayManager.Instance.IsGameLost);
    }

    [Fact]
    public void Jumps_queue_up_to_the_last_waypoint_while_a_walk_during_one_is_dropped()
    {
        LandOn(PowderKegs);
        Assert.True(Movement.GoToNextWaypoint());
        _game.RunUntil(() => Movement.CurrentWaypointPosition == 2);
        Assert.True(Vector3.Distance(Movement.Waypoints[2].Position, Player) <= 0.25f);

        // The requests come without a frame between them, so the later ones must be queued behind
        // the first.
        for (var request = 0; request < 3; request++)
            Assert.True(Movement.JumpToNextWaypoint());
        // The walk reports success although it is dropped, so the return value alone does not
        // prove that a move will follow.
        Assert.True(Movement.GoToNextWaypoint());
        _game.RunFor(1.2f);
        // He is still at waypoint 2 after 1.2 seconds; a walk that had been carried out would have
        // taken him away from it.
        Assert.True(Vector3.Distance(Movement.Waypoints[2].Position, Player) <= 0.25f);

        _game.RunFor(8);
        Near.Equal(Movement.Waypoints[^1].Position, Player);
        // At the last waypoint there is nowhere left to jump to, so the request is refused.
        Assert.False(Movement.JumpToNextWaypoint());
    }

    [Fact]
    public void The_play_pause_and_resume_buttons_throw_nothing()
    {
        _game.RunFor(1);
        foreach (var button in new[] { ButtonNames.Play, ButtonNames.Pause, ButtonNames.Resume })
        {
            _game.Tap(UiHits.WhereToPress(Scene.FindObject(button)!)!.Value);
            _game.Step(2);
            // A throw would have cleared CanShoot by now. The button's name is passed as the
            // message to tell which one failed.
            Assert.True(Scene.Find<Grindolt_Shoot>()!.CanShoot, button);
            // Lets the change of state finish, so that the next button is there to be pressed.
            _game.Step(45);
        }
        // The counter-check: a tap away from the buttons does throw, which proves that CanShoot
        // reacts within two frames.
        _game.Tap(GameScreen.Centre);
        _game.Step(2);
        Assert.False(Scene.Find<Grindolt_Shoot>()!.CanShoot);
    }

    private Grindolt_Platform LandOn(int level, int fort = 0)
    {
        _game.Step();
        LevelManager.Instance.OverrideNextLevelIndex = level;
        GameplayManager.Instance.GoToSetup();
        // The pattern is also false while Logic is null, so the wait covers the loading of the
        // level.
        _game.RunUntil(() => Logic is { Movement.CurrentWaypointPosition: 1 });
        for (var cleared = 0; cleared < fort; cleared++)
        {
            Logic.Platforms[cleared].Enemies.ForEach(enemy => enemy.Die());
            // Once fort 0 is dead FinishedPlatforms is 1, so this waits for waypoint 2, the stop
            // at fort 1.
            _game.RunUntil(() => Movement.CurrentWaypointPosition > Logic.FinishedPlatforms);
        }
        _game.RunFor(1.5f);
        return Logic.Platforms[fort];
    }

    /// <summary>
    /// Taps where the thing appears on screen, so it has to be in the camera's view. The height is
    /// added to the object's own position, to aim at the body instead of its base, and the second
    /// that follows lets the axe land.
    /// </summary>
    private void ThrowAt(Component thing, float height = 0)
    {
        _game.Tap(Camera.Main!.WorldToScreen(thing.Owner.Transform.Position + Vector3.Up * height).XY);
        _game.RunFor(1);
    }
}
