/*
 * Checks which level is played next and which data it gets, across wins, losses, saved progress,
 * the tutorial and generated levels. Most of it runs through the scene: a level index is set or
 * saved, play begins, and WinAndContinue or LoseAndContinue moves on before the index is read. The
 * level list has three empty levels, so higher indices rely on the repeat rules or on a generator.
 * Saved values must be written before the scene opens.
 */
namespace Vantorel.Tests;

public sealed class LevelTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly GameplayScene _scene = new();

    private LevelManager Levels => _scene.Levels;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Columns are mode, list length, RepeatLevelsLastCount and the positions expected from the
    /// first index past the end. With 10 levels and a last count of 3, indices 10 to 14 give 7, 8,
    /// 9, 7, 8. A count of 0 still repeats one level, and 9 of 2 is held to the whole list. The
    /// percentage rows repeat the last two of 10 and of 6, and the single level of a list of one.
    /// </summary>
    [Theory]
    [InlineData(LevelSamplingType.RepeatAll, 4, 0, new[] { 0, 1, 2, 3, 0 })]
    [InlineData(LevelSamplingType.RepeatLastCount, 10, 3, new[] { 7, 8, 9, 7, 8 })]
    [InlineData(LevelSamplingType.RepeatLastCount, 2, 0, new[] { 1, 1 })]
    [InlineData(LevelSamplingType.RepeatLastCount, 2, 9, new[] { 0, 1, 0 })]
    [InlineData(LevelSamplingType.RepeatLastPercentage, 10, 0, new[] { 8, 9, 8 })]
    [InlineData(LevelSamplingType.RepeatLastPercentage, 6, 0, new[] { 4, 5, 4 })]
    [InlineData(LevelSamplingType.RepeatLastPercentage, 1, 0, new[] { 0, 0 })]
    public void LevelsRepeatPastTheEnd(LevelSamplingType mode, int count, int lastCount, int[] expected)
    {
        var list = new LevelDataManager { LevelSamplingMode = mode, RepeatLevelsLastCount = lastCount };
        list.LevelData.AddRange(Enumerable.Range(0, count).Select(_ => new LevelDataTemplateSO()));
        Assert.Equal(expected, Enumerable.Range(count, expected.Length).Select(index =>
        {
            list.GetLevelDataForIndex(index, out var asset);
            return list.LevelData.IndexOf(asset!);
        }));
    }

    /// <summary>
    /// A saved 4 is a bonus index and is passed over, so 5 is played. The largest int is followed
    /// by 0 instead of overflowing, and a negative index is played as 0 with one logged error.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, 0)]
    [InlineData(4, 5, 6, 0)]
    [InlineData(1000, 1000, 1001, 0)]
    [InlineData(int.MaxValue, int.MaxValue, 0, 0)]
    [InlineData(-7, 0, 1, 1)]
    public void AnySavedIndexStartsAGameAndABonusLevelIsPassedOver(int saved, int played, int next, int errors)
    {
        SettingsStore.SetInt(LevelManager.PPKey_CurrentLevel, saved);
        Levels.UseBonusLevels = true;
        _scene.Open(_game).Play();
        Assert.Equal(played, Levels.CurrentLevelIndex);
        Assert.NotNull(Levels.CurrentLevelData);

        _scene.Manager.GameWon();
        // The win alone does not advance the stored index; that happens when the game continues.
        // Quitting on the end screen therefore resumes at the level just won.
        Assert.Equal(played, SettingsStore.GetInt(LevelManager.PPKey_CurrentLevel));
        _scene.Continue();
        Assert.Equal(next, SettingsStore.GetInt(LevelManager.PPKey_CurrentLevel));
        Assert.Equal(errors, _game.Errors.Count);
    }

    [Fact]
    public void TheTutorialRepeatsUntilWonThenComeLevelZeroAnOverrideAndTheLoseRule()
    {
        var tutorial = new TutorialManager();
        Levels.OverrideNextLevelIndex = 7;
        Levels.RestartLevelOnLose = false;
        _scene.Open(_game, tutorial).Play();

        var played = new List<(int, bool)>();
        // The loss repeats the tutorial, and the first win leads to the real level 0. The next win
        // takes the override 7, which is used once, since 8 follows it. With RestartLevelOnLose
        // off, the final loss goes back to level 0 instead of repeating 8.
        foreach (var wins in new[] { false, true, true, true, false })
        {
            (wins ? _scene.WinAndContinue : (Action)_scene.LoseAndContinue)();
            played.Add((Levels.CurrentLevelIndex, tutorial.IsPlayingTutorial));
        }
        Assert.Equal([(0, true), (0, false), (7, false), (8, false), (0, false)], played);
        Assert.Equal(1, SettingsStore.GetInt(TutorialManager.PPKey_DidPlayTutorial));
    }

    [Fact]
    public void TheGeneratorTakesOverPastTheList()
    {
        Levels.LevelSourceType = LevelSourceType.DataThenGenerator;
        Levels.LevelGenerator = new NamingGenerator();
        _scene.Open(_game);

        // Index 2 is the last entry of the list and comes from its asset. Index 3 is generated, so
        // there is no source asset and the name carries the index handed to the generator.
        Levels.CurrentLevelIndex = 2;
        Assert.Same(Levels.LevelDataManager.LevelData[2], Levels.LevelDataSOSource);
        Levels.CurrentLevelIndex = 3;
        Assert.Null(Levels.LevelDataSOSource);
        Assert.Equal("Made 3", Assert.IsType<LevelDataTemplateSerializable>(Levels.CurrentLevelData).LevelTemplate.Name);
    }

    [Fact]
    public void AnEmptyListIsAnErrorThatStillLetsTheGameStart()
    {
        Levels.LevelDataManager.LevelData.Clear();
        _scene.Open(_game).Play();
        Assert.True(_scene.Manager.IsInGameplay);
        // The message may be logged more than once on the way into play, so only its distinct text
        // is compared.
        Assert.Equal(["LevelDataManager.LevelData list is empty, returning null!"], _game.Errors.Distinct());
    }

    [Fact]
    public void SceneryChangesEveryFewLevels()
    {
        var scenery = new LevelBasedEnableObject { EachLevelCount = 2, ObjectList = [Node("a"), Node("b")] };
        _scene.Open(_game, scenery, Bundle(scenery.ObjectList)).Play();
        var shown = "";
        // Levels 0 and 1 show a, 2 and 3 show b, and 4 wraps round to a. The level is read before
        // the loop's step wins it, and Single also fails if both objects or neither are active.
        for (var level = 0; level < 5; level++, _scene.WinAndContinue())
            shown += scenery.ObjectList.Single(each => each.IsActive).Name;
        Assert.Equal("aabba", shown);
    }

    private sealed class NamingGenerator : LevelGeneratorBaseSO
    {
        public override LevelDataBaseSerializable GenerateLevel(int levelIndex) =>
            new LevelDataTemplateSerializable { LevelTemplate = Template($"Made {levelIndex}") };
    }
}
