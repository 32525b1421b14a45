/*
 * Puts the chosen skin on each registered wearer by swapping its body and hat meshes, and
 * remembers it so that it can be written back into skin data.
 */
namespace Vantorel.Games.Fasko;

/// <summary>Dresses the runner's template, and its double on the menu, in the chosen skin.</summary>
public sealed class RunnerWardrobe : SkinInfoBase
{
    private Skin _worn = Skins.Usual;

    public List<Wearer> Wearers = [];

    public override void SetCurrentSkinDataToScene(SkinDataBaseSO skinData, bool isFromDestroy)
    {
        var skin = (Skin)skinData;
        // One figure is built just for its mesh, which the wearers then share.
        var body = new Character(skin.Outfit).Skin.Mesh;
        foreach (var wearer in Wearers)
            (wearer.Body.Mesh, wearer.Hat.Mesh) = (body, skin.Hat.Mesh);
        _worn = skin;
    }

    /// <summary>
    /// Copies outfit and hat but leaves the ID alone.
    /// </summary>
    public override void CacheSkinToSkinDataSO(SkinDataBaseSO sd) =>
        (((Skin)sd).Outfit, ((Skin)sd).Hat) = (_worn.Outfit, _worn.Hat);

    public sealed record Wearer(SkinnedRenderer Body, SkinnedRenderer Hat);

    public sealed class Skin : SkinDataBaseSO
    {
        public required Outfit Outfit;
        public required Headgear Hat;
    }
}
