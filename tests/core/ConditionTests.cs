/*
 * Tests the priority property, the conditions that are used up by consuming them, and the effect
 * that splits a bool event. Most of the condition tests use Attempts, which asks a condition,
 * consumes it and records + or - each time, so that one string shows the whole course. Every test
 * has a headless game of its own, and the time condition is tested by running it.
 */
using Scope = ExecutionScopeConsumableCountSerializableCondition;

namespace Vantorel.Tests;

public sealed class ConditionTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheHighestPriorityWinsAndEveryRemovalIsAnnounced()
    {
        var property = new PriorityPropertyBool();
        var heard = new List<bool>();
        Assert.True(property.Subscribe(heard.Add));
        // The second subscription is refused, so each announcement is heard once.
        Assert.False(property.Subscribe(heard.Add));

        property.AddValue(-5, true);
        property.AddValue(-9, false);
        // A priority that is taken refuses a second value. The lower -9 was accepted but changed
        // nothing, so only the first true has been heard.
        Assert.False(property.AddValue(-5, false));
        Assert.Equal([true], heard);
        Assert.Equal([-9, -5], property.GetPriorities());

        property.RemoveValue(-9);
        Assert.False(property.RemoveValue(-9));
        property.RemoveValue(-5);
        // Removing -9 announces true again although the winner is the same. Removing it twice
        // announces nothing, and removing -5 leaves no value, which gives false.
        Assert.Equal([true, true, false], heard);
    }

    [Fact]
    public void CountsAllowTheirShareOfAttempts()
    {
        var limited = new ExecutionConsumableCountSerializableCondition { StartExecutionCount = 3 };
        // The start count takes effect only through Reset.
        limited.Reset();
        Assert.Equal("+++--", Attempts(limited, 5));
        // With a modulo of 3, attempts 1, 4 and 7 pass.
        Assert.Equal("+--+--+", Attempts(new ExecutionModuloCountSerializableCondition { Modulo = 3 }, 7));
        Assert.Equal("+--", Attempts(new ExecutionModuloCountSerializableCondition { Modulo = 0 }, 3));
    }

    [Fact]
    public void AChanceStandsUntilItIsConsumed()
    {
        var chance = new ExecutionChanceSerializableCondition();
        // Nothing is consumed here, so forty questions must get one and the same answer.
        Assert.Single(Enumerable.Range(0, 40).Select(_ => chance.IsValid()).Distinct());
        // Each Consume allows a new draw. At an even chance about 100 of 200 pass, and the limits
        // are some four standard deviations away.
        Assert.InRange(Attempts(chance, 200).Count('+'), 70, 130);
    }

    [Fact]
    public void ATimeConditionWaitsInGameTime()
    {
        var condition = new ExecutionTimeSinceLastCallSerializableCondition();
        _game.RunFor(1f);
        Assert.Equal("+-", Attempts(condition, 2));
        // The scale changes after the pass is consumed, so the whole second wait runs at a tenth
        // of the speed: not over after 0.5, over after 1.1.
        Clock.Scale = 0.1f;
        _game.RunFor(0.5f);
        Assert.False(condition.IsValid());
        _game.RunFor(0.6f);
        Assert.True(condition.IsValid());
    }

    [Theory]
    [InlineData(Scope.ScopeType.Local, "a", "++-")]
    [InlineData(Scope.ScopeType.ID, "a", "+--")]
    [InlineData(Scope.ScopeType.ID, "b", "++-")]
    [InlineData(Scope.ScopeType.Global, "b", "+--")]
    public void WrappersShareACountWithinTheirScope(Scope.ScopeType mode, string secondID, string expected)
    {
        var (first, second) = (Wrapper("a"), Wrapper(secondID));
        // Uses up one of two executions. A second wrapper that shares the count has one left and
        // gives +--, and one with its own count gives ++-.
        first.Consume();
        Assert.Equal(expected, Attempts(second, 3));

        Scope Wrapper(string id)
        {
            var wrapper = new Scope { ScopeMode = mode, ID = id, UseLocalConditionForOtherModes = true };
            wrapper.LocalCondition.StartExecutionCount = 2;
            wrapper.LocalCondition.Reset();
            wrapper.Initialize();
            return wrapper;
        }
    }

    [Fact]
    public void ABoolEventIsSplitByItsValue()
    {
        var (split, heard) = (new InspectorEventBoolEffect(), new Journal());
        split.OnTrue.AddListener(() => heard.Add("true"));
        split.OnFalse.AddListener(() => heard.Add("false"));
        split.Trigger(false);
        split.Trigger(true);
        heard.Shows("false", "true");
    }

    private static string Attempts(SerializableConditionBase condition, int count)
    {
        var outcomes = "";
        // Consume follows each question, even a refused one. The modulo condition needs this to
        // count on to its next pass.
        for (var i = 0; i < count; i++, condition.Consume())
            outcomes += condition.IsValid() ? '+' : '-';
        return outcomes;
    }
}
