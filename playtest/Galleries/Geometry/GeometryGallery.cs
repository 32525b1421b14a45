namespace Vantorel.Playtest;

/// <summary>What the geometry galleries share. Several pieces work in world space, so they are put at the origin.</summary>
public abstract class GeometryGallery : Gallery
{
    protected static readonly Color Blue = Color.Hex("#2f8cf5");
    protected static readonly Color Pink = Color.Hex("#f5488f");
    protected static readonly Color Gold = Color.Hex("#ffb31f");
    protected static readonly Color Green = Color.Hex("#35c47c");

    /// <summary>A renderer that waits for its mesh.</summary>
    protected static MeshRenderer Blank(Color color) => new() { Material = Material.Lit(color) };

    /// <summary>Control points outside the scene, whose world positions stay as written wherever the exhibit stands.</summary>
    protected static Transform[] Points(params Vector3[] positions) =>
        Array.ConvertAll(positions, position => Node("Point").At(position).Transform);

    /// <summary>Runs a command in the first frame, when the exhibit is in place.</summary>
    protected static Motion Once(Action command) => Motion.Of((owner, _) =>
    {
        command();
        owner.GetAll<Motion>()[^1].Enabled = false;
    });
}
