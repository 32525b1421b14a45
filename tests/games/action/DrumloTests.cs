/*
 * Plays the second level frame by frame and checks how bees, thieves, flight limits and grass turn
 * out. The constructor brings the level up first and keeps its player, swarm and thieves, so a
 * test can start at once. Tests mostly set positions directly, through GatherAll and FlyAt, and
 * then run the game until a condition holds. Dispose closes the game and fails the test if it
 * recorded errors.
 */
using Vantorel.Games.Drumlo;

namespace Vantorel.Tests;

/// <summary>Each test plays the second level, which has two thieves, in the game's real scene.</summary>
public sealed class DrumloTests : IDisposable
{
    private readonly HeadlessGame _game = new(DrumloGame.Definition.ToScene());
    private readonly Drumlo_Player _player;
    private readonly Drumlo_SwarmController _swarm;
    private readonly List<Drumlo_Enemy> _thieves;

    public DrumloTests()
    {
        _game.Step();
        // The index counts from 0, so 1 is the second level, and it has to be set before GoToSetup
        // picks the level.
        LevelManager.Instance.OverrideNextLevelIndex = 1;
        GameplayManager.Instance.GoToSetup();
        _game.RunFor(0.6f);
        (_player, _swarm) = (Scene.Find<Drumlo_Player>()!, Scene.Find<Drumlo_SwarmController>()!);
        _thieves = Scene.FindAll<Drumlo_Enemy>();
    }

