namespace Vantorel.Engine;

/// <summary>One copy of a mesh: where it stands, and a colour that is multiplied into its own.</summary>
public record struct DrawInstance(Matrix4x4 Pose, Color Tint);

/// <summary>Everything that copies must have in common to be drawn in one call.</summary>
/// <param name="Texture">Takes the place of the material's main texture.</param>
/// <param name="Shadows">How the shadows that fall on it are drawn.</param>
/// <param name="Clip">The only part of the screen to draw in.</param>
/// <param name="Repeats">When above 0, the one instance is drawn this often, for the shader to spread out.</param>
public readonly record struct DrawState(
    Mesh Mesh, int SubMesh, Material Material, Texture? Texture,
    ShadowMode Shadows = ShadowMode.None, bool IsMirrored = false, Rect? Clip = null, int Repeats = 0);

/// <summary>A state, and the run of its list's instances that is drawn with it.</summary>
public readonly record struct DrawCall(DrawState State, int FirstInstance, int InstanceCount);
