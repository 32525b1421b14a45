/// <summary>Holds its sequence until a button or a proxy calls <see cref="Continue"/>.</summary>
public class ExternallyEnabledEffect : SequenceEffectBase
{
    private bool _canContinue = true;

    public bool CanContinue { get => _canContinue; set => _canContinue = value; }

    public void SetCanContinue(bool canContinue) => _canContinue = canContinue;

    /// <summary>Completes the step, whether or not it was executed.</summary>
    public void Continue()
    {
        if (_canContinue)
            Complete();
    }

    protected override void CustomExecute() { }
}
