/// <summary>The thief: runs to the end of the road, wins there, and lays out what is in the bag while the chat replies.</summary>
public class JaspenPlayerController : RoadPlayerControllerBase
{
    private const float StealSeconds = 1.2f;
    private const float ParadeDelaySeconds = 1f;
    private const float SecondsBetweenItems = 0.5f;

    /// <summary>An item takes this long to rise, and as long again to come down in its place.</summary>
    private const float ItemFlightSeconds = 1f;

    private const float ItemFlightHeight = 2f;
    private const float ItemScale = 0.6f;
    private const float ReplyDelaySeconds = 1f;

    private bool _isStealing;

    public JaspenLevelController LevelController = null!;

    /// <summary>The run-out is over.</summary>
    public InspectorEvent OnGameWon = new();

    public InspectorEvent OnGameOver = new();

    /// <summary>The first good item of each name that was collected.</summary>
    public Dictionary<string, Transform> StollenStuffGood = [];

    /// <summary>The first bad item of each name that was collected.</summary>
    public Dictionary<string, Transform> StollenStuffBad = [];

    public JaspenChatReply? ReplyPrototype;
    public List<SceneObject> Replys = [];

    /// <summary>Each is a user's name and a text, joined by ";".</summary>
    public string[] PositiveReplys = [];

    /// <inheritdoc cref="PositiveReplys"/>
    public string[] NegativeReplys = [];

    public JaspenPlayerEvolutionVisualController EVC = null!;

    public override BezierSegment3DMeshGenerator Road => LevelController.MeshGenerator;

    /// <summary>From the win until the last item has landed.</summary>
    public float ParadeSeconds => Surviving(StollenStuffGood).Count + Surviving(StollenStuffBad).Count is var items and > 0
        ? ParadeDelaySeconds + (items - 1) * SecondsBetweenItems + 2f * ItemFlightSeconds
        : ParadeDelaySeconds;

    protected override float FinishT => 0.99f;

    public void Setup(JaspenLevelController levelController)
    {
        LevelController = levelController;
        StandAtStart();
        (StollenStuffGood, StollenStuffBad) = ([], []);
    }

    public void Unsetup() => Replys.DestroyObjects();

    /// <summary>Loses the level.</summary>
    public void Stop()
    {
        OnGameOver.Invoke();
        CanMove = CanUpdate = false;
        GameplayManager.Instance.GameOver();
    }

    public override void MoveDeltaXLocal(float xDelta)
    {
        // A mouse that is held still reports an empty drag in every frame, which would end each theft as it begins.
        if (!_isStealing || xDelta != 0f)
            base.MoveDeltaXLocal(xDelta);
    }

    public IEnumerator<Wait> StealStuff()
    {
        EVC.OnSteal();
        (CanMove, _isStealing) = (false, true);
        yield return Wait.Seconds(StealSeconds);
        (CanMove, _isStealing) = (true, false);
    }

    public IEnumerator<Wait> DisplayStollenGoods()
    {
        ReplyPrototype = Scene.Find<JaspenChatReply>(includeInactive: true);
        yield return Wait.Seconds(ParadeDelaySeconds);
        yield return Wait.For(LineUp(Surviving(StollenStuffGood), ahead: 1f, hasReplies: true));
        yield return Wait.For(LineUp(Surviving(StollenStuffBad), ahead: 2f, hasReplies: false));
    }

    public IEnumerator<Wait> ItemTransition(Transform item, Vector3 destinaton)
    {
        item.TweenPosition(MyTransform.Position.WithY(ItemFlightHeight), ItemFlightSeconds);
        yield return Wait.Seconds(ItemFlightSeconds);
        item.TweenPosition(destinaton, ItemFlightSeconds);
    }

    public IEnumerator<Wait> DisplayChat(bool isGood)
    {
        var parts = Dice.Pick(isGood ? PositiveReplys : NegativeReplys).Split(';');
        var reply = Scene.Copy(ReplyPrototype!, ReplyPrototype!.Owner.Transform.Parent);
        Replys.Add(reply.Owner);
        reply.SetTexts(parts[0], parts[1]);
        yield return Wait.Seconds(ReplyDelaySeconds);
        reply.Owner.SetActive(true);
    }

    protected override void Arrive()
    {
        OnGameWon.Invoke();
        CanUpdate = false;
        StartRoutine(DisplayStollenGoods());
        GameplayManager.Instance.GameWon();
    }

    /// <summary>An item that destroyed itself when it was picked up is still remembered, but cannot be shown.</summary>
    private static List<Transform> Surviving(Dictionary<string, Transform> items) =>
        [.. items.Values.Where(item => item.Exists())];

    private IEnumerator<Wait> LineUp(List<Transform> items, float ahead, bool hasReplies)
    {
        var rightEnd = MyTransform.Position.WithY(0f) + new Vector3((items.Count - 1) * 0.5f, 0f, ahead);
        foreach (var (place, item) in items.Index())
        {
            item.LocalScale = new Vector3(ItemScale);
            item.Parent = MyTransform.Parent;
            item.Owner.SetActive(true);
            StartRoutine(ItemTransition(item, rightEnd + Vector3.Left * place));
            if (hasReplies)
                StartRoutine(DisplayChat(isGood: true));
            yield return Wait.Seconds(SecondsBetweenItems);
        }
    }
}
