/*
 * Plays levels of Tridle and checks the block of rows that runs through them: its size, gates,
 * pools, colours and walls. Start has to come first in a test, because _game and _scene are unset
 * until it has built a game around one chosen level. Block and Head look the player up anew on
 * each use, so they follow the current first row and need one to exist.
 */
using Vantorel.Games.Tridle;

namespace Vantorel.Tests;

/// <summary>The real game, with the block running straight down the middle.</summary>
public sealed class TridleTests : IDisposable
{
    private const int FirstLevel = 0;
    private const int Pools = 2;
    private const int Ramps = 3;

    private HeadlessGame _game = null!;
    private StandardScene _scene = null!;

    private static TridlePlayerScript Block => TridleLevelLoader.Instance.GetPlayerScript();

    private static TridleRowController Head => Block.Rows[0];

    private static string Layout => string.Concat(Block.Rows.Select(row => row.RowCount));

    public void Dispose()
    {
        // Read before the game is disposed and asserted last, so that a failure cannot keep the
        // game alive.
        var errors = _game.Errors;
        _game.Dispose();
        Assert.Empty(errors);
    }

    /// <summary>
    /// The block starts as five rows of three, so +5 makes 20 with 2 in the tail. Full rows go in
    /// ahead of a part-filled tail, which is why +1 r2 still ends in 1, and c1 adds one to the tail
    /// row too. After -13 r2 the rows hold 8, though the size shows 7. Removing more than there are
    /// empties the block and ends play.
    /// </summary>
    [Theory]
    [InlineData("+5", "3333332", 20)]
    [InlineData("+5 +1", "3333333", 21)]
    [InlineData("+5 -4", "333331", 16)]
    [InlineData("+5 -1", "3333331", 19)]
    [InlineData("+1 r2", "33333331", 22)]
    [InlineData("+1 c1", "444442", 22)]
    [InlineData("c1 c1 r2", "5555555", 35)]
    [InlineData("-13 r2", "233", 7)] // A short head row makes the size read low.
    [InlineData("-16", "", 0)]
    public void TheBlockGrowsAndShrinksAtItsTail(string changes, string layout, int size)
    {
        Start(FirstLevel);
        foreach (var change in changes.Split(' '))
        {
            Action<int> apply = change[0] switch
            {
                '+' => Block.GenerateComponents,
                '-' => Block.RemoveComponents,
                'r' => Block.GenerateFullRows,
                _ => Block.GenerateColumns,
            };
            apply(change.Skip(1).Aggregate(0, (number, digit) => 10 * number + digit - '0'));
        }

        Assert.Equal(layout, Layout);
        Assert.Equal($"{size}", Block.PlayerSizeInicator.Text);
        Assert.Equal(size > 0, _scene.Manager.IsInGameplay);
    }

    [Fact]
    public void APairOfGatesActsOnceAndNeitherListensAfterwards()
    {
        Start(FirstLevel);
        var pair = Scene.FindAll<TridleGateInfo>().FindAll(gate => gate.Owner.Transform.Position.Z < 8);
        Assert.Equal(["+5", "+9"], pair.Select(gate => gate.ValueText.Text).Order());

        // A small step off the middle picks the left gate, whose +9 turns 15 into 24, or eight
        // rows of three.
        Head.ObjectRigidbody.Position = Vector3.Left * 0.05f;
        RunTo(9);
        Assert.Equal("33333333", Layout);
        Assert.All(pair, gate => Assert.False(gate.Exists()));

        var labels = pair.ConvertAll(gate => gate.ValueText.Text);
        Block.GenerateFullRows(3);
        Assert.Equal(labels, pair.Select(gate => gate.ValueText.Text));
    }

    /// <summary>
    /// The pool takes 12 steps either way: material 0 gains them, 15 + 12 = 27, while material 1
    /// starts from 35 and drops to 23.
    /// </summary>
    [Theory]
    [InlineData(0, 27)]
    [InlineData(1, 23)]
    public void APoolFeedsOrEatsUntilItIsFull(int material, int size)
    {
        Start(Pools);
        var pool = Scene.FindAll<TridleObstacleInfo>().First(it => it.Owner.Transform.Position.IsNear(new(0, 0, 7)));
        Block.GenerateComponents(material * 20);
        Block.ChangeMaterial(material);
        RunTo(10);

        Assert.Equal(size, Block.GetCurrPlayerComponentSize());
        Assert.Equal("12/12", pool.ValueText.Text);
        Assert.Equal(pool.MaxY, pool.LinkedObject.LocalPosition.Y, 0.001f);
    }

    [Fact]
    public void RowsAddedAfterAChangeOfMaterialBurstInTheNewColour()
    {
        Start(FirstLevel);
        Block.ChangeMaterial(2);
        Block.GenerateFullRows(1);
        Assert.Equal(Head.ColorsVFX[2], Block.Rows[^1].BallsVFX.StartColor.Main);
    }

    [Fact]
    public void AHeadThatHasLeaptAWallBobsAgainAndTheNextWallLosesTheLevel()
    {
        Start(Ramps);
        // These waits depend on their order: CanUpdate drops when the leap begins and returns when
        // it is over. Reaching nine tenths of WaveFunctionParams.X then shows that the head bobs
        // again.
        _game.RunUntil(() => !Head.CanUpdate);
        _game.RunUntil(() => Head.CanUpdate);
        _game.RunUntil(() => Head.ObjectTransform.LocalPosition.Y > 0.9f * Block.WaveFunctionParams.X);
        Assert.False(Head.IsDetached);

        _game.RunUntil(() => Head.IsDetached);
        var struck = Clock.Now;
        _game.RunUntil(() => !_scene.Manager.IsInGameplay);
        Assert.InRange(Clock.Now - struck, 0.9f, 1.1f);
        _game.Step(10);
        Assert.Empty(Scene.FindAll<TridleComponentController>());
    }

    private void Start(int level)
    {
        _game = new HeadlessGame(TridleGame.Definition.ToScene(extend: scene => (_scene = scene).Levels = [scene.Levels[level]]));
        _game.Step();
        _scene.Manager.GoToSetup();
        _game.Step(2);
    }

    private void RunTo(float z) => _game.RunUntil(() => Head.ObjectRigidbody.Position.Z >= z);
}
