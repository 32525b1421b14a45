/// <summary>Puts one transform under another, keeping its world pose.</summary>
public class ParentEffect : Component
{
    public Transform ParentToBe = null!;
    public Transform ChildToBe = null!;

    public void Execute() => ChildToBe.Parent = ParentToBe;
}
