/// <summary>A patch of a painting, which is hidden until enough brushes have gone into it.</summary>
public class SmerrowPaintingPiece : Component
{
    /// <summary>Its place in the painting's list, and its number in the saved keys.</summary>
    public int PieceIndex;
    public bool IsDone;
    public int NeededAmount;
    public InspectorEventInt OnPieceDone = new();

    private int _currentAmount;

    public int CurrentAmount { get => _currentAmount; set => _currentAmount = value; }

    private bool HasEnough => _currentAmount >= NeededAmount;

    public void Setup()
    {
        IsDone |= HasEnough;
        Owner.SetActive(HasEnough);
    }

    public void Unsetup() => Owner.SetActive(false);

    public void ResetPiece() => (_currentAmount, IsDone) = (0, false);

    public void AddToAmount(int amount)
    {
        _currentAmount += amount;
        if (!HasEnough)
            return;
        IsDone = true;
        Owner.SetActive(true);
        OnPieceDone.Invoke(PieceIndex);
    }
}
