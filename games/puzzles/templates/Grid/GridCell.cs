/// <summary>What stands in one cell of a grid level, whatever the game.</summary>
public abstract class GridCell : Component
{
    /// <summary>X is the lane, and Y the cell along it.</summary>
    public Int2 ElementCordinate;
    public Transform MyTransform = null!;
    public InspectorEvent OnLoadEvent = new();
    public InspectorEvent OnInteractEvent = new();

    private BoxCollider? _boxCollider;

    public void Setup(int i, int j) => ElementCordinate = new(i, j);

    /// <summary>A player passes the cell, or bumps into it.</summary>
    public abstract void OnInteract();

    /// <summary>A game's own set-up, for which the game calls it.</summary>
    public virtual void SetupBlock() { }

    /// <summary>Fits the object's box collider to the players' rays. Blockers bind it to <see cref="OnLoadEvent"/>.</summary>
    public void SetupCollider()
    {
        _boxCollider = Owner.Require<BoxCollider>();
        _boxCollider.IsTrigger = true;
        _boxCollider.Size = new(0.5f, 1f, 0.5f);
        _boxCollider.Center = new(0f, 0.5f, 0f);
    }

    protected virtual void MyLoad() { }

    protected override void WhenLoaded()
    {
        MyTransform = Owner.Transform;
        MyLoad();
        OnLoadEvent.Invoke();
    }
}
