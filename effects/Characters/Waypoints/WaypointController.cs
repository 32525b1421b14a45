/// <summary>Collects the active markers on and below its object, in hierarchy order.</summary>
public class WaypointController : Component
{
    public List<WaypointPositionController> WaypointList = [];

    public void GetWaypoints()
    {
        WaypointList.Clear();
        WaypointList = Owner.GetAllInChildren<WaypointPositionController>();
    }

    protected override void WhenStarted() => GetWaypoints();
}
