/*
 * Builds what a garden needs in play and in the menu. Data assembles the templates of a level and
 * gives both islands the materials of a SceneColorInfo_Brakka, which later writes the theme's
 * colours and textures into them. Colors lists those values under the IDs by which that class
 * looks them up, so the IDs, the emitter IDs and the field names tie this code to the grass code.
 * Preview needs no theme: it joins the same island and plants with their colours and masks already
 * set.
 */
using Vantorel.HypercasualFramework.ColorData;

namespace Vantorel.Games.Brakka;

/// <summary>Turns each <see cref="Garden"/> into the level data and the colour theme that the rules read.</summary>
internal static class Levels
{
    /// <summary>
    /// The field names do work: TypeOf in BrakkaGrassController sorts the systems by them, and a
    /// field whose name holds neither "outside" nor "shapeshort" counts as Shape. The second surf
    /// lies one island width along x, at the place of the next island.
    /// </summary>
    public static BrakkaLevelSerializableSO Data(Garden garden, SceneColorInfo_Brakka paint) => new()
    {
        AssetName = garden.Name,
        BrakkaLevelData = new()
        {
            LevelTemplate = Template("Level").With(
                Node("Grass").With(new BrakkaGrassHolder()),
                Islands.Surf(garden.World),
                Islands.Surf(garden.World).At(Islands.Width, 0, 0),
                Node("Lawn").Scaled(Islands.LawnSize, 1, Islands.LawnSize).As(out var lawn),
                new TransformReferenceHolder { ID = "PaintingRefHolder", TransformList = [lawn.Transform] }),
            HexagonTemplate = Islands.Hexagon(garden.World, paint.HexGroundMaterial, paint.HexGroundShapeMaterial),
            HexagonNextTemplate = Islands.Hexagon(garden.World, paint.HexNextGroundMaterial, paint.HexNextGroundShapeMaterial)
                .With(Islands.Spray()),
            ShapeParticle = Field("Shape", SceneColorInfo_Brakka.ShapeEmitterID, Grasses.Tall(), yaw: 180),
            ShapeShortParticle = Field("ShapeShort", SceneColorInfo_Brakka.ShortEmitterID, Grasses.Stubble(), yaw: -180),
            OutsideShapeParticle = Field("Outside", SceneColorInfo_Brakka.OutsideEmitterID, Grasses.Flowers(), yaw: -90),
        },
    };

    /// <summary>
    /// SceneColorInfo_Brakka indexes its dictionaries by these IDs, so a lookup fails if its entry
    /// is left out here. The ground colour and picture of the next island come from next, the other
    /// garden values from garden.
    /// </summary>
    public static ColorDataGenericSO Colors(Garden garden, Garden next)
    {
        // One sprite feeds both the outside sprite and the outside texture below, so that the two
        // agree.
        var (picture, beds) = (garden.Picture, Islands.FlowerBeds(garden));
        return new()
        {
            AssetName = garden.Name,
            ColorData = new()
            {
                ColorList =
                [
                    new() { ID = "GrassColor1", Color = garden.Grass.Deep },
                    new() { ID = "GrassColor2", Color = garden.Grass.Pale },
                    new() { ID = "GrassCutVFXColor", Color = garden.Grass.Pale },
                    new() { ID = "GrassOutsideColor1", Color = garden.Petals.Deep },
                    new() { ID = "GrassOutsideColor2", Color = garden.Petals.Pale },
                    new() { ID = "HexGroundColor", Color = garden.Ground },
                    new() { ID = "ShapeColor", Color = Color.White },
                    new() { ID = "HexNextGroundColor", Color = next.Ground },

                    // The next picture is only a shadow, so that it stays a surprise.
                    new() { ID = "ShapeNextHexColor", Color = Color.Black.WithAlpha(0.25f) },
                ],
                SpriteList =
                [
                    new() { ID = "GrassShapeSprite", Sprite = picture },
                    new() { ID = "GrassShortShapeSprite", Sprite = picture },
                    new() { ID = "GrassOutsideShapeSprite", Sprite = beds },
                ],
                TextureList =
                [
                    new() { ID = "GrassShapeTexture", Texture = picture.Texture },
                    new() { ID = "GrassShortShapeTexture", Texture = picture.Texture },
                    new() { ID = "GrassOutsideShapeTexture", Texture = beds.Texture },
                    new() { ID = "GrassShapeNextHexTexture", Texture = next.Picture.Texture },
                ],
            },
        };
    }

    /// <summary>The garden as it stands before the first cut, for the menu.</summary>
    public static SceneObject Preview(Garden garden)
    {
        var picture = Islands.PictureMaterial();
        // PictureMaterial makes a new material on each call, so this texture reaches no other
        // island.
        picture.Texture = garden.Picture.Texture;
        return Node(garden.Name).With(
            Islands.Hexagon(garden.World, Material.Lit(garden.Ground), picture),
            Islands.Surf(garden.World),
            Grown(Grasses.Tall(), Grasses.TallCount, garden.Picture, garden.Grass),
            Grown(Grasses.Flowers(), Grasses.FlowerCount, Islands.FlowerBeds(garden), garden.Petals));
    }

    // The game plants each field at a yaw of its own. An equal roll undoes that, so that all masks are drawn upright.
    private static SceneObject Field(string name, string emitterID, ParticleSystem plants, float yaw) =>
        Template("Field").With(Node(name).Turned(roll: yaw).With(plants, new ParticleSystemEmit { ID = emitterID }));

    /// <summary>
    /// The pitch of 90 degrees tips the plane of the mask onto the lawn, as it does for the turf in
    /// Islands.
    /// </summary>
    private static SceneObject Grown(ParticleSystem plants, int count, Sprite mask, (Color Deep, Color Pale) colors) =>
        Node("Plants").Turned(pitch: 90).With(
            Grasses.Sown(plants, count, EmitterShape.Mask(mask), ParticleColor.Between(colors.Deep, colors.Pale)));
}
