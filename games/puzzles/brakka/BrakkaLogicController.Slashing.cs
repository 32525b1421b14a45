public partial class BrakkaLogicController
{
    public const string PowerSlashID = "PowerSlash";
    public const string PowerSlashLeftID = "PowerSlashLeft";

    private const float TrailSeconds = 0.1f;
    private const int TrailSortingOrder = 50;

    /// <summary>Shares of the remaining way a second.</summary>
    private const float BladeWideningRate = 4;
    private const float BladeNarrowingRate = 0.5f;

    private static readonly Vector2 TrailHidden = new(-1, 0);
    private static readonly Quaternion TrailTurn = Quaternion.FromEuler(0, -90, 0);

    public Curve SlashVFXCurve = Curve.Linear();
    public Curve SlashVFXCurveHide = Curve.Linear();

    /// <summary>Its texture's offset hides it at (-1, 0) and shows it whole at (0, 0).</summary>
    public MeshRenderer SlashNormalModel = null!;

    /// <inheritdoc cref="SlashNormalModel"/>
    public MeshRenderer SlashNormalLeftModel = null!;

    /// <summary>Asks for the right trail to play in the next frame.</summary>
    public bool PlaySlashNormal;

    /// <summary>Asks for the left trail to play in the next frame.</summary>
    public bool PlaySlashNormalLeft;

    private float _slashRadiusMultiplier = 0.5f;
    private bool _isInReleaseCut;

    /// <summary>The size of the power slash's particles for each unit of its release radius.</summary>
    public float SlashRadiusMultiplier { get => _slashRadiusMultiplier; set => _slashRadiusMultiplier = value; }

    /// <summary>Whether a power slash is under way.</summary>
    public bool IsInReleaseCut
    {
        get => HasSpecialAttack && _isInReleaseCut;
        set => _isInReleaseCut = HasSpecialAttack && value;
    }

    /// <summary>The character stands still from now until <see cref="SetEndSlashing"/>.</summary>
    public void SetStartSlashing()
    {
        IsInReleaseCut = true;
        PlayerRadius.ShouldUpdate = false;
        FitBrushTo(GrassController.ReleaseCutRadius);
        PaintingController.ShouldPaint = true;
    }

    public void SetEndSlashing()
    {
        FitBrushTo(GrassController.NormalCutDistance);
        IsInReleaseCut = false;
        PlayerRadius.ShouldUpdate = true;
    }

    public void SetSlashParticleScale()
    {
        var size = GrassController.ReleaseCutRadius * _slashRadiusMultiplier;
        ParticleSystemEmit.IDToEmitDict.GetValueOrDefault(PowerSlashID)?.PS.StartSize = size;
        ParticleSystemEmit.IDToEmitDict.GetValueOrDefault(PowerSlashLeftID)?.PS.StartSize = size;
    }

    public void OnNormalRadiusChange(float radius) => FitBrushTo(radius);

    public void OnSpecialRadiusChange(float radius) => FitBrushTo(radius);

    private static void ResetTrail(MeshRenderer trail)
    {
        trail.OwnMaterial.TextureOffset = TrailHidden;
        trail.SortingOrder = TrailSortingOrder;
    }

    private void FitBrushTo(float radius)
    {
        var size = radius * PaintingController.BrushSizeMultiplier;
        PaintingController.UVBrushSizeX = size;
        PaintingController.UVBrushSizeY = size;
    }

    private void UpdateBladeWidth()
    {
        if (!HasSpecialAttack)
            return;
        var blade = PlayerController.BladeSkinnedMR;
        var weight = blade.GetBlendWeight(0);
        if (IsInReleaseCut)
            blade.SetBlendWeight(0, Scalar.Mix(weight, BlendShape.FullWeight, BladeWideningRate * Clock.Delta));
        else if (weight > 0)
            blade.SetBlendWeight(0, Scalar.Mix(weight, 0, BladeNarrowingRate * Clock.Delta));
    }

    private void UpdateSlashTrails()
    {
        if (PlaySlashNormal)
            StartRoutine(SlashCRT(TrailSeconds, SlashNormalModel, Vector2.Zero));
        if (PlaySlashNormalLeft)
            StartRoutine(SlashCRT(TrailSeconds, SlashNormalLeftModel, Vector2.Zero));
        PlaySlashNormal = PlaySlashNormalLeft = false;

        var look = Quaternion.Facing(PlayerController.BladeCollider.Owner.Transform.Forward);
        var rotation = new Quaternion(0, look.Y, 0, look.W).Normalized * TrailTurn;
        SlashNormalModel.Owner.Transform.Rotation = rotation;
        SlashNormalLeftModel.Owner.Transform.Rotation = rotation;
    }

    /// <summary>Slides a trail into view and out again. The curves are read at seconds, not at shares of the time.</summary>
    private IEnumerator<Wait> SlashCRT(float time, MeshRenderer trail, Vector2 endOffset)
    {
        var material = trail.OwnMaterial;
        (Vector2 From, Vector2 To, Curve Easing)[] slides =
            [(material.TextureOffset, endOffset, SlashVFXCurve), (endOffset, TrailHidden, SlashVFXCurveHide)];
        foreach (var (from, to, easing) in slides)
        {
            for (var elapsed = 0f; elapsed < time; elapsed += Clock.Delta)
            {
                material.TextureOffset = Vector2.Mix(from, to, easing.Evaluate(elapsed));
                yield return Wait.Frame;
            }
            material.TextureOffset = to;
        }
    }
}
