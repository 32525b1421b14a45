/*
 * Runs spawners and registered objects through whole levels in a headless game and checks what
 * exists at each stage. Three of the tests drive a scene by hand: they open or create it, let game
 * time pass or end the level, and compare the objects left. The last needs no game, as it only
 * looks up a template in a list.
 */
namespace Vantorel.Tests;

public sealed class SpawningTests
{
    [Fact]
    public void TheSpawnerEmptiesItsBagBeforeRepeatingAndCleansUpWithTheLevel()
    {
        using var game = new HeadlessGame();
        var spawner = new SpawnerGameplayBehaviour
        {
            UseTemplateList = true,
            UseRandomTemplateListSampling = false,
            TemplateList = [Template("a"), Template("b"), Template("c")],
            SpawnPeriod = new Vector2(1f),
        };
        // Both ends of the period are 1, so spawns fall at 0, 1 and 2 seconds before the pause and
        // at 3, 4 and 5 after it. The five paused seconds and the five after the win must add
        // none, which makes six.
        var scene = new GameplayScene().Open(game, spawner).Play();
        game.RunFor(2.5f);
        scene.Pause();
        game.RunFor(5f);
        scene.Resume();
        game.RunFor(3f);
        scene.Manager.GameWon();
        game.RunFor(5f);

        // A copy, so that the six objects can still be checked after Continue has cleaned up the
        // level.
        var spawned = spawner.InstanceList.ToList();
        // Order within a bag is random, so each group of three is sorted first. A repeat before
        // the bag was empty would give a group such as "aab".
        Assert.Equal(["abc", "abc"], spawned.Select(each => each.Name).Chunk(3).Select(bag => string.Concat(bag.Order())));
        Assert.All(spawned, each => Assert.True(each.Exists()));
        scene.Continue();
        Assert.DoesNotContain(spawned, each => each.Exists());
    }

    [Fact]
    public void RegisteredObjectsGoAtTheStopOrAtTheUnset()
    {
        using var game = new HeadlessGame();
        var scene = new GameplayScene().Open(game, new GameplayRegisteredObjectManager()).Play();
        var bullet = Scene.Create("Bullet", new GameplayRegisteredObject());
        var crater = Scene.Create("Crater", new GameplayRegisteredObject { ShouldBeDestroyedOnStop = false });

        scene.Manager.GameWon();
        game.Step();
        Assert.Equal((false, true), (bullet.Exists(), crater.Exists()));
        scene.Continue();
        Assert.False(crater.Exists());
    }

    [Fact]
    public void ARegisteredObjectMayOutliveItsManager()
    {
        using var game = new HeadlessGame();
        var manager = Scene.Create("Manager", new GameplayRegisteredObjectManager());
        var bullet = Scene.Create("Bullet", new GameplayRegisteredObject());
        // The manager goes first on purpose: the bullet's own removal must then cope without it
        // and log no error.
        Scene.DestroyNow(manager);
        Scene.DestroyNow(bullet);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("b", "Second")]
    [InlineData("unknown", "First")]
    public void TheFirstTemplateStandsInForAnUnknownID(string id, string expected)
    {
        var templates = new IDToTemplateDataSO
        {
            List = [new() { ID = "a", Template = Template("First") }, new() { ID = "b", Template = Template("Second") }],
        };
        Assert.Equal(expected, templates.GetTemplateForID(id).Name);
    }
}
