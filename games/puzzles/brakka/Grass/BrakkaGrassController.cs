/// <summary>The grass of a level: particles that are read back each frame, bent around the character and cut.</summary>
public partial class BrakkaGrassController : GameplayBehaviourBaseUpdateable
{
    /// <summary>An entry for each system under the level's holder.</summary>
    public BrakkaShapeParticleData[] Particles = [];

    /// <summary>
    /// Has to be on for outside blades to be cut, and for SceneColorInfo_Brakka to dress their
    /// system.
    /// </summary>
    public bool SpawnOutsideGrass;

    /// <summary>How much of its own rotation a blade keeps, from at the bending point (0) to at the radius (1).</summary>
    public Curve StrengthCurve = Curve.Ease(0.5f, 1);

    /// <summary>
    /// Raised once the blades of a level are sown, just before bending and cutting begin.
    /// </summary>
    public readonly SafeEvent<ParticleSystem[]> OnParticlesSpawned = new();

    /// <summary>Carries the cut share of a shape system: at set-up, and in each frame in which it changes.</summary>
    public readonly SafeEvent<float> OnShapeGrassCountChanged = new();

    /// <summary>Likewise for the outside grass.</summary>
    public readonly SafeEvent<float> OnOutsideShapeGrassCountChanged = new();

    private float _normalCutDistance = 1;
    private float _releaseCutRadius;
    private float _targetBendRadius = 3;
    private bool _isInitialized;
    private Transform _targetTransformBending = null!;
    private Transform _targetTransformCutting = null!;
    private BrakkaLogicController _logicController = null!;

    /// <summary>The reach while walking.</summary>
    public float NormalCutDistance { get => _normalCutDistance; set => _normalCutDistance = value; }

    /// <summary>A power slash reaches half as far as this.</summary>
    public float ReleaseCutRadius { get => _releaseCutRadius; set => _releaseCutRadius = value; }

    public float TargetBendRadius { get => _targetBendRadius; set => _targetBendRadius = value; }

    internal float PowerSlashReach => _releaseCutRadius * 0.5f;

    public override void Setup()
    {
        base.Setup();
        _logicController = BrakkaLogicController.Instance;
        OnShapeGrassCountChanged.Invoke(0);
        OnOutsideShapeGrassCountChanged.Invoke(0);
        _logicController.PlayerRadius.OnSpecialRadiusChanged.AddListener(OnSpecialRadiusChanged);
        _logicController.PlayerRadius.OnNormalRadiusChanged.AddListener(OnNormalRadiusChanged);
        GameplayManager.Instance.OnGameWon.AddListener(RemoveAllGrassOnGameWon);
        // Null if no emitter is registered under StreamID, in which case FeedStream and
        // UpdateStream leave the stream alone.
        GrassCutStreamEmit = ParticleSystemEmit.IDToEmitDict.GetValueOrDefault(StreamID);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        // Without an emitter an entry is free again, so FindParticleData can hand it to a system
        // of the next level.
        foreach (var entry in Particles)
            (entry.GrassParticleEmitComp, entry.ParticleNumber, entry.DestroyedParticlesCount, entry.IsCut) = (null, 0, 0, []);
        GrassCutStreamEmit?.Owner.SetActive(true);
        StopRoutine(nameof(CacheGrassParticles));
        _isInitialized = false;
    }

    public override void CustomUpdate()
    {
        if (!_isInitialized)
            return;
        foreach (var entry in Particles)
        {
            if (entry.GrassParticleEmitComp is not { } emitter)
                continue;
            BendAndCut(entry, emitter.PS);
            // Comes after the cutting, so that all cuts of a frame go out as one event in that
            // same frame.
            ReportCount(entry);
        }
        // Comes after all entries, because a cut sets emitGrassCounter to 0 and the stream can
        // then start in the same frame.
        UpdateStream();
    }

    /// <summary>Takes over the systems under a holder. Their blades are emitted at the end of the frame.</summary>
    public void Init(BrakkaGrassHolder holder, BrakkaPlayerController player) =>
        StartRoutine(CacheGrassParticles(holder, player));

