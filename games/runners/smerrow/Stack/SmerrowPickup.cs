/// <summary>A coloured brush on the track. It is the child of the piece that the lane builder places.</summary>
public class SmerrowPickup : Component
{
    public const string PickupTag = "Pickup";

    public Color PickupColor;
    public Curve ScaleCurve = Curve.Ease();
    public ColorTypeEnum ColorType;

    private MeshRenderer _myMeshRenderer = null!;
    private bool _useRandomColor = true;
    private float _scaleDuration = 0.5f;
    private bool _isPickedUp;
    private Transform _myTransform = null!;
    private Transform _myParentTransform = null!;
    private Collider _myCollider = null!;

    public MeshRenderer MyMeshRenderer { get => _myMeshRenderer; set => _myMeshRenderer = value; }

    /// <summary>When cleared, the palette runs along the track, an entry to a unit.</summary>
    public bool UseRandomColor { get => _useRandomColor; set => _useRandomColor = value; }

    public float ScaleDuration { get => _scaleDuration; set => _scaleDuration = value; }

    public void Pickup()
    {
        // Vanishing takes time, so a second call must not start another routine on the same
        // transform.
        if (_isPickedUp)
            return;
        _isPickedUp = true;
        // The collider goes off at once, because the shrinking brush stays in the scene until the
        // routine ends.
        _myCollider.Enabled = false;
        StartRoutine(VanishCRT());
    }

    protected override void WhenLoaded()
    {
        _myTransform = Owner.Transform;
        // A brush without a parent stands in for it, so that the palette lookup below has a
        // position to use.
        _myParentTransform = _myTransform.Parent ?? _myTransform;
        _myCollider = Owner.Require<Collider>();

        var logic = SmerrowLogicController.Instance;
        // The parent's Z picks the palette entry: with 5 colours, a Z of 7.4 floors to 7 and wraps
        // to 2. The entry is worked out in random mode too, where it goes unused.
        var entry = Scalar.WrapIndex(Scalar.FloorToInt(_myParentTransform.Position.Z), logic.GetColorPalette().Colors.Length);
        (PickupColor, ColorType) = _useRandomColor ? logic.GetRandomColor() : logic.GetColorWithIndex(entry);
        _myMeshRenderer.OwnMaterial.SetColor("_DiffuseColor", PickupColor);
    }

    private IEnumerator<Wait> VanishCRT()
    {
        yield return Wait.For(
            SmerrowTweens.Scale(_myTransform, _myTransform.LocalScale, Vector3.Zero, _scaleDuration, ScaleCurve));
        Scene.Destroy(Owner);
    }
}
