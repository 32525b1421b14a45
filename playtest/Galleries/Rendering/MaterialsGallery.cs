/*
 * Shows one ball per material setting, so that lighting, textures, blending and custom shaders can
 * be compared side by side. Build makes the texture and the materials that several places need,
 * then fills a grid through Ball, which varies only in name and material. One ball changes over
 * time and one carries a lamp.
 */
namespace Vantorel.Playtest;

public sealed class MaterialsGallery : Gallery
{
    private static readonly Color Blue = Color.Hex("#2f8cf5");
    private static readonly Color Pink = Color.Hex("#f5488f");
    private static readonly Color Gold = Color.Hex("#ffb31f");

    public override string Description => "Materials, blending, a point light and a shader of the scene's own.";

    protected override IEnumerable<SceneObject> Build()
    {
        // Makes 8 columns by 4 rows, gold where the cell numbers add up to an even number: (0.1,
        // 0.1) gives 0 + 0, gold, and (0.3, 0.3) gives 2 + 1, clear. The clear cells become holes
        // on the cut-out ball, which is two-sided so that its inside shows through them.
        var chequers = Texture.Paint(64, 64, uv => ((int)(uv.X * 8) + (int)(uv.Y * 4)) % 2 == 0 ? Gold : Blue.WithAlpha(0));
        // Three separate materials, because Mix writes into blend each frame; reusing an end point
        // as the result would lose the colour being mixed from.
        var (from, to, blend) = (Material.Lit(Blue), Material.Lit(Gold), Material.Lit(Blue));
        // The lamp is a child of its ball, about 1.05 from the centre. That is outside the 0.7
        // radius, and its range of 1.8 reaches the surface.
        return
        [
            Stage(eye: new(0, 21, -20), target: new(0, 0, -0.6f), fieldOfView: 32),
            Grid(3, 2.4f,
                Ball("Lit", Material.Lit(Blue)),
                Ball("Glossy", new(Shader.Lit) { Color = Blue, Gloss = 1 }),
                Ball("Rim", new(Shader.Lit) { Color = Blue, Rim = Color.Cyan }),
                Ball("Emission", new(Shader.Lit) { Color = Pink, Emission = Gold.Shaded(0.5f) }),
                Ball("Shadow colour", WithShadowColor(Gold, Pink)),
                Ball("Unlit", Material.Unlit(Gold)),
                Ball("Texture", new(Shader.Lit) { Texture = chequers }),
                Ball("Cut-out", new(Shader.Lit) { Texture = chequers, Blending = Blending.Cutout, IsTwoSided = true }),
                Ball("Transparent", Material.Lit(Blue.WithAlpha(0.45f))),
                Ball("Additive", new(Shader.Unlit) { Color = Pink.Shaded(0.4f), Blending = Blending.Additive }),
                Ball("Blend of two", blend).With(Motion.Of((_, seconds) => blend.Mix(from, to, Scalar.Bounce(seconds / 3, 1)))),
                Ball("Own shader", new(Shader.Named("Gallery/Bands")) { Color = Blue }),
                Ball("Point light", Material.Lit(Color.Gray)).With(Node("Lamp").At(0.9f, 0.2f, -0.5f).With(
                    new Light { Kind = LightKind.Point, Color = Color.Red, Range = 1.8f }))),
        ];
    }

    /// <summary>
    /// The height equals the radius, so the ball rests on the level of its grid cell.
    /// </summary>
    private static SceneObject Ball(string name, Material material) =>
        Node(name).At(0, 0.7f, 0).With(Look(Shapes.Sphere(0.7f, sides: 24), material));

    /// <summary>
    /// The property is set by its shader name, so the text must match the one the lit shader
    /// declares.
    /// </summary>
    private static Material WithShadowColor(Color color, Color shadow)
    {
        var material = Material.Lit(color);
        material.SetColor("_OutOfShadowColor", shadow);
        return material;
    }
}
