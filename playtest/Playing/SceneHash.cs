using System.Security.Cryptography;

namespace Vantorel.Playtest;

/// <summary>A fingerprint of the running scene, the same in every process that has played the same run.</summary>
internal static class SceneHash
{
    private const int Bytes = 8;

    /// <summary>Covers the hierarchy, and each object's name, activity, exact pose and components' enabling.</summary>
    public static string Compute()
    {
        using var state = new MemoryStream();
        using var writer = new BinaryWriter(state);
        foreach (var root in Scene.Roots)
            Write(root, writer);
        return Convert.ToHexStringLower(SHA256.HashData(state.ToArray()), 0, Bytes);
    }

    private static void Write(SceneObject thing, BinaryWriter writer)
    {
        writer.Write(thing.Name);
        writer.Write(thing.IsActive);
        foreach (var component in thing.Components)
            writer.Write(component.Enabled);

        var transform = thing.Transform;
        Write(transform.LocalPosition.AsVector4(), writer);
        Write(transform.LocalRotation.AsVector4(), writer);
        Write(transform.LocalScale.AsVector4(), writer);
        writer.Write(transform.Children.Count);
        foreach (var child in transform.Children)
            Write(child.Owner, writer);
    }

    private static void Write(Vector4 values, BinaryWriter writer)
    {
        for (var axis = 0; axis < 4; axis++)
            writer.Write(values[axis]);
    }
}
