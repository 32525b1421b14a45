/// <summary>Valid by chance. The answer is drawn once, and stands until it is consumed.</summary>
public class ExecutionChanceSerializableCondition : SerializableConditionBase
{
    private bool _isNextChanceValid;
    private bool _isReady;

    public float Chance = 0.5f;

    public override bool IsValid()
    {
        if (!_isReady)
        {
            _isNextChanceValid = Dice.Value <= Chance;
            _isReady = true;
        }
        return _isNextChanceValid;
    }

    public override void Consume() => _isReady = false;

    public override void Reset() => _isReady = false;
}
