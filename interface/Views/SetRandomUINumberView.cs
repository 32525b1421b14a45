/// <summary>Shows a random number at each start of gameplay.</summary>
public class SetRandomUINumberView : GameplayBehaviourBase
{
    public MeshText NumberText = null!;

    /// <summary>From X up to, but not including, Y.</summary>
    public Int2 NumberRange = new(12, 100);

    public override void Setup() => NumberText.Text = $"{Dice.Range(NumberRange.X, NumberRange.Y)}";

    public override void Unsetup(bool isQuittingGameplay)
    {
    }
}
