namespace Dwelm;

/// <summary>A mop's own element, which keeps the cell on which its last slide ended.</summary>
public class DwelmGridElementPlayer : DwelmGridElementBase
{
    public override void OnInteract() { }
}
