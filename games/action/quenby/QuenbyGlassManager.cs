/// <summary>Builds a level's rings of panes, and wins it in slow motion once no pane is left in the check volume.</summary>
public class QuenbyGlassManager : GameplayBehaviourBase
{
    private static QuenbyGlassManager? _instance;

    public SceneObject GlassTemplate = null!;

    /// <summary>The turntable: the centre of the rings and the parent of every standing pane.</summary>
    public Transform RingCenterTransform = null!;

    public Vector3 CheckVolumePosition = new(0, 5, 0);

    /// <summary>Of a cylinder, x is the radius and y half the height.</summary>
    public Vector3 CheckVolumeHalfSize = new(2.5f, 5, 2.5f);

    public bool UseCylinderCheckVolume = true;

    /// <summary>Rings that only the gizmo shows.</summary>
    public List<GlassSpawnData> PreviewGlassSpawnDataList = [];

    public bool UseSlowTime = true;
    public Curve TimeScaleSlowCurve = new();

    /// <summary>The time scale at which the slow motion ends, and stays until the next level.</summary>
    public float TimeScaleSlowEndTime = 0.1f;

    /// <summary>In real seconds.</summary>
    public float TimeScaleSlowDuration = 0.25f;

    /// <summary>The share of the panes that look into the camera as they fly.</summary>
    public float ChanceToWatchInCamera = 0.1f;

    public float DelayBetweenChecks = 0.1f;
    public float CurrentDelayBetweenChecks;
    public bool IsCheckingWin;
    public List<QuenbyGlass> GlassInstances = [];

    /// <summary>Tells how many panes have left the volume since the last check.</summary>
    public readonly SafeEvent<int> OnGlassCountInsideChanged = new();

    public int DebugCountInside;

    public static QuenbyGlassManager Instance => Scene.Singleton(ref _instance)!;

    public override void Setup()
    {
        SetTimeScale(1);
        foreach (var ring in LevelDataSerializable_Quenby.Current.GlassSpawnDataList)
            Spawn(ring);
        ChooseWatchers();
        IsCheckingWin = true;
    }

    public override void Pause() => IsCheckingWin = false;

    public override void Resume() => IsCheckingWin = true;

    public override void Stop() => IsCheckingWin = false;

    public override void Unsetup(bool isQuittingGameplay)
    {
        IsCheckingWin = false;

        // Left running, it would slow down a level that begins before it has ended.
        StopRoutine(nameof(SlowCRT));
        foreach (var glass in GlassInstances)
            glass.OrNull()?.CustomDestroy(isFromGameplay: false);
        GlassInstances.Clear();
    }

    /// <summary>The boundary itself is outside.</summary>
    public bool IsPositionInCheckVolume(Vector3 position)
    {
        var offset = Vector3.Abs(position - CheckVolumePosition);
        var half = CheckVolumeHalfSize;
        return offset.Y < half.Y
            && (UseCylinderCheckVolume ? offset.XZ.LengthSquared() < half.X * half.X : offset.X < half.X && offset.Z < half.Z);
    }

    public void OnGlassDestroy(QuenbyGlass glass)
    {
        GlassInstances.Remove(glass);
        glass.CustomDestroy(isFromGameplay: true);
    }

    protected override void EachFrame()
    {
        if (!IsCheckingWin)
            return;
        if (CurrentDelayBetweenChecks > DelayBetweenChecks)
        {
            CurrentDelayBetweenChecks = 0;
            CheckWin();
        }
        CurrentDelayBetweenChecks += Clock.Delta;
    }

    protected override void WhenDrawingSelectedGizmos()
    {
        Gizmos.Color = Color.White.WithAlpha(0.5f);
        Gizmos.Box(CheckVolumePosition, CheckVolumeHalfSize * 2);
        foreach (var ring in PreviewGlassSpawnDataList)
            ring.DrawGizmos(RingCenterTransform.Position);
    }

    // The step shrinks with the scale, so that physics stays smooth in slow motion.
    private static void SetTimeScale(float scale)
    {
        Clock.Scale = scale;
        Clock.PhysicsStep = Clock.DefaultPhysicsStep * scale;
    }

    private void Spawn(GlassSpawnData ring)
    {
        for (var pane = 0; pane < ring.GlassCount; pane++)
        {
            // Radians taken for degrees: the panes start nearly parallel, and do not fan out round the ring.
            var rotation = Quaternion.Around(Vector3.Up, ring.RadiansOf(pane));
            var position = RingCenterTransform.Position + ring.OffsetOf(pane);
            var spawned = Pool.Instance.Spawn(GlassTemplate, position, rotation, RingCenterTransform);
            GlassInstances.Add(spawned.Owner.Require<QuenbyGlass>());
        }
    }

    private void ChooseWatchers()
    {
        List<QuenbyGlass> candidates = [.. GlassInstances];
        var wanted = Math.Min(Scalar.CeilToInt(ChanceToWatchInCamera * candidates.Count), candidates.Count);
        for (var i = 0; i < wanted; i++)
        {
            var drawn = Dice.Range(0, candidates.Count);
            candidates[drawn].RotateScript.IsChanceRollToWatchInCamera = true;
            candidates.RemoveAt(drawn);
        }
    }

    private void CheckWin()
    {
        var inside = 0;
        for (int i = 0, count = GlassInstances.Count; i < count; i++)
        {
            var glass = GlassInstances[i];
            var isInside = glass.IsActiveAndEnabled && IsPositionInCheckVolume(glass.MyRigidbody.Position);
            if (isInside)
                inside++;
            glass.SetParent(isInside);
        }

        var knockedOut = DebugCountInside - inside;
        DebugCountInside = inside;
        if (knockedOut > 0)
            OnGlassCountInsideChanged.Invoke(knockedOut);
        if (inside == 0)
            Win();
    }

    private void Win()
    {
        IsCheckingWin = false;
        if (UseSlowTime)
            StartRoutine(SlowCRT(), nameof(SlowCRT));
        GameplayManager.Instance.GameWon();
    }

    private IEnumerator<Wait> SlowCRT()
    {
        var elapsed = 0f;
        while (elapsed < TimeScaleSlowDuration)
        {
            SetTimeScale(Scalar.Mix(1, TimeScaleSlowEndTime, TimeScaleSlowCurve.Evaluate(elapsed / TimeScaleSlowDuration)));
            elapsed += Clock.RealDelta;
            yield return Wait.Frame;
        }
        SetTimeScale(TimeScaleSlowEndTime);
    }
}
