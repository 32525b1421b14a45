namespace Dwelm;

public enum GridElementTypeEnum
{
    Floor,
    Obstacle,
    Wall,
    PlayerStartPosition,
    Player,
    RubberBall,
}

/// <summary>Anything that has a cell in a room. Each template sets the type that goes with its class.</summary>
public abstract class DwelmGridElementBase : GridPiece<DwelmGridElementBase, ChildBlock>
{
    public GridElementTypeEnum GridElementType;
}

public class ChildBlock : FurtherCell<DwelmGridElementBase>;
