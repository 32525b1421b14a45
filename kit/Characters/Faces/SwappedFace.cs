namespace Vantorel.Kit;

/// <summary>A face that swaps ready-made meshes, so that equal faces are drawn in one call.</summary>
internal sealed class SwappedFace : CharacterFace
{
    public MeshRenderer Renderer = null!;
    public Detail Detail;

    private protected override void Draw(bool blinks, float lips) =>
        Renderer.Mesh = Faces.Still(Expression, Detail, blinks, lips > 0.5f);
}
