using System.Runtime.InteropServices;

namespace Vantorel.Engine;

/// <summary>
/// Bakes the scene's meshes into ground for one type of agent, and keeps that ground in use while it is enabled.
/// </summary>
public sealed class NavigationSurface : Component
{
    public AgentType AgentType { get; set; } = AgentType.Walker;

    /// <summary>
    /// The layers whose meshes are walked on or round. Leave out water, scenery and pickups: baking is quicker too.
    /// </summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>The side of the squares that the ground is measured in. About half the agent's radius suits.</summary>
    public float CellSize { get; set; } = NavigationData.DefaultCellSize;

    public NavigationData? Data { get; private set; }

    /// <summary>
    /// Replaces the data with a bake of the meshes that are active and enabled now. Agents are left out, and so is whatever is
    /// destroyed at the end of this frame, such as the level before.
    /// </summary>
    public void Build()
    {
        var triangles = new List<Vector3>();
        foreach (Renderer renderer in Renderer.Live)
        {
            if (renderer is MeshRenderer { Mesh: { } mesh, Owner: var owner } && IsGround(owner))
            {
                AddTriangles(mesh, owner.Transform.LocalToWorld, triangles);
            }
        }

        Navigation.Remove(Data);
        Data = NavigationData.Bake(CollectionsMarshal.AsSpan(triangles), AgentType, CellSize);
        if (IsActiveAndEnabled)
        {
            Navigation.Add(Data);
        }
    }

    protected override void WhenEnabled() => Navigation.Add(Data);

    protected override void WhenDisabled() => Navigation.Remove(Data);

    private static void AddTriangles(Mesh mesh, in Matrix4x4 pose, List<Vector3> triangles)
    {
        for (int part = 0; part < mesh.SubMeshCount; part++)
        {
            ReadOnlySpan<int> indices = mesh.CanDraw(part) ? mesh.SubMesh(part).Items : [];
            foreach (int index in indices[..(indices.Length / 3 * 3)])
            {
                triangles.Add(Vector3.Transform(mesh.Positions[index], pose));
            }
        }
    }

    private bool IsGround(SceneObject thing) =>
        Layers.Contains(thing.Layer) && thing.GetInParents<NavigationAgent>() is null && !Destruction.IsDueThisFrame(thing);
}
