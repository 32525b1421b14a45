/*
 * Applies a theme to a level by writing to its grass systems and to the four island materials.
 * SetCurrentColorDataToScene starts SetupParticle, which waits for the end of the frame, builds
 * the theme's dictionaries and then looks up each value by ID. Grass systems are found through
 * their emitter IDs, which Levels gives to the fields. The wait matters: the systems must exist by
 * then, and BrakkaGrassController emits the blades only afterwards, so that they grow in the new
 * shape and colours.
 */
using Vantorel.HypercasualFramework.ColorData;

/// <summary>Gives the grass its colours and its shape, and colours both islands, from a generic theme.</summary>
public class SceneColorInfo_Brakka : SceneColorInfoBase
{
    public const string ShapeEmitterID = "GrassShapeParticle";
    public const string ShortEmitterID = "GrassShapeShortParticle";
    public const string OutsideEmitterID = "GrassOutsideShapeParticle";

    private const string _diffuseColorString = "_DiffuseColor";
    private const string _tintColorString = "_TintColor";
    private const string _mainTexString = "_MainTex";

    public Material HexGroundMaterial = null!;
    public Material HexGroundShapeMaterial = null!;
    public Material HexNextGroundMaterial = null!;
    public Material HexNextGroundShapeMaterial = null!;

    /// <summary>
    /// Does nothing for a theme of another type or while ColorRuntimeManager is missing or
    /// inactive. Whether there is outside grass is settled here, before the wait.
    /// </summary>
    public override void SetCurrentColorDataToScene(ColorDataBaseSO currentColorData, bool isFromDestroy)
    {
        var hasOutsideGrass = BrakkaLogicController.Instance.GrassController.SpawnOutsideGrass;
        if (currentColorData is ColorDataGenericSO theme && ColorRuntimeManager.Instance is { IsActiveAndEnabled: true })
            StartRoutine(SetupParticle(theme.ColorData, hasOutsideGrass));
    }

    public override void CacheColorsToColorDataSO(ColorDataBaseSO cd)
    {
    }

    private IEnumerator<Wait> SetupParticle(ColorDataGenericSerializable theme, bool hasOutsideGrass)
    {
        // By then a level that is being set up has made its grass systems, and has not yet emitted their blades.
        yield return Wait.EndOfFrame;
        theme.CacheDicts();
        var hasGrassMaterial = theme.MaterialDict.ContainsKey("GrassMaterial");
        Dress(ShapeEmitterID, MaterialOf("GrassMaterial"), Blend("GrassColor1", "GrassColor2"),
            "GrassShapeSprite", "GrassShapeTexture");
        // A theme without "GrassMaterial" leaves the stubble its own material, even if it does
        // list one for the stubble.
        Dress(ShortEmitterID, hasGrassMaterial ? MaterialOf("GrassShortShapeMaterial") : null,
            Blend("GrassColor1", "GrassColor2"), "GrassShortShapeSprite", "GrassShortShapeTexture");
        if (hasOutsideGrass)
        {
            Dress(OutsideEmitterID, MaterialOf("GrassOutsideMaterial"), Blend("GrassOutsideColor1", "GrassOutsideColor2"),
                "GrassOutsideShapeSprite", "GrassOutsideShapeTexture");
        }

        // Colours and textures are indexed directly, so a theme that lacks one of these IDs
        // throws. Only materials may be missing.
        HexGroundShapeMaterial.SetTexture(_mainTexString, TextureOf("GrassShapeTexture"));
        HexGroundMaterial.SetColor(_diffuseColorString, ColorOf("HexGroundColor"));
        HexGroundShapeMaterial.SetColor(_tintColorString, ColorOf("ShapeColor"));
        HexNextGroundShapeMaterial.SetTexture(_mainTexString, TextureOf("GrassShapeNextHexTexture"));
        HexNextGroundMaterial.SetColor(_diffuseColorString, ColorOf("HexNextGroundColor"));
        HexNextGroundShapeMaterial.SetColor(_tintColorString, ColorOf("ShapeNextHexColor"));
        // The controller applies this colour to clippings when it next feeds the stream or makes a
        // burst.
        BrakkaLogicController.Instance.GrassController.GrassCutVFXColor = ColorOf("GrassCutVFXColor");

        Color ColorOf(string id) => theme.ColorDict[id].Color;

        ParticleColor Blend(string first, string second) => ParticleColor.Between(ColorOf(first), ColorOf(second));

        Texture? TextureOf(string id) => theme.TextureDict[id].Texture;

        Material? MaterialOf(string id) => theme.MaterialDict.GetValueOrDefault(id)?.Material;

        // Skips a system that is not registered. The sprite and texture are looked up only after
        // that check, but the caller has already blended the colours, so the theme needs those in
        // any case.
        void Dress(string emitterID, Material? material, ParticleColor color, string spriteID, string textureID)
        {
            // The level also changes on the way to the menu, where there is no grass.
            if (ParticleSystemEmit.IDToEmitDict.GetValueOrDefault(emitterID) is not { PS: var grass })
                return;
            grass.Material = material ?? grass.Material;
            grass.StartColor = color;
            // Only the mask is replaced, and the other settings of the shape stay.
            grass.Shape = grass.Shape with { Sprite = theme.SpriteDict[spriteID].Sprite, Texture = TextureOf(textureID) };
        }
    }
}
