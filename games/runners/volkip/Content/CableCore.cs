namespace Vantorel.Games.Volkip;

/// <summary>Draws the wire inside the cable, which shows wherever sharp steering or rust has pulled two links apart.</summary>
internal sealed class CableCore : Component
{
    public Volkip_PlayerController Cable = null!;
    public LineRenderer Line = null!;

    protected override void EachLateFrame()
    {
        Line.Points.Clear();
        foreach (var segment in Cable.GetBodySegments())
            Line.Points.Add(segment.MyTransform.PointToWorld(Vector3.Up * Models.CableRadius));
    }
}
