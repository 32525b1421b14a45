/// <summary>Jumps to another step.</summary>
public class SimulationSequenceNextEffect : SimulationSequenceEffectBase
{
    private SequenceEffectBase _nextEffect = null!;

    public SequenceEffectBase NextEffect { get => _nextEffect; set => _nextEffect = value; }

    /// <summary>
    /// Complete is not called here, so the list does not go on from this step; the target takes
    /// over.
    /// </summary>
    protected override void CustomExecute() => _nextEffect.Execute();
}
