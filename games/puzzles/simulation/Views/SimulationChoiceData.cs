/// <summary>One answer that the player can pick, and the step that it leads to.</summary>
public class SimulationChoiceData(string text, SimulationChoiceData.ResponseType response)
{
    public string Text = text;
    public ResponseType Response = response;
    public SequenceEffectBase NextEffect = null!;

    public enum ResponseType
    {
        NotSpecified = 0,
        Correct = 1,
        Incorrect = 2,
    }
}
