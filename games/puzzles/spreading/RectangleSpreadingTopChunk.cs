/// <summary>The border along one side of a spreading rectangle, and the corner at that side's end.</summary>
public class RectangleSpreadingTopChunk : Component
{
    /// <summary>Units from the side to the piece's origin, which lies inside the rectangle.</summary>
    public const float Inset = 0.5f;

    // Units by which the layers are shorter than their side, to leave room for the corners.
    private const float InnerShortfall = 0.6f;
    private const float OuterShortfall = 0.2f;

    public bool IsSideAlongZAxis = true;

    /// <summary>Its forward runs along the side and its right points outwards.</summary>
    public Transform MainTransform = null!;
    public Transform OuterTransform = null!;
    public Transform CenterTransform = null!;
    public Transform InnerTransform = null!;
    public Transform CornerTransform = null!;

    public void Apply(Vector3 center, Vector3 scale)
    {
        var (width, length) = IsSideAlongZAxis ? (scale.X, scale.Z) : (scale.Z, scale.X);
        var (right, forward) = (MainTransform.Right, MainTransform.Forward);
        MoveLevel(MainTransform, center + right * (width / 2 - Inset));
        InnerTransform.LocalScale = InnerTransform.LocalScale.WithZ(length - InnerShortfall);
        CenterTransform.LocalScale = CenterTransform.LocalScale.WithZ(length - OuterShortfall);
        OuterTransform.LocalScale = CenterTransform.LocalScale;
        MoveLevel(CornerTransform, center + (forward * length + right * width) / 2);
    }

    private static void MoveLevel(Transform piece, Vector3 position) => piece.Position = position.WithY(piece.Position.Y);
}