    public List<ParticleSystem> GetParticles() =>
        [.. Particles.Select(entry => entry.GrassParticleEmitComp?.PS).OfType<ParticleSystem>()];

    /// <summary>The first entry of a type that has no emitter yet.</summary>
    public BrakkaShapeParticleData? FindParticleData(ParticleTypeEnum type) =>
        Array.Find(Particles, entry => entry.ParticleType == type && !entry.GrassParticleEmitComp.Exists());

    /// <summary>
    /// Goes by the object's name, ignoring case. "ShapeShort" needs its own test, because any name
    /// that matches neither test falls to Shape.
    /// </summary>
    internal static ParticleTypeEnum TypeOf(SceneObject grass) =>
        grass.Name.Contains("outside", StringComparison.OrdinalIgnoreCase) ? ParticleTypeEnum.Outside
        : grass.Name.Contains("shapeshort", StringComparison.OrdinalIgnoreCase) ? ParticleTypeEnum.ShapeShort
        : ParticleTypeEnum.Shape;

    private IEnumerator<Wait> CacheGrassParticles(BrakkaGrassHolder holder, BrakkaPlayerController player)
    {
        if (!holder.Exists())
            yield return Wait.Frame;
        // Each assignment fills an entry, so a second system of the same type goes to the next
        // free entry of that type. A system that finds none is left out, and is neither sown nor
        // cut.
        foreach (var emitter in holder.Owner.GetAllInChildren<ParticleSystemEmit>())
            FindParticleData(TypeOf(emitter.Owner))?.GrassParticleEmitComp = emitter;

        // The colour theme gives the systems their shapes earlier in the same end of frame.
        yield return Wait.EndOfFrame;
        _targetTransformBending = player.BendGrassTransform;
        _targetTransformCutting = player.BladeCollider.Owner.Transform;
        foreach (var entry in Particles)
        {
            if (entry.GrassParticleEmitComp is { } emitter)
                entry.Sow(emitter);
        }
        OnParticlesSpawned.Invoke([.. GetParticles()]);
        // Set last, because CustomUpdate relies on the two targets and on arrays that Sow has
        // sized.
        _isInitialized = true;
    }

    private void BendAndCut(BrakkaShapeParticleData entry, ParticleSystem system)
    {
        // The span covers the entry's own array, so the changes below show only after
        // WriteParticles. Index i must mean the same blade in each frame, as the rest angles and
        // cut marks go by it.
        var blades = entry.Particles.AsSpan(0, system.ReadParticles(entry.Particles));
        Bend(entry, blades);
        if (_logicController.CutWhileMoving || _logicController.IsInReleaseCut)
            CutWithinReach(entry, blades);
        system.WriteParticles(blades);
    }

    /// <summary>
    /// Turns blades near the bending point towards it. Each result is worked out anew from the
    /// blade's rest rotation and not from the last frame, so bending does not add up and a blade
    /// returns to rest once the point moves away.
    /// </summary>
    private void Bend(BrakkaShapeParticleData entry, Span<Particle> blades)
    {
        var point = _targetTransformBending.Position;
        // A curve that ends at 1 or more gives blades beyond the radius their full rest rotation,
        // so they can skip the mixing: a radius of 3 gives a squared limit of 9. A curve that ends
        // lower still turns distant blades, so then no blade may be skipped.
        var restsBeyond = StrengthCurve.Evaluate(1) >= 1 ? _targetBendRadius * _targetBendRadius : float.PositiveInfinity;
        for (var i = 0; i < blades.Length; i++)
        {
            var toPoint = point - blades[i].Position;
            // Height is left out, so only the distance along the ground decides how far a blade
            // bends.
            var squaredDistance = toPoint.X * toPoint.X + toPoint.Z * toPoint.Z;
            if (squaredDistance >= restsBeyond)
            {
                blades[i].Rotation = entry.RestAngles[i];
                continue;
            }
            // A blade 1.5 away with a radius of 3 reads the curve at 0.5, and beyond the radius
            // the clamp holds it at 1.
            var rest = StrengthCurve.Evaluate(Scalar.Clamp01(MathF.Sqrt(squaredDistance) / _targetBendRadius));
            // The minus sign matches RestAngles, so a blade does not jump when it crosses the
            // radius.
            blades[i].Rotation = -Quaternion.MixSpherical(Quaternion.Facing(toPoint), entry.Rotations[i], rest).Euler;
        }
    }

