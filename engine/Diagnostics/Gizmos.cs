namespace Vantorel.Engine;

public enum GizmoKind
{
    Line,
    Sphere,
    WireSphere,
    Box,
    WireBox,
}

/// <summary>One authoring aid in the world.</summary>
/// <param name="Origin">A line's start, or a solid's centre.</param>
/// <param name="Extent">From a line's start to its end, or a solid's full size.</param>
public readonly record struct Gizmo(GizmoKind Kind, Vector3 Origin, Vector3 Extent, Color Color);

/// <summary>
/// Authoring aids. Components draw them in their gizmo hooks, and they go to whoever is collecting; a game shows none.
/// </summary>
public static class Gizmos
{
    private static List<Gizmo>? _sink;

    /// <summary>The colour of what is drawn next. Each component starts with white.</summary>
    public static Color Color { get; set; } = Color.White;

    public static void Line(Vector3 from, Vector3 to) => Draw(GizmoKind.Line, from, to - from);

    public static void Sphere(Vector3 centre, float radius) => Draw(GizmoKind.Sphere, centre, new Vector3(radius * 2));

    public static void WireSphere(Vector3 centre, float radius) => Draw(GizmoKind.WireSphere, centre, new Vector3(radius * 2));

    public static void Box(Vector3 centre, Vector3 size) => Draw(GizmoKind.Box, centre, size);

    public static void WireBox(Vector3 centre, Vector3 size) => Draw(GizmoKind.WireBox, centre, size);

    /// <summary>
    /// Runs the gizmo hooks of the scene, those for a selection on the given tree only, and returns what they drew.
    /// </summary>
    public static List<Gizmo> Collect(SceneObject? selected = null)
    {
        var drawn = _sink = [];
        App.TellComponents(component =>
        {
            Color = Color.White;
            component.RunGizmos(selected: false);
            if (selected is not null && component.Owner.Transform.IsWithin(selected.Transform))
                component.RunGizmos(selected: true);
        });
        _sink = null;
        return drawn;
    }

    private static void Draw(GizmoKind kind, Vector3 origin, Vector3 extent) =>
        _sink?.Add(new Gizmo(kind, origin, extent, Color));
}
