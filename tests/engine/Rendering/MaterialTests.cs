/*
 * Checks how materials find properties by name, how they blend and how renderers share them. The
 * first two tests work on materials and shaders alone. The third runs a game, copies objects in it
 * and follows one shared material until two renderers have taken their own.
 */
using static Vantorel.Tests.RenderingFixtures;

namespace Vantorel.Tests;

public sealed class MaterialTests
{
    [Fact]
    public void PropertiesGoByNameWithTheShadersDefaultsAndAliases()
    {
        var material = new Material(Shader.Lit) { TextureOffset = new Vector2(0.25f, 0.5f) };

        Assert.Equal(Color.White, material.GetColor("_DiffuseColor"));
        material.SetColor("_TintColor", Color.Red);
        Assert.Equal(Color.Red, material.Color);
        // The vector holds the texture's scale in x and y and its offset in z and w.
        Assert.Equal(new Vector4(1, 1, 0.25f, 0.5f), material.GetVector("_MainTex_ST"));
        Assert.False(material.Has("_Unknown"));
        Assert.Equal(0, material.GetFloat("_Unknown"));
        Assert.Null(Shader.Find("Unknown"));
        Assert.Throws<FormatException>(() => new Shader("Broken", "#include \"Unknown\""));
    }

    [Fact]
    public void BlendingCanBeWrittenAsPropertiesAndSurvivesACopyThatIsThenMixed()
    {
        var from = Material.Lit(Color.Black);
        from.SetFloat("_SrcBlend", 5);
        from.SetFloat("_DstBlend", 10);
        from.SetFloat("_ZWrite", 0);

        var mixed = from.Copy();
        mixed.Mix(from, Material.Lit(Color.White), 0.5f);

        // No queue was set, so it has to follow from the blending. Half way from black to white is
        // gray, and mixing into the copy must leave the source black.
        Assert.Equal((Blending.Transparent, false, Material.TransparentQueue),
            (mixed.Blending, mixed.WritesDepth, mixed.EffectiveQueue));
        Assert.Equal((Color.Gray, Color.Black), (mixed.Color, from.Color));
    }

    [Fact]
    public void LooksShareAMaterialUntilOneTakesItsOwn()
    {
        using var game = new HeadlessGame();
        var neighbour = Look(Triangle(), Color.Red);
        var original = Scene.Copy(Template("Original").With(Look(Triangle(), Color.Red))).Get<MeshRenderer>()!;
        Assert.Same(neighbour.Material, original.Material);

        original.OwnMaterial.Color = Color.Green;
        // The copy starts with the green material that the original owns. Its own use of
        // OwnMaterial must part the two, or blue would show on the original as well.
        var copy = Scene.Copy(original.Owner).Get<MeshRenderer>()!;
        copy.OwnMaterial.Color = Color.Blue;

        Assert.Same(original.OwnMaterial, original.OwnMaterial);
        Assert.Equal([Color.Red, Color.Green, Color.Blue],
            [neighbour.Material!.Color, original.Material!.Color, copy.Material!.Color]);
    }
}
