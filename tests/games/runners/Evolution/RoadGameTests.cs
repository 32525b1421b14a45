/*
 * Runs an evolution runner's scene for the test classes derived from it, which pass in their
 * game's definition. Start builds the game, lets the caller change the scene and sets up the first
 * level; Hold or RunToTheEnd then plays it, and Continue goes on past the end. Derived classes
 * also inherit the test below and the check for logged errors in Dispose.
 */
namespace Vantorel.Tests;

/// <summary>Plays an evolution runner's real scene, and fails on any error that it logs.</summary>
public abstract class RoadGameTests(GameDefinition definition) : IDisposable
{
    protected HeadlessGame Game { get; private set; } = null!;

    protected StandardScene Stage { get; private set; } = null!;

    protected static RoadPlayerControllerBase Runner => Scene.Find<RoadPlayerControllerBase>()!;

    public void Dispose()
    {
        var errors = Game.Errors;
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    [Fact]
    public void ALevelThatIsSetUpInTheFrameInWhichTheLastWasLeftIsPlayedToItsEnd()
    {
        Start(_ => { });
        Stage.Manager.GoToMenu();
        // No step in between, so leaving and setting up share a frame.
        Stage.Manager.GoToSetup();
        Game.Step(3);
        RunToTheEnd();
        Game.RunFor(2);

        Assert.True(Stage.Manager.IsGameWon);
        var camera = Scene.Find<WinCameraControllerBase>()!;
        Near.Equal(camera.PositionTarget.LocalPosition, camera.PositionSource.LocalPosition);
    }

    /// <summary>Sets up the first level, with a lone lane of pieces, a few units apart, in place of its own.</summary>
    protected void Start(string pieces, Action<StandardScene>? change = null) => Start(scene =>
    {
        // For example, "bg" becomes "..b.g", filled with dots to 40 places; the level text wants a
        // space between places.
        var lane = $"..{string.Join('.', pieces.ToCharArray())}".PadRight(40, '.');
        var level = ((LevelDataFromTextBaseSO)scene.Levels[0]).GetSerializableLevelDataFromText();
        level.LevelDataAreaString = string.Join(' ', lane.ToCharArray());
        change?.Invoke(scene);
    });

    protected void Start(Action<StandardScene> change)
    {
        Game = new HeadlessGame(definition.ToScene(extend: scene => change(Stage = scene)));
        Game.Step();
        Stage.Manager.GoToSetup();
        Game.Step(3);
    }

    /// <summary>Holds the pointer still, which starts the run.</summary>
    protected void Hold() => Game.Input.Press(new Vector2(GameScreen.Width / 2f, 500));

    protected void RunToTheEnd()
    {
        Hold();
        // Ends after 60 seconds at the latest, so a runner that is stuck fails the assertion below
        // and does not hang the test.
        for (var second = 0; second < 60 && Stage.Manager.IsInGameplay; second++)
            Game.RunFor(1);
        Game.Input.Release();
        Assert.True(Stage.Manager.IsGameStateFinished);
    }

    protected void Continue()
    {
        Stage.States.AfterEnd.ChangeToThisState();
        Game.Step(4);
    }
}
