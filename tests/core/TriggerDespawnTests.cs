/*
 * Checks that a trigger removes a spawned object by way of the spawner that made it, with a small
 * despawnable component as the link.
 */
namespace Vantorel.Tests;

public sealed class TriggerDespawnTests
{
    [Fact]
    public void WhatFallsIntoTheTriggerIsRemovedThroughItsSpawner()
    {
        using var game = new HeadlessGame();
        var spawner = new SpawnerGameplayBehaviour
        {
            Template = Template("Rock").With(new Rock(), new Body(), Node("Shape").With(new SphereCollider())),
            SpawnPeriod = new Vector2(100f),
        };
        var ceiling = Node("Ceiling").At(0, 4, 0)
            .With(new BoxCollider { IsTrigger = true }, new EnterTriggerDespawnDespawnable());
        new GameplayScene().Open(game, spawner, ceiling, new GravityRuntimeManager { GravityScale = 10f }).Play();

        // Single also proves that Play spawned a rock at once.
        var rock = Assert.Single(spawner.InstanceList);
        game.RunUntil(() => !rock.Exists(), 2f);
        // An empty list shows that the spawner has let go of the rock, beyond its being destroyed.
        Assert.Empty(spawner.InstanceList);
    }

    private sealed class Rock : Component, IDespawnable
    {
        private Action<SceneObject>? _despawn;

        public void Setup(Action<SceneObject> despawnAction) => _despawn = despawnAction;

        /// <summary>
        /// Does nothing until Setup has handed over the action.
        /// </summary>
        public void ExecuteDespawn() => _despawn?.Invoke(Owner);
    }
}
