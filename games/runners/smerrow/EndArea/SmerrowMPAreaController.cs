/// <summary>Shows the ending that the logic chose for the level: the painting, or the multiplier blocks.</summary>
public class SmerrowMPAreaController : GameplayBehaviourBase
{
    /// <summary>Reaching it among the blocks wins.</summary>
    public Transform EndPosition = null!;

    /// <summary>Where the runner stops to throw.</summary>
    public Transform EndPositionThrow = null!;
    public SceneObject ThrowPanel = null!;
    public SmerrowPaintingController PaintingController = null!;
    public List<SmerrowMPAreaBlock> EndAreaBlocks = [];
    public InspectorEventInt OnMPPass = new();

    /// <summary>The runner left a block unpaid, which wins the level.</summary>
    public InspectorEventInt OnCantPass = new();

    private SmerrowPlayerPickupController _pickupController = null!;

    public override void Setup()
    {
        _pickupController = Scene.Find<SmerrowPlayerPickupController>()!;
        var isThrowing = SmerrowLogicController.Instance.UseThrowingEnd;
        ShowPainting(isThrowing);
        foreach (var block in EndAreaBlocks)
        {
            block.Owner.SetActive(!isThrowing);
            if (isThrowing)
                continue;
            block.Setup(this, _pickupController);
            block.OnPassMultiplier.AddListener(PassMultiplier);
            block.OnLostMultiplier.AddListener(LoseMultiplier);
        }
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        ShowPainting(false);
        foreach (var block in EndAreaBlocks)
        {
            block.OnLostMultiplier.RemoveAllListeners();
            block.OnPassMultiplier.RemoveAllListeners();
            block.Owner.SetActive(false);
        }
    }

    public void PassMultiplier(int index) => OnMPPass.Invoke(index);

    public void LoseMultiplier(int index) => OnCantPass.Invoke(index);

    private void ShowPainting(bool isShown)
    {
        PaintingController.Owner.SetActive(isShown);
        ThrowPanel.SetActive(isShown);
    }
}
