/// <summary>Snaps the world positions of a list of transforms to a grid.</summary>
public class PositionRoundingSnapHelper : Component
{
    public float RoundingAmount = 1f;
    public bool RoundXPosition = true;
    public bool RoundYPosition = true;
    public bool RoundZPosition = true;
    public List<Transform> TransformList = [];

    public void ApplyRounding()
    {
        foreach (var item in TransformList)
        {
            var snapped = item.Position.SnappedTo(RoundingAmount);
            item.Position = item.Position.WithAxesOf(snapped, RoundXPosition, RoundYPosition, RoundZPosition);
        }
    }
}
