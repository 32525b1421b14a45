/// <summary>Attaches a transform to whatever a ray finds, such as the platform below it.</summary>
public class CastAndParentEffect : Component
{
    public LayerMask Mask = LayerMask.All;
    public float Distance = 10f;
    public Transform TransformToParent = null!;
    public Transform TransformToCast = null!;
    public bool CastWhenEnabled;
    public Vector3 CastDirection = Vector3.Down;

    public void Cast()
    {
        // A miss leaves the present parent in place. On a hit the body's object is preferred to
        // the collider's, so a collider on a child of a moving platform still attaches the
        // transform to the platform itself.
        if (Physics.CastRay(TransformToCast.Position, CastDirection, out var hit, Distance, Mask))
            TransformToParent.Parent = (hit.Body?.Owner ?? hit.Collider.Owner).Transform;
    }

    protected override void WhenAdded()
    {
        // Fills in only what was left unset, so the ray can start from one transform and move
        // another.
        TransformToParent ??= Owner.Transform;
        TransformToCast ??= Owner.Transform;
    }

    protected override void WhenEnabled()
    {
        if (CastWhenEnabled)
            Cast();
    }
}
