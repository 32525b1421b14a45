namespace Vantorel.HypercasualFramework.ColorData;

/// <summary>Themes a material's colour and emission, and so every renderer that shares it.</summary>
public class ColorDataAssignStandardShaderAlbedoEmissive : ColorDataAssignBase
{
    public Material Material = null!;

    public override void RefreshColors() => Theme.StandardShaderDict.GetValueOrDefault(ID)?.CDSSData.ApplyToMaterial(Material);

    public override void Cache(ColorDataGenericSerializable cdg) =>
        EntryIn(cdg.StandardShaderList, cdg.StandardShaderDict).CDSSData.CacheFromMaterial(Material);

    protected override void WhenAdded() => Material ??= Owner.Get<MeshRenderer>()?.Material!;
}
