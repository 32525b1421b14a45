namespace Vantorel.Engine;

/// <summary>Something drawn flat over the cameras' picture. Register it with <see cref="Drawing.AddOverlay"/>.</summary>
public interface IOverlay
{
    /// <summary>Higher orders are drawn on top; equal ones in the order in which they were added.</summary>
    int OverlayOrder { get; }

    /// <summary>Called only in frames that are drawn.</summary>
    void Submit(OverlayList list);
}

/// <summary>
/// Flat geometry in game-screen pixels from the bottom left, drawn in the order given, from both sides and without depth.
/// </summary>
public sealed class OverlayList
{
    public CallList Calls { get; } = new();

    /// <summary>What is added from now on shows only inside this part of the screen. Each overlay starts without one.</summary>
    public Rect? Clip { get; set; }

    /// <param name="texture">Takes the place of the material's main texture.</param>
    public void Add(
        Mesh? mesh, Material? material, in Matrix4x4 pose, int subMesh = 0, Color? tint = null, Texture? texture = null)
    {
        if (!DrawList.CanDraw(mesh, subMesh, material) || !float.IsFinite(Vector4.Sum(pose.X + pose.Y + pose.Z + pose.W)))
            return;
        Calls.AddOrdered(new DrawState(mesh!, subMesh, material!, texture, Clip: Clip),
            [new DrawInstance(pose, tint ?? Color.White)]);
    }
}
