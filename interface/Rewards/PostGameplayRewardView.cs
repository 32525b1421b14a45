/// <summary>After a win, fills the reward's outline by one share and reveals the reward when it is full.</summary>
public class PostGameplayRewardView : GameplayBehaviourBase
{
    public PostGameplayRewardController Controller = null!;
    public UiCanvas Canvas = null!;
    public UiImage FilledImage = null!;
    public UiImage OutlineImage = null!;
    public UiImage RewardImage = null!;
    public UiGroup ContinueButtonCanvasGroup = null!;
    public float FillUpdateTime = 2;
    public Curve SliderUpdateCurve = Curve.Ease();
    public MeshText ContinueText = null!;
    public string ClaimTextContent = "Claim";
    public string CollectTextContent = "Collect";
    public Sprite? DefaultOutlineSprite;
    public Sprite? DefaultRewardSprite;

    public void Close()
    {
        Canvas.Enabled = false;
        Controller.Continue();
    }

    public override void Setup()
    {
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }

    public override void Stop()
    {
        // On a loss, or with no reward to work towards, nothing is touched, so the canvas keeps
        // the hidden state it got from WhenLoaded or Close.
        if (!GameplayManager.Instance.IsGameWon || !Controller.HasReward)
            return;
        // A percentage of 1 means that the reward is full, the same test that makes TweenCRT
        // reveal it.
        ContinueText.Text = Controller.CurrentRewardPercentage >= 1 ? CollectTextContent : ClaimTextContent;
        ContinueButtonCanvasGroup.Alpha = 0;
        ShowPicture(DefaultRewardSprite, DefaultOutlineSprite);
        // ShowPicture turns the outline off when it gets no sprite, so it is turned on again here,
        // even without a default sprite.
        OutlineImage.Enabled = true;
        Canvas.Enabled = true;
        // Ends a fill that is still running, because two routines would write different fill
        // amounts in the same frame.
        StopRoutine(nameof(TweenCRT));
        StartRoutine(TweenCRT());
    }

    protected override void WhenLoaded() => Canvas.Enabled = false;

    private IEnumerator<Wait> TweenCRT()
    {
        var end = Controller.CurrentRewardPercentage;
        // The controller already counts the level just won, so the fill starts one level's share
        // lower: with 5 levels per reward and 0.6 reached, it runs from 0.4 to 0.6.
        var start = end - 1f / Controller.LevelsPerReward;
        for (var t = 0f; t < FillUpdateTime; t += Clock.Delta)
        {
            FilledImage.FillAmount = Scalar.Mix(start, end, SliderUpdateCurve.Evaluate(t / FillUpdateTime));
            yield return Wait.Frame;
        }
        // The loop ends without evaluating the curve at its very end, so the exact value is set
        // here. A fill time of zero skips the loop and lands here at once.
        FilledImage.FillAmount = end;
        if (end >= 1)
        {
            var reward = Controller.GetCurrentlyAchievingReward();
            ShowPicture(reward.RewardSprite, reward.OutlineSprite);
        }
        ContinueButtonCanvasGroup.Alpha = 1;
    }

    private void ShowPicture(Sprite? picture, Sprite? outline)
    {
        RewardImage.Sprite = picture;
        OutlineImage.Sprite = outline;
        OutlineImage.Enabled = outline.Exists();
    }
}
