namespace Vantorel.Engine;

/// <summary>A transition's condition. Join several with <c>&amp;</c>. Naming a parameter here declares it.</summary>
public sealed class When
{
    private When(params Test[] tests) => Tests = tests;

    internal enum Comparison
    {
        Triggered,
        Equal,
        Above,
    }

    internal Test[] Tests { get; }

    /// <summary>Holds from when the trigger is set until a transition uses it up.</summary>
    public static When Trigger(string parameter) => new(new Test(parameter, Comparison.Triggered, 1));

    public static When True(string parameter) => Equal(parameter, 1);

    public static When False(string parameter) => Equal(parameter, 0);

    public static When Equal(string parameter, int value) => new(new Test(parameter, Comparison.Equal, value));

    public static When Above(string parameter, float value) => new(new Test(parameter, Comparison.Above, value));

    public static When operator &(When first, When second) => new([.. first.Tests, .. second.Tests]);

    internal readonly record struct Test(string Parameter, Comparison Comparison, float Value)
    {
        public bool Accepts(float actual) => Comparison switch
        {
            Comparison.Above => actual > Value,
            _ => actual == Value,
        };
    }
}