    public void Dispose()
    {
        _game.Dispose();
        // Checked after the game is closed, so a failed assertion cannot leave it running.
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void An_enemy_touched_in_mid_battle_is_left_for_later_and_unspent_bees_come_back()
    {
        var bees = GatherAll();
        var (first, second) = (_thieves[0], _thieves[1]);
        var (firstHealth, secondHealth) = (first.HealthPoints, second.HealthPoints);
        // The second thief is put 8 units beyond the first on the line of flight, so the swarm
        // runs into it while still fighting the first.
        second.Body.Position = first.Body.Position + Vector3.Forward * 8;
        FlyAt(first, distance: 20);
        _game.RunUntil(() => first.HealthPoints == 0);

        Assert.Equal(secondHealth, second.HealthPoints);
        Assert.True(second.Owner.Require<Collider>().Enabled);
        // One bee is spent per health point: 10 bees against a health of 4 would leave 6.
        Assert.Equal(bees - firstHealth, _swarm.RealBees.Count);
        Assert.Equal((bees - firstHealth, 1), (Drumlo_UI.Instance.PlayerNum, Drumlo_UI.Instance.EnemyNum1));
        Assert.Equal([second.Owner.Transform], Drumlo_Core.Instance.Enemies);

        FlyAt(second, distance: 40);
        _game.RunUntil(() => GameplayManager.Instance.IsGameWon, timeoutSeconds: 15);
    }

    [Fact]
    public void A_sting_that_leaves_no_bee_in_the_air_loses_although_bees_are_waiting()
    {
        GatherAll();
        // The thief's sting targets are cut down to one entry, the last bee of the swarm.
        _thieves[0].BeesStingTargets = [_swarm.RealBees[^1]];
        FlyAt(_thieves[0], distance: 20);
        _game.RunUntil(() => GameplayManager.Instance.IsGameLost);

        // With more bees than the thief has health, the loss cannot be blamed on too small a
        // swarm.
        Assert.True(_swarm.RealBees.Count > _thieves[0].HealthPoints);
    }

    [Fact]
    public void An_enemy_at_the_comb_breaks_it_and_loses_the_level_even_if_the_other_dies()
    {
        var (comb, raider) = (Drumlo_HoneyComb.Instance, _thieves[0]);
        // Starts the raider 31 units short of the comb along its own heading, so that going
        // straight on takes it there.
        raider.Body.Position = comb.Owner.Transform.Position - raider.Body.Forward * 31;
        _game.RunUntil(() => raider.HasReachedComb);
        _thieves[1].TakeDamage(_thieves[1].HealthPoints, _thieves[1].Body.Position);
        // The comb is already broken after 2.2 seconds but the loss is still pending; it falls due
        // within the next 0.4.
        _game.RunFor(2.2f);
        Assert.True(comb.HoneyCombDestroyed.IsActive && GameplayManager.Instance.IsInGameplay);

        _game.RunFor(0.4f);
        Assert.True(GameplayManager.Instance.IsGameLost);
    }

    [Fact]
    public void A_level_set_up_in_the_frame_in_which_the_last_is_unset_starts_with_fresh_counts()
    {
        // Kills one of the two thieves so that the old counts are spoilt; a count carried over
        // would show 1 instead of 2.
        _thieves[0].TakeDamage(_thieves[0].HealthPoints, _thieves[0].Body.Position);
        GameplayManager.Instance.GoToMenu();
        LevelManager.Instance.OverrideNextLevelIndex = 1;
        // No step runs between the menu and this setup, so the old level is unset and the new one
        // set up in one frame.
        GameplayManager.Instance.GoToSetup();
        _game.RunFor(3);

        Assert.True(GameplayManager.Instance.IsInGameplay);
        Assert.Equal((2, 2), (Drumlo_Core.Instance.NrOfEnemies, Drumlo_UI.Instance.EnemyNum1));
        // The player and the grass are looked up afresh, because the fields still refer to what
        // the first setup produced.
        Assert.True(Scene.Find<Drumlo_Player>()!.Arrow.Owner.IsActive);
        Assert.True(Scene.Find<Drumlo_GrassRender>()!.instanceMaterial.GetBuffer("positionBuffer").Exists());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_player_flies_level_along_a_limit_of_the_band_and_can_leave_it(int stick)
    {
        var (flight, joystick) = (_player.Owner.Transform, Drumlo_Core.Instance.Joystick);
        var limit = stick > 0 ? _player.MinMaxAltitude.Y : _player.MinMaxAltitude.X;
        joystick.DeltaOffset = new(0, stick);
        _game.RunFor(3);
        // The slight sideways push has no vertical part, so the flight must level out while
        // staying on the limit.
        joystick.DeltaOffset = new(0.1f, 0);
        _game.RunFor(0.5f);
        Assert.Equal(limit, flight.Position.Y);
        Near.Equal(Vector3.Forward, flight.Forward);

        joystick.DeltaOffset = new(0, -stick);
        _game.RunFor(1);
        // Multiplying by the stick makes the way back positive at both limits: with an upper limit
        // of 10 and a height of 6 it is 4, and with a lower limit of 2 and a height of 6 it is
        // also 4.
        Assert.InRange(stick * (limit - flight.Position.Y), 3, 6);
    }

    [Fact]
    public void Grass_that_is_enabled_again_has_a_new_buffer_with_every_tuft_in_the_ring_and_in_its_bounds()
    {
        var grass = Scene.Find<Drumlo_GrassRender>()!;
        // Kept from before the switch-off, so that its release can be checked once a new buffer
        // has taken its place.
        var released = grass.instanceMaterial.GetBuffer("positionBuffer");
        grass.Enabled = false;
        _game.Step();
        grass.Enabled = true;
        _game.Step();

        var rebuilt = grass.instanceMaterial.GetBuffer("positionBuffer");
        Assert.False(released.Exists());
        Assert.True(rebuilt.Exists());
        Assert.Equal(grass.instanceCount, rebuilt.Elements.Count);
        // Measures the distance on the ground, without height. The ring runs from 20 to 100, with
        // 0.01 to spare for rounding.
        Assert.All(rebuilt.Elements.ToArray(), tuft => Assert.InRange(tuft.XYZ.XZ.Length(), 19.99f, 100.01f));
        Assert.All(rebuilt.Elements.ToArray(), tuft => Assert.True(Drumlo_GrassRender.Extent.Contains(tuft.XYZ)));
    }

    /// <summary>
    /// Puts the player on each patch in turn and waits until the patch switches itself off, which
    /// marks its bees as collected. Returns the size of the whole swarm.
    /// </summary>
    private int GatherAll()
    {
        foreach (var patch in Scene.FindAll<Drumlo_LocalSwarm>())
        {
            _player.Owner.Transform.Position = patch.Owner.Transform.Position;
            _game.RunUntil(() => !patch.Enabled);
        }
        return _swarm.RealBees.Count;
    }

    /// <summary>
    /// Sets the player straight behind the enemy at the lowest allowed height and leaves the
    /// approach to the game. The bees are moved too, since they would otherwise start from where
    /// the player was before.
    /// </summary>
    private void FlyAt(Drumlo_Enemy enemy, float distance)
    {
        var start = (enemy.Body.Position + Vector3.Back * distance).WithY(_player.MinMaxAltitude.X);
        _player.Owner.Transform.Position = start;
        _swarm.RealBees.ForEach(bee => bee.Position = start);
    }
}
