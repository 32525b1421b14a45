namespace Vantorel.Engine;

/// <summary>The bones that move one vertex, and the share of each. The shares add up to 1.</summary>
public readonly record struct SkinWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Shares)
{
    public static SkinWeights Of(int bone) => Between(bone, bone, 0f);

    public static SkinWeights Between(int first, int second, float shareOfSecond) =>
        new(checked((byte)first), checked((byte)second), 0, 0, new Vector4(1f - shareOfSecond, shareOfSecond, 0f, 0f));

    public int Bone(int slot) => slot switch { 0 => Bone0, 1 => Bone1, 2 => Bone2, _ => Bone3 };
}
