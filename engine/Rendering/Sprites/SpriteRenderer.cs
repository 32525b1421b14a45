namespace Vantorel.Engine;

/// <summary>Shows a sprite in its object's xy plane: unlit, transparent and from both sides, unless given a material.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplied into the sprite's pixels.</summary>
    public Color Color { get; set; } = Color.White;

    public override Bounds Bounds => (Sprite.Exists() ? Sprite.Bounds : default).Transformed(Owner.Transform.LocalToWorld);

    private protected override Material DefaultMaterial => SharedMaterials.Translucent;

    protected override void Submit(DrawList list)
    {
        if (Sprite.Exists())
            list.Add(Sprite.Mesh, Material ?? DefaultMaterial, Owner.Transform.LocalToWorld, 0, Color, Sprite.Texture);
    }
}
