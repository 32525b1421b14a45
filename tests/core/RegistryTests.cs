/*
 * Checks the lookups that find a transform or light by ID, and when an entry appears and
 * disappears. The constructor creates the three controllers first, because the elements register
 * with them and the tests read them through Instance. Elements are then enabled, copied, switched
 * off or destroyed, and the lookup is repeated.
 */
namespace Vantorel.Tests;

public sealed class RegistryTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public RegistryTests() =>
        Scene.Create("Registries", new TransformIDMainController(), new LightIDController(), new TransformCacheController());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnElementIsFoundExactlyWhileItIsEnabled()
    {
        var element = new TransformID { ID = "hero" };
        var hero = Scene.Create("Hero", element);
        // Disabling removes the entry, and a failed lookup returns null and logs one error.
        // Enabling registers the element again.
        element.Enabled = false;
        Assert.Null(TransformIDMainController.Instance!.GetTransformID("hero"));
        element.Enabled = true;
        Assert.Same(hero.Transform, TransformIDMainController.Instance.GetTransformID("hero")!.Transform);
        Assert.Equal(["TransformID \"hero\" not found!"], _game.Errors);
    }

    [Fact]
    public void ADuplicateIsRefusedAndLaterTakesTheFirstOwnersEntryWithIt()
    {
        var sun = Scene.Create("Sun", new Light(), new LightID { ID = "main" });
        // The copy carries the same ID. The sun keeps the entry and the moon is reported, yet
        // switching the moon off clears "main" although the sun is still active.
        var moon = Scene.Copy(sun.Duplicate().Named("Moon"));
        Assert.Same(sun.Get<Light>(), LightIDController.Instance!.GetLightID("main")!.Light);
        moon.SetActive(false);
        Assert.Null(LightIDController.Instance.GetLightID("main"));
        Assert.Equal(["LightIDController - duplicate LightID ID \"main\" on game object \"Moon\" and \"Sun\""], _game.Errors);
    }

    [Fact]
    public void TheCacheKnowsARectangleBothWaysUntilItIsDestroyed()
    {
        var cache = TransformCacheController.Instance!;
        var score = Scene.Add(Element("Score").With(new TransformCacheElement { ID = "score" }));
        var door = Scene.Create("Door", new TransformCacheElement { ID = "door" });
        // The cache is read only after a frame has run. Score is a screen element and is found by
        // both lookups; door has no rectangle, so its second lookup gives null.
        _game.Step();
        Assert.Equal([score.Transform, door.Transform], [cache.GetTransformForID("score"), cache.GetTransformForID("door")]);
        Assert.Same(score.Transform, cache.GetRectTransformForID("score"));
        Assert.Null(cache.GetRectTransformForID("door"));

        Scene.DestroyNow(score);
        // The combined expression is null only if both lookups have forgotten the destroyed
        // element.
        Assert.Null(cache.GetTransformForID("score") ?? cache.GetRectTransformForID("score"));
    }
}
