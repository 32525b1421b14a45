namespace Dwelm;

/// <summary>Stops a mop, and tells of the bump.</summary>
public class DwelmGridElementObstacle : DwelmGridElementBase
{
    /// <summary>A bump loses the level.</summary>
    public bool FailAfterInteract;

    public override void OnInteract() => OnInteractEvent.Invoke();
}
