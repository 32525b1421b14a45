/// <summary>
/// On the collector: turns touched score objects into texts that fly to the display and score when they arrive.
/// </summary>
public class PickupScoreController : Component
{
    private const string DisplayID = "ScoreFloatingTextRoot";

    public UiRect? PickupTweenTargetTransform;
    public SceneObject? PickupTemplate;

    /// <summary>Seconds over which the single points of one pickup set off.</summary>
    public float SpawnTime = 0.5f;

    public bool UseSingleScorePickup = true;
    public bool UseCollisionScreenPoint;
    public Transform SpawnReferenceTransform = null!;
    public bool UseEnterTrigger;
    public bool IsSpawnReferenceTransformScreenPoint;
    public Vector3 FloatingTextStartOffset;
    public Vector3 FloatingTextEndOffset;

    /// <summary>Scores the touched object, and leaves hiding or destroying it to the caller.</summary>
    public void ProcessCollider(Collider other)
    {
        // An object for which no PickupScoreComponent is found is ignored. The start point is
        // worked out now, before the routine runs, so the routine never needs the touched object,
        // which the caller may destroy.
        if (other.Owner.GetInParents<PickupScoreComponent>() is { } pickup)
            StartRoutine(PickupCRT(StartPoint(other), pickup.ScoreAmount));
    }

    public void OnCompletedAddSingleScore(FloatingText text)
    {
        // Unsubscribes before scoring, so that this subscription gives one point per text and no
        // more.
        text.OnCompletedSafe.RemoveListener(OnCompletedAddSingleScore);
        Credit(1);
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        // With the flag off, touches count only when other code calls ProcessCollider.
        if (UseEnterTrigger)
            ProcessCollider(other);
    }

    private static void Credit(int points)
    {
        // The current score has to rise first: the displayed score is capped at it and would
        // otherwise stay behind by these points.
        ScoreManager.Instance.AddToCurrentScore(points);
        ScoreManager.Instance.SetDiplayScoreToCurrentScore();
    }

    private Vector3 StartPoint(Collider other)
    {
        // UseCollisionScreenPoint wins over the reference transform, and the reference's screen
        // point flag counts only when the reference is used. World positions are converted, so the
        // result is a screen point in each case.
        var source = UseCollisionScreenPoint ? other.Owner.Transform : SpawnReferenceTransform;
        var isOnScreen = !UseCollisionScreenPoint && IsSpawnReferenceTransformScreenPoint;
        return isOnScreen ? source.Position : CameraManager.Instance.Camera.WorldToScreen(source.Position);
    }

    private IEnumerator<Wait> PickupCRT(Vector3 start, int amount)
    {
        if (!UseSingleScorePickup)
        {
            // One text shows the whole amount and credits it in one go on arrival.
            Launch(amount.ToString(), start).OnCompleted.AddListener(() => Credit(amount));
            yield break;
        }
        // Sends one blank text per point, each worth 1. The wait shares SpawnTime among them: 10
        // points in 0.5 seconds set off 0.05 seconds apart. An amount of zero never enters the
        // loop, so nothing is divided by it.
        for (var i = 0; i < amount; i++)
        {
            Launch("", start).OnCompletedSafe.AddListener(OnCompletedAddSingleScore);
            yield return Wait.Seconds(SpawnTime / amount);
        }
    }

    private FloatingText Launch(string text, Vector3 start)
    {
        var display = TransformCacheController.Instance!.GetRectTransformForID(DisplayID)!;
        return FloatingTextUI.Instance
            .SpawnScreenSpaceFloatingText(
                text, PickupTweenTargetTransform, PickupTemplate, start, FloatingTextStartOffset, FloatingTextEndOffset, display)
            .Require<FloatingText>();
    }
}
