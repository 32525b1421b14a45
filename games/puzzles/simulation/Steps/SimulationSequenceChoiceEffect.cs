/// <summary>Offers its choices, and runs the step of the one that the player picks.</summary>
public class SimulationSequenceChoiceEffect : SimulationSequenceEffectBase
{
    private SimulationChoiceData[] _choices =
    [
        new("Choice A", SimulationChoiceData.ResponseType.NotSpecified),
        new("Choice B", SimulationChoiceData.ResponseType.NotSpecified),
    ];

    public SimulationChoiceData[] Choices { get => _choices; set => _choices = value; }

    protected override void CustomExecute() =>
        SimulationChoiceButtonsView.Instance.Open(_choices, static (_, choice) => choice.NextEffect.Execute());
}
