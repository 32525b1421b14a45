/// <summary>Stamps its own brush, at its own position, with the painter of any body that enters its trigger.</summary>
public class CustomTriggerEnterWorldSpaceUVPaintingController : Component
{
    private bool _executeOnEnterTrigger = true;
    private float _radius = 1f;
    private Texture? _texture;
    private Transform _transform = null!;
    private WorldSpaceUVPaintingController? _customUvPaintingController;

    public bool ExecuteOnEnterTrigger { get => _executeOnEnterTrigger; set => _executeOnEnterTrigger = value; }

    /// <summary>The brush's width and height, in the painter's UV units.</summary>
    public float Radius { get => _radius; set => _radius = value; }

    public Texture? Texture { get => _texture; set => _texture = value; }

    public Transform Transform { get => _transform; set => _transform = value; }

    /// <summary>Stamps with the painter that entered last.</summary>
    public void Execute() =>
        _customUvPaintingController.OrNull()?.CustomUpdateWithTextureAndRadius(_transform.Position, _texture, _radius);

    protected override void WhenAdded() => _transform ??= Owner.Transform;

    protected override void WhenTriggerEntered(Collider other)
    {
        SceneObject? carrier = other.Owner.GetInParents<Body>()?.Owner;
        if (carrier?.GetInChildren<WorldSpaceUVPaintingController>(includeInactive: true) is not { } painter)
        {
            return;
        }

        _customUvPaintingController = painter;
        if (_executeOnEnterTrigger)
        {
            Execute();
        }
    }

    protected override void WhenDrawingGizmos()
    {
        if (_transform.Exists())
        {
            Gizmos.WireSphere(_transform.Position, _radius);
        }
    }
}
