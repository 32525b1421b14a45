/*
 * Checks how an entity's health is changed directly, over time and by a mine. The constructor
 * places a hero tagged "Player" whose body waits at X 9, clear of the zones at the origin; tests
 * move it in and out with Send.
 */
namespace Vantorel.Tests;

public sealed class HealthTests : PhysicalScene
{
    private readonly HealthEntityController _health = new() { InitialHealth = 10 };
    private readonly Body _body;

    public HealthTests()
    {
        Scene.Add(Node("Hero", "Player").With(_health, Ball(out _body, falls: false).At(9, 0, 0)));
        // Lets the entity start, so that its health stands at 10 before a test changes it.
        Game.Step();
    }

    [Fact]
    public void ChangesAreClampedRefusedAndReported()
    {
        _health.OnCurrentHealthChanged.AddListener((current, _) => Heard.Add($"{current}"));
        Listen(_health.OnHealthChangedNotDead, "hurt");
        Listen(_health.OnDied, "died");
        Listen(_health.OnNegativeHealthChangePrevented, "refused");
        // Gives 7, then 12 held at 10, then 0 and death; the last -1 finds no health left and
        // reports nothing. Only a loss that is survived raises "hurt".
        foreach (var change in new[] { -3, 5, -20, -1 })
            _health.ChangeHealth(change);
        // The lock stops losses only: +2 still lifts health from 0 to 2, while Die is refused.
        _health.SetCanChangeHealth(false);
        _health.ChangeHealth(2);
        _health.Die();
        Heard.Shows("7", "hurt", "10", "0", "died", "2", "refused");
    }

    [Fact]
    public void AZoneTicksOnEntryAndEachSecondUntilItIsLeft()
    {
        Place(Zone().With(new HealthChangeOverTime()));
        Send(_body, 0);
        Assert.Equal(9, _health.CurrentHealth);
        // One point goes on entry and one after each full second: 10, 9, 8, 7.
        Game.RunFor(2.1f);
        Send(_body, 9);
        Game.RunFor(2);
        Assert.Equal(7, _health.CurrentHealth);
    }

    [Theory]
    [InlineData("Player", 8)]
    [InlineData("Enemy", 10)]
    public void AReusableMineHitsEachTaggedEntityOnce(string tag, float health)
    {
        var mine = new TriggerChangeHealthEffect { HealthChange = -2, Tag = tag, TriggerColliderShouldHaveTag = true };
        // The mine stays armed, yet the second visit costs nothing: health ends at 8, not 6.
        mine.CanOnlyBeTriggeredOnce = false;
        Place(Zone().With(mine));
        foreach (var x in new[] { 0, 9, 0 })
            Send(_body, x);
        Assert.Equal(health, _health.CurrentHealth);
    }
}
