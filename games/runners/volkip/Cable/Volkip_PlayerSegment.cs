/// <summary>One link of the cable, or its head.</summary>
public class Volkip_PlayerSegment : Component
{
    /// <summary>Obstacles act only on segments with this tag, which a lost one gives up.</summary>
    public const string LiveTag = "Segment";

    private const float ShootForce = 400f;

    private List<Transform> _attachTransforms = [];
    private Curve _changeColorCurve = Curve.Linear();

    /// <summary>The place in the body; 0 is the head.</summary>
    public int Index;
    public bool IsSkinned;
    public ParticleSystemEmit SparksVFXEmit = null!;
    public Volkip_PlayerController PlayerController = null!;
    public Transform MyTransform = null!;
    public MeshRenderer MyMeshRenderer = null!;
    public SkinnedRenderer MySkinnedMeshRenderer = null!;
    public Body MyRigidbody = null!;

    /// <summary>Where light bulbs can hang.</summary>
    public List<Transform> AttachTransforms { get => _attachTransforms; set => _attachTransforms = value; }

    public Curve ChangeColorCurve { get => _changeColorCurve; set => _changeColorCurve = value; }

    public Renderer Renderer => IsSkinned ? MySkinnedMeshRenderer : MyMeshRenderer;

    private bool IsCableMetal => PlayerController.CurrentSegmentType == SegmentType.Metal;

    public List<Transform> GetAttachTransforms() => _attachTransforms;

    public void Die(Action onDieFinishAction)
    {
        Owner.Tag = SceneObject.NoTag;
        DieWithType(onDieFinishAction);
    }

    /// <summary>Runs the callback at once. A metal segment then rusts and flies off; a plastic one is left lying.</summary>
    public void DieWithType(Action onDieFinishAction)
    {
        SparksVFXEmit.Emit(MyTransform.Position);
        onDieFinishAction();
        if (!IsCableMetal)
            return;
        ShootSegmentToSide();
        StartRoutine(ChangeMetalColor());
    }

    public void ShootSegmentToSide()
    {
        (MyRigidbody.IsKinematic, MyRigidbody.UsesGravity) = (false, true);
        MyRigidbody.AddForceAt(new Vector3(Dice.Sign, 1f, 0f).Normalized * ShootForce, MyTransform.Position);
    }

    /// <summary>A switch to plastic freezes the fade where it is.</summary>
    public IEnumerator<Wait> ChangeMetalColor()
    {
        Log.Info($"START DESTROY IND: {Index}");
        var (start, end) = (Renderer.Material!.Color, PlayerController.DestroyMetalSegmentColor);
        foreach (var t in TweenTime.Fractions(PlayerController.RemoveSegmentTime))
        {
            if (!IsCableMetal)
                yield break;
            Renderer.OwnMaterial.Color = Color.Mix(start, end, _changeColorCurve.Evaluate(t));
            yield return Wait.Frame;
        }
        if (IsCableMetal)
            Renderer.OwnMaterial.Color = end;
    }

    protected override void WhenLoaded()
    {
        PlayerController = Scene.Find<Volkip_PlayerController>()!;
        MyTransform = Owner.Transform;
        MyRigidbody = Owner.Require<Body>();
        if (IsSkinned)
            MySkinnedMeshRenderer = Owner.Require<SkinnedRenderer>();
        else
            MyMeshRenderer = Owner.Require<MeshRenderer>();
    }
}