    /// <summary>
    /// A blade has to be within reach of both the character and the sword. With the sword 0.8 along
    /// x and a reach of 1, the cut runs along that axis from -0.2 to 1, so mostly on the sword's
    /// side. With the special attack both points are the character, which gives a full circle.
    /// </summary>
    private void CutWithinReach(BrakkaShapeParticleData entry, Span<Particle> blades)
    {
        var character = _logicController.PlayerInstance.Transform.Position;
        var sword = _logicController.HasSpecialAttack ? character : _targetTransformCutting.Position;
        var reach = _logicController.IsInReleaseCut ? PowerSlashReach : _normalCutDistance;
        for (var i = 0; i < blades.Length; i++)
        {
            var position = blades[i].Position;
            if (Vector3.DistanceSquared(character, position) < reach * reach
                && Vector3.DistanceSquared(sword, position) < reach * reach)
            {
                // Cut comes first, since it raises the counter that BurstIfDue compares with its
                // limit.
                Cut(entry, i, ref blades[i]);
                BurstIfDue(position);
            }
        }
    }

    // A start lifetime of 0 hides a blade, and any other shows it.
    private void Cut(BrakkaShapeParticleData entry, int index, ref Particle blade)
    {
        switch (entry.ParticleType)
        {
            case ParticleTypeEnum.Shape:
                blade.StartLifetime = 0;
                // A cut blade stays in the system and comes by here again while in reach. Only its
                // first cut counts, or standing on mown ground would keep the stream running.
                if (entry.TryMarkCut(index))
                {
                    FeedStream();
                    _counterForGrassCutVFX++;
                }
                break;
            case ParticleTypeEnum.ShapeShort:
                blade.StartLifetime = 1;
                entry.TryMarkCut(index);
                break;
            // If either flag is off, no case matches and the blade stays as it is.
            case ParticleTypeEnum.Outside when SpawnOutsideGrass && _logicController.CutOutsideGrass:
                blade.StartLifetime = 0;
                if (entry.TryMarkCut(index))
                    _counterForGrassCutVFX++;
                break;
        }
    }

    private void ReportCount(BrakkaShapeParticleData entry)
    {
        // Listeners hear only of changes: 500 of 2000 blades cut gives 0.25. Stubble updates its
        // last count too but raises no event.
        if (entry.DestroyedParticlesCount == entry.DestroyedParticlesCountLastFrame)
            return;
        entry.DestroyedParticlesCountLastFrame = entry.DestroyedParticlesCount;
        if (entry.ParticleType == ParticleTypeEnum.Shape)
            OnShapeGrassCountChanged.Invoke(entry.CutFraction);
        else if (entry.ParticleType == ParticleTypeEnum.Outside)
            OnOutsideShapeGrassCountChanged.Invoke(entry.CutFraction);
    }

    /// <summary>
    /// Hides the shape blades that are left without marking them as cut, so neither the counts nor
    /// the reported share change. Entries without an emitter are skipped, and stubble and outside
    /// grass stay as they are.
    /// </summary>
    private void RemoveAllGrassOnGameWon(int levelIndex)
    {
        foreach (var entry in Particles)
        {
            if (entry is not { ParticleType: ParticleTypeEnum.Shape, GrassParticleEmitComp.PS: var system })
                continue;
            var blades = entry.Particles.AsSpan(0, system.ReadParticles(entry.Particles));
            foreach (ref var blade in blades)
                blade.StartLifetime = 0;
            system.WriteParticles(blades);
        }
    }

    private void OnSpecialRadiusChanged(float radius) => _releaseCutRadius = radius;

    private void OnNormalRadiusChanged(float radius) => _normalCutDistance = radius;
}
