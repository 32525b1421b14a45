/// <summary>Re-parents several transforms in order, keeping their world poses.</summary>
public class ChangeHierarchy : Component
{
    public List<TransformPair> TransformPairList = [];

    public void Execute()
    {
        foreach (var pair in TransformPairList)
            pair.Child.Parent = pair.Parent;
    }

    public class TransformPair
    {
        public Transform? Parent;
        public Transform Child = null!;
    }
}
