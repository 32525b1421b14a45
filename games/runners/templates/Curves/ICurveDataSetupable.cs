/// <summary>For a component on a piece's root that wants to know where on the road it was placed.</summary>
public interface ICurveDataSetupable
{
    /// <param name="t">The fraction of the road's length, from 0 for a lane's first element to 1 for its last.</param>
    /// <param name="x">The lane's offset to the right of the centre line.</param>
    void Setup(string id, float t, float x);
}
