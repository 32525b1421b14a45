namespace Dwelm;

/// <summary>Where a mop starts. The tile below it is not in the grid, so it is neither cleaned nor counted.</summary>
public class DwelmGridElementPlayerPosition : DwelmGridElementBase
{
    public override void OnInteract() { }

    public override void SetupBlock() => Owner.GetInChildren<DwelmGridElementFloor>()?.SetupBlock();
}
