/*
 * Plays one chosen level at a time and checks encounters, gates, the slow-motion kill camera,
 * barrels and the boss. Play creates the game, so each test has to call it, directly or through
 * BeginKillCam, before anything else, and Dispose relies on that too. Arrive waits until the
 * player stops at an encounter, KnockAll strikes the enemies there, and WinFight joins the two and
 * waits until the player moves on.
 */
using Vantorel.Games.Plemmon;

namespace Vantorel.Tests;

public sealed class PlemmonTests : IDisposable
{
    private const int FirstCall = 0;
    private const int Barrels = 1;
    private const int Sharks = 3;
    private const int WalkThePlank = 4;

    private HeadlessGame _game = null!;

    private static PlemmonPlayer Player => PlemmonPlayer.Instance;

    private static IReadOnlyList<PlemmonEnemy> Enemies => PlemmonLevelController.Instance.CurrentEnemies;

    public void Dispose()
    {
        var errors = _game.Errors;
        _game.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void AnEnemyOrAPlatformThatEntersTwiceIsListedOnce()
    {
        Play(Sharks);
        Collider[] colliders =
            [Scene.Find<PlemmonEnemy>()!.Owner.Require<Collider>(), Scene.Find<PlemmonPlatform>()!.Owner.Require<Collider>()];
        var fights = Scene.FindAll<PlemmonEnemyEncounter>();

        foreach (var isEnabled in (bool[])[false, true])
        {
            // Switching the colliders off and on makes the same objects leave and enter the
            // encounters' triggers a second time.
            Array.ForEach(colliders, collider => collider.Enabled = isEnabled);
            _game.Step(5);
        }

        Assert.Single(fights[0].Puzzles);
        Assert.Single(fights[0].Friendlies);
        // A second listing would raise one of these counts, for instance from 5 to 6.
        Assert.Equal(5, fights[1].Enemies.Count);
    }

    [Fact]
    public void AGateOpenedFromAfarNeitherEndsTheFightAtHandNorStopsThePlayerLater()
    {
        Play(FirstCall);
        var fight = Arrive();

        // The gate is knocked while the player still stands at an earlier fight, which must stay
        // the one he waits at.
        Scene.Find<PlemmonGate>()!.Knock(0);
        _game.RunFor(2);
        Assert.Same(fight, Player.WaitingAt);

        WinFight();
        WinFight();
        // After two fights the next stop is again a fight: the gate that was opened early no
        // longer holds him up.
        Assert.IsType<PlemmonEnemyEncounter>(Arrive());
    }

    [Fact]
    public void TheKillCameraEndingInAPauseLeavesTimeStopped()
    {
        BeginKillCam();
        GameLogic.Instance.ChangeState<GameStatePaused>();

        _game.RunUntil(() => Scene.FindObject("KillCam") is null);

        // The camera's end must not put the clock back to full speed, because the pause now owns
        // it.
        Assert.Equal(0, Clock.Scale);
    }

    [Fact]
    public void TheKillCameraDoesNotOutliveItsLevel()
    {
        BeginKillCam();

        GameplayManager.Instance.Unsetup(isQuittingGameplay: false);
        // Set up again with no step after the unset, so anything the kill camera left running
        // would reach the new level.
        GameplayManager.Instance.GoToSetup();
        _game.Step(2);

        Assert.Null(Scene.FindObject("KillCam"));
        Assert.Equal(1, Clock.Scale);
        Assert.Single(Scene.FindAll<PlemmonPlayer>());
        Assert.NotNull(Arrive());
    }

    [Fact]
    public void AFightThatEndsAfterThePlayerHasFallenLeavesTheLevelLost()
    {
        Play(Barrels);
        Arrive();
        // One knock opens the fight; the others are left standing so that they can bring the
        // player down.
        Enemies[0].Knock(0);
        _game.RunUntil(() => !Player.IsAlive, timeoutSeconds: 20);
        var grave = Player.Position;

        // Ends the fight after his death. A win handled as usual would send him onwards, so his
        // position is compared with the grave.
        KnockAll();
        _game.RunFor(3);

        Assert.True(GameLogic.IsIn<GameStateGameOver>());
        Near.Equal(grave, Player.Position);
    }

    [Fact]
    public void ABarrelHitByTheWaterBowlsOverTheEnemyBehindIt()
    {
        Play(Barrels);
        WinFight();
        Arrive();
        var barrel = Scene.Find<PlemmonObstacle>()!;
        _game.RunFor(1.5f);

        // The press is held until the barrel tips, since the water has to keep hitting it.
        _game.Input.Press(Camera.Main!.WorldToScreen(barrel.Owner.Transform.Position).XY);
        _game.RunUntil(() => !barrel.IsStanding);
        _game.Input.Release();

        // The water is off by now, so an enemy that drops out of the list was felled by the
        // barrel.
        _game.RunUntil(() => Enemies.Count == 1, timeoutSeconds: 2);
    }

    [Fact]
    public void ABossThatIsLeftAloneAfterOneHitComesAndStrikes()
    {
        Play(WalkThePlank);
        var boss = Scene.FindAll<PlemmonEnemy>().Single(enemy => enemy.IsBoss);
        boss.Knock(0);
        // A hit from afar neither kills the boss nor wakes it before the player arrives.
        Assert.Equal(PlemmonEnemy.StateBehaviour.Idle, boss.CurrentState);
        Scene.Find<PlemmonGate>()!.Knock(0);
        WinFight();
        WinFight();
        Arrive();

        KnockAll();

        // The knock that fells the others leaves the boss as the one enemy standing, and nothing
        // more is done to stop it.
        Assert.Same(boss, Assert.Single(Enemies));
        _game.RunUntil(() => GameLogic.IsIn<GameStateGameOver>());
    }

    /// <summary>
    /// Goes through a copy, because knocked enemies drop out of the list while the loop runs.
    /// </summary>
    private static void KnockAll() => Enemies.ToList().ForEach(enemy => enemy.Knock(0));

    private void Play(int levelIndex)
    {
        // Cuts the scene down to the chosen level, so that setup can start no other.
        _game = new(PlemmonGame.Definition.ToScene(extend: scene => scene.Levels = [scene.Levels[levelIndex]]));
        _game.Step(2);
        GameplayManager.Instance.GoToSetup();
        _game.Step(5);
    }

    private PlemmonEncounter Arrive()
    {
        _game.RunUntil(() => Player.WaitingAt is not null);
        return Player.WaitingAt!;
    }

    private void WinFight()
    {
        Arrive();
        KnockAll();
        // Waits for the player to leave, or the next Arrive would return at once with the fight
        // just won.
        _game.RunUntil(() => Player.WaitingAt is null);
    }

    private void BeginKillCam()
    {
        Play(Sharks);
        Arrive();
        Scene.Find<PlemmonSwitch>()!.Knock(0);
        _game.Step(2);
        // Confirms that slow motion is really on, so that the tests built on it do not pass for
        // nothing.
        Assert.InRange(Clock.Scale, 0.1f, 0.3f);
    }
}
