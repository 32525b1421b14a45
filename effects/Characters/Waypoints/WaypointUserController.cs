/// <summary>Tells whatever moves its object where to steer. Any trigger tagged as a waypoint advances it by one marker.</summary>
public class WaypointUserController : Component
{
    private const string WaypointTag = "Waypoint";
    private List<WaypointPositionController> _waypointList = [];
    private WaypointPositionController _nextWaypoint = null!;

    /// <summary>In route order, with the markers numbered from 1.</summary>
    public List<WaypointPositionController> WaypointList { get => _waypointList; set => _waypointList = value; }

    public WaypointPositionController NextWaypoint { get => _nextWaypoint; set => _nextWaypoint = value; }

    /// <summary>The first point of the next marker.</summary>
    public Vector3 NextWaypointCordinate => _nextWaypoint.Waypoints[0];

    /// <summary>The nearest point of the next marker.</summary>
    public Vector3 NextNearesWaypointCordinate
    {
        get
        {
            var (position, nearest) = (Owner.Transform.Position, NextWaypointCordinate);
            foreach (var point in _nextWaypoint.Waypoints)
            {
                if (Vector3.DistanceSquared(position, point) < Vector3.DistanceSquared(position, nearest))
                    nearest = point;
            }
            return nearest;
        }
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.Owner.HasTag(WaypointTag))
            _nextWaypoint = GetNextWaypoint(_nextWaypoint);
    }

    private WaypointPositionController GetNextWaypoint(WaypointPositionController reached) =>
        _waypointList[reached.WaypointIndex < _waypointList.Count ? reached.WaypointIndex : 0];
}
