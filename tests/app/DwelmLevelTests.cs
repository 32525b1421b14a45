using Vantorel.Playtest;

namespace Vantorel.Tests;

public sealed class DwelmLevelTests
{
    [Fact]
    public void NoRoomCanGetStuck() =>
        Assert.All(Games.Dwelm.Levels.Plans, plan => Assert.True(new DwelmSolver(plan).IsAlwaysWinnable()));

    [Theory]
    [InlineData("#####\n#...#\n##M##\n##.##\n#####")] // Once along the top, there is no way back down.
    [InlineData("#####\n#M..X\n#####")] // The only slide spills the paint.
    public void TheProofFindsARoomThatCan(string plan) => Assert.False(new DwelmSolver(plan).IsAlwaysWinnable());
}
