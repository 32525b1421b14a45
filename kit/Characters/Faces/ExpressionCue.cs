namespace Vantorel.Kit;

/// <summary>Shows an expression whenever its object is activated.</summary>
internal sealed class ExpressionCue : Component
{
    public CharacterFace Face = null!;
    public Expression Expression;

    protected override void WhenEnabled() => Face.Show(Expression);
}
