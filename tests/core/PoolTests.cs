/*
 * Checks that the object pool reuses instances in order, tells their components about it and copes
 * with repeated, late or destroyed returns. Tests spawn from one template, return instances
 * through Despawn, a timer or the end of a level, and spawn again to see which instance comes
 * back. Components must be put on the template before the spawn that should carry them.
 */
namespace Vantorel.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly SceneObject _spark = Template("Spark").With(Node("Glow").With(new Listener()));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void InstancesAreReusedOldestFirstAndHearOfIt()
    {
        Pool.Instance.SpawnToDespawned(_spark, 2);
        var warm = Pool.Instance.MyTransform.Children.ToArray();
        // Two instances were made ahead, so the first two spawns use them in order and the third
        // has to create one.
        var spawned = Enumerable.Range(0, 3).Select(_ => Pool.Instance.Spawn(_spark)).ToArray();
        Assert.Equal(warm, spawned[..2]);
        Assert.DoesNotContain(spawned[2], warm);

        // Instance 1 is returned before instance 0, so it is the oldest in the queue and the next
        // one out. The position is given in world space: the parent at x = 5 does not shift it.
        Pool.Instance.Despawn(spawned[1], isNormalDespawn: false);
        Pool.Instance.Despawn(spawned[0]);
        Assert.False(spawned[1].Owner.IsActive);
        var hand = Scene.Add(Node("Hand").At(5, 0, 0)).Transform;
        Assert.Same(spawned[1], Pool.Instance.Spawn(_spark, Vector3.One, Quaternion.Identity, hand));
        Assert.Same(hand, spawned[1].Parent);
        Near.Equal(Vector3.One, spawned[1].Position);
        spawned[1].Owner.GetInChildren<Listener>()!.Heard.Shows("spawned", "silent", "spawned");
        Assert.Single(Scene.FindAll<Pool>());
    }

    [Fact]
    public void DespawningTwiceDoesNotHandOneObjectToTwoSpawns()
    {
        var instance = Pool.Instance.Spawn(_spark);
        Pool.Instance.Despawn(instance);
        Pool.Instance.Despawn(instance);
        // Had the second return queued the object again, both spawns would receive the same
        // instance.
        Assert.NotSame(Pool.Instance.Spawn(_spark), Pool.Instance.Spawn(_spark));
    }

    [Fact]
    public void AnInstanceDestroyedInTheQueueIsSkipped()
    {
        var instance = Pool.Instance.Spawn(_spark);
        Pool.Instance.Despawn(instance);
        // The queue still holds the destroyed instance. Spawn logs the error, passes over it and
        // delivers a living one.
        Scene.DestroyNow(instance.Owner);
        Assert.True(Pool.Instance.Spawn(_spark).Exists());
        Assert.Equal(["Error: Null instance dequeued for template Spark"], _game.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATimedDespawnFromAnEarlierLifeDoesNotCutTheNextShort(bool isUnscaled)
    {
        _spark.Add(new DespawnTimed { UseUnscaledTime = isUnscaled });
        var instance = Pool.Instance.Spawn(_spark);
        // The second life begins at 0.7 s. It is still active 0.7 s later, when a timer left from
        // the first life would have cut it short, and has ended by 1.1 s of its own time.
        _game.RunFor(0.7f);
        Pool.Instance.Despawn(instance);
        Pool.Instance.Spawn(_spark);
        _game.RunFor(0.7f);
        Assert.True(instance.Owner.IsActive);
        _game.RunFor(0.4f);
        Assert.False(instance.Owner.IsActive);
    }

    [Fact]
    public void MarkedInstancesGoBackWhenTheLevelIsUnset()
    {
        var scene = new GameplayScene().Open(_game).Play();
        var instance = Pool.Instance.Spawn(_spark.With(new OnUnsetupDespawnToPool()));
        scene.WinAndContinue();
        Assert.False(instance.Owner.IsActive);
        Assert.Same(instance, Pool.Instance.Spawn(_spark));
    }

    /// <summary>
    /// Sits on a child of the template, so its entries also show that messages go below the root. A
    /// normal despawn has no handler here and leaves no entry.
    /// </summary>
    private sealed class Listener : Component
    {
        [Transient]
        public Journal Heard = [];

        public void OnSpawned() => Heard.Add("spawned");

        public void OnDespawnedSilent() => Heard.Add("silent");
    }
}
