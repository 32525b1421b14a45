/// <summary>A cell that may cover further cells, or carry others of its game's elements.</summary>
/// <typeparam name="TElement">The game's element class, which derives from this one.</typeparam>
/// <typeparam name="TBlock">The game's record of a further cell.</typeparam>
public abstract class GridPiece<TElement, TBlock> : GridCell
    where TElement : GridPiece<TElement, TBlock>
    where TBlock : FurtherCell<TElement>
{
    public bool IsMultipleBlockElement;

    /// <summary>The further cells, all of which must lie inside the grid.</summary>
    public List<TBlock> BlocksToOverride = [];

    private bool _hasChildElements;
    private List<TElement> _childElements = [];

    public bool HasChildElements { get => _hasChildElements; set => _hasChildElements = value; }

    public List<TElement> ChildElements { get => _childElements; set => _childElements = value; }

    /// <summary>Takes a cell of the grid, and its further cells if it has any, from whatever held them.</summary>
    public void Enter(TElement?[,] grid, Int2 cell)
    {
        Setup(cell.X, cell.Y);
        if (IsMultipleBlockElement)
            SetupMultipleBlockElement(grid);
        else
            grid[cell.X, cell.Y] = (TElement)this;
    }

    public void SetupMultipleBlockElement(TElement?[,] grid)
    {
        grid[ElementCordinate.X, ElementCordinate.Y] = (TElement)this;
        foreach (var block in BlocksToOverride)
        {
            var cell = ElementCordinate + block.ElementCordinateOffset;
            block.GridElementComponent.ElementCordinate = cell;
            grid[cell.X, cell.Y] = block.GridElementComponent;
        }
    }
}

/// <summary>One further cell of a piece that covers several.</summary>
public abstract class FurtherCell<TElement> where TElement : GridCell
{
    public TElement GridElementComponent = null!;

    /// <summary>Lanes and cells from the piece's own cell.</summary>
    public Int2 ElementCordinateOffset;
}
