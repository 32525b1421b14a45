namespace Vantorel.Engine;

/// <param name="Tests">Each test of the condition, with the index of its parameter.</param>
/// <param name="ExitTime">The passes the state must have played, or null to leave at any time.</param>
internal sealed record GraphTransition(GraphState To, (int Parameter, When.Test Test)[] Tests, float FadeSeconds, float? ExitTime)
{
    public bool NeedsTrigger { get; } = Tests.Any(entry => entry.Test.Comparison == When.Comparison.Triggered);

    public bool IsOpen(float[] parameters)
    {
        foreach (var (parameter, test) in Tests)
        {
            if (!test.Accepts(parameters[parameter]))
                return false;
        }

        return true;
    }

    public void UseUpTriggers(float[] parameters)
    {
        foreach (var (parameter, test) in Tests)
        {
            if (test.Comparison == When.Comparison.Triggered)
                parameters[parameter] = 0;
        }
    }
}
