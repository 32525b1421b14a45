namespace Dwelm;

/// <summary>Jumps to any floor tile when it is bumped. It is never in the grid: mops find it by its collider.</summary>
public class DwelmGridElementRubberBall : DwelmGridElementBase
{
    private const float JumpHeight = 4f;
    private const float JumpSeconds = 1f;

    private static readonly Vector3 Somersault = new(0f, 0f, 180f);

    public Curve JumpCurve = Curve.Linear(0, 1);

    public override void OnInteract()
    {
        var tile = DwelmLogicController.Instance.GetRandomFloorElement();
        MyTransform.TweenJump(tile.MyTransform.Position, JumpHeight, JumpSeconds).Eased(JumpCurve);
        MyTransform.Children[0].TweenTurn(Somersault, JumpSeconds).Eased(JumpCurve);
        ElementCordinate = tile.ElementCordinate;
        OnInteractEvent.Invoke();
    }

    public override void SetupBlock() =>
        ElementCordinate = MyTransform.Parent!.Owner.Require<DwelmGridElementBase>().ElementCordinate;
}
