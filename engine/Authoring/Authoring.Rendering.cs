namespace Vantorel.Engine;

public static partial class Authoring
{
    /// <summary>
    /// Shows a mesh lit in a colour, which multiplies its vertex colours. Looks of one colour share a material.
    /// </summary>
    public static MeshRenderer Look(Mesh mesh, Color color) => Look(mesh, SharedMaterials.Lit(color));

    /// <summary>Shows a mesh lit in its vertex colours.</summary>
    public static MeshRenderer Look(Mesh mesh) => Look(mesh, Color.White);

    /// <summary>Shows a mesh with one material for each sub-mesh.</summary>
    public static MeshRenderer Look(Mesh mesh, params Material[] materials) => new() { Mesh = mesh, Materials = [.. materials] };

    /// <summary>Shows a mesh in a flat colour that neither takes light nor casts shadows.</summary>
    public static MeshRenderer FlatLook(Mesh mesh, Color color) =>
        new() { Mesh = mesh, Material = SharedMaterials.Unlit(color), CastsShadows = false };

    /// <summary>The renderers already on and below the object neither cast nor take shadows.</summary>
    public static SceneObject WithoutShadows(this SceneObject owner)
    {
        foreach (var part in owner.GetAllInChildren<Renderer>())
            (part.CastsShadows, part.ReceivesShadows) = (false, false);
        return owner;
    }

    /// <summary>The default daylight: high, from the right and a little behind a camera that looks along +z.</summary>
    public static SceneObject Sun(float pitch = 55f, float yaw = -50f) => Node("Sun").With(new Light()).Turned(pitch, yaw, 0f);
}
