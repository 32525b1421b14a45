using System.Globalization;

/// <summary>A marker on a route. The digits of its object's name are its number, and its children are its points.</summary>
public class WaypointPositionController : Component
{
    private const float GizmoRadius = 1f;

    public int WaypointIndex;
    public List<Vector3> Waypoints = [];

    /// <summary>All digits of the name, read as one number. Without any it logs an error and returns the present index.</summary>
    public int GetIndexFromObjectName(string name)
    {
        if (int.TryParse(string.Concat(name.Where(char.IsAsciiDigit)), CultureInfo.InvariantCulture, out var index))
            return index;
        Log.Error(
            $"Waypoint object {name} name must contain number! Example: \"{name} (1)\", \"{name}1\", \"name_1\", \"1{name}\". ",
            this);
        return WaypointIndex;
    }

    protected override void WhenStarted()
    {
        Waypoints.AddRange(Owner.Transform.Children.Select(child => child.Position));
        WaypointIndex = GetIndexFromObjectName(Owner.Name);
    }

    protected override void WhenDrawingGizmos()
    {
        var own = Owner.Transform;
        Gizmos.Color = WaypointIndex switch
        {
            1 => Color.Red,
            2 => Color.Yellow,
            _ => Color.Green,
        };
        Gizmos.Sphere(own.Position, GizmoRadius);
        if (own.Parent is not { } route)
            return;
        Gizmos.Color = Color.Green;
        Gizmos.Line(own.Position, route.Children[(own.SiblingIndex + 1) % route.ChildCount].Position);
    }
}
