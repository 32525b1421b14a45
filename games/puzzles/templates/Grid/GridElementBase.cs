/// <summary>An element of the grid template. A game derives its kinds from it, and tells them apart by a string.</summary>
public abstract class GridElementBase : GridPiece<GridElementBase, ChildBlock>
{
    public string GridElementTypeID = "";
}

public class ChildBlock : FurtherCell<GridElementBase>;
