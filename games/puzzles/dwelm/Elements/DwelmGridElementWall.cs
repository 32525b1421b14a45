namespace Dwelm;

/// <summary>Stops a mop, and nothing more.</summary>
public class DwelmGridElementWall : DwelmGridElementBase
{
    public override void OnInteract() { }
}
