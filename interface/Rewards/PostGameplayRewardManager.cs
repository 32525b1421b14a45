/// <summary>
/// After some won levels, lets the player turn over one of a row of unowned skins. It takes over the step out of the after-end
/// state: it either shows its screen or moves the game on at once.
/// </summary>
public class PostGameplayRewardManager : Component
{
    public int FirstLevelIndexToWin;
    /// <summary>
    /// Used as a divisor, so it must not be 0.
    /// </summary>
    public int EachXLevelsWon = 2;
    public bool ApplyRewardedSkin;
    public UiCanvas RewardChoiceCanvas = null!;
    public UiButton ContinueButton = null!;
    public UiButton SkipButton = null!;
    public List<RewardButtonView> RewardButtonsList = [];
    public List<SceneObject> ObjectsToDeactivateWhileShownList = [];
    public int CurrentLevelDoneCount;
    public int LastAwardIndex = -1;

    /// <summary>The skin behind each button.</summary>
    public List<string> AwardIDList = [];

    private static SkinRuntimePurchaseManager Shop => SkinRuntimePurchaseManager.Instance;

    // Another listener, such as the advertisement manager, may have moved the machine on already.
    private static bool IsAfterEnd => GameLogic.IsIn<GameStatePostOver>();

    private bool IsRewardLevel
    {
        get
        {
            var levelsSinceFirst = LevelManager.Instance.CurrentLevelIndex - FirstLevelIndexToWin;
            // With a first index of 3 and a step of 2, levels 3, 5 and 7 qualify. The lower bound
            // is needed because level 1 gives -2, whose remainder is also 0.
            return GameplayManager.Instance.WasGameWon && levelsSinceFirst >= 0 && levelsSinceFirst % EachXLevelsWon == 0;
        }
    }

    public void OnGameStateChanged(State? oldState, State? newState)
    {
        if (newState is not GameStatePostOver)
            return;
        var hasRewards = Shop.HasAvailableRewards();
        if (!hasRewards)
            Log.Error("No awards available, skipping reward screen", this);
        // When any condition fails the game must still be moved on, because WhenStarted turned the
        // automatic step off.
        if (hasRewards && IsAfterEnd && IsRewardLevel)
            ShowUI();
        else
            MoveOn();
    }

    public void ShowUI()
    {
        SetupRewards();
        foreach (var button in RewardButtonsList)
        {
            // The buttons keep their state from the last showing, when one was revealed and all
            // were locked.
            button.SetRevealed(false);
            button.SetInteractable(true);
        }
        ShowButtons(hasChosen: false);
        RewardChoiceCanvas.Enabled = true;
        SetObjectsToDeactivateActive(false);
    }

    public void HideUI()
    {
        RewardChoiceCanvas.Enabled = false;
        SetObjectsToDeactivateActive(true);
    }

    /// <summary>Deals unowned skins to the buttons; a skin repeats only once all have been dealt.</summary>
    public void SetupRewards()
    {
        var unowned = Shop.SkinPurchaseDataManager.SkinDataList.FindAll(skin => !skin.IsOwned);
        var pool = new List<SkinData>();
        AwardIDList.Clear();
        foreach (var button in RewardButtonsList)
        {
            // Refilled when empty: with 2 unowned skins and 3 buttons, the third repeats one of
            // the two. At least one unowned skin is needed, which is why the caller asks the shop
            // first.
            if (pool.Count == 0)
                pool.AddRange(unowned);
            var skin = pool.RemoveAtRandomIndexAndReturn();
            AwardIDList.Add(skin.ID);
            button.SetAwardSprite(skin.PreviewSprite);
        }
    }

    public void OnRewardButtonClicked(int index)
    {
        // All buttons are locked before the award, so one showing gives one skin.
        foreach (var button in RewardButtonsList)
            button.SetInteractable(false);
        RewardButtonsList[index].SetRevealed(true);
        LastAwardIndex = index;
        // The skin is handed over here, before the player continues, so leaving the screen has
        // nothing more to grant.
        Shop.ExternalPurchaseOverrideID(AwardIDList[index]);
        if (ApplyRewardedSkin)
            SkinRuntimeManager.Instance.SetSkinID(AwardIDList[index]);
        ShowButtons(hasChosen: true);
    }

    public void OnSkipClicked() => HideAndContinue();

    public void OnContinueClicked() => HideAndContinue();

    public void HideAndContinue()
    {
        // Brings the covered objects back before the state changes, so listeners to the next state
        // find them active.
        HideUI();
        MoveOn();
    }

    public void SetObjectsToDeactivateActive(bool value)
    {
        foreach (var covered in ObjectsToDeactivateWhileShownList)
            covered.SetActive(value);
    }

    protected override void WhenStarted()
    {
        // Puts the screen in its closed state whatever the scene was left with, and activates the
        // covered objects.
        HideUI();
        for (var i = 0; i < RewardButtonsList.Count; i++)
        {
            // Gives the button its position in the list, the index by which OnRewardButtonClicked
            // finds the button and its skin.
            RewardButtonsList[i].Setup(i);
            RewardButtonsList[i].OnClicked.AddListener(OnRewardButtonClicked);
        }
        GameplayManager.Instance.OnGameStateChanged.AddListener(OnGameStateChanged);
        // Without this the game would leave the after-end state by itself while the player is
        // still choosing.
        GameplayManager.Instance.ShouldAutoGoToNextState = false;
        SkipButton.OnClick.AddListener(OnSkipClicked);
        ContinueButton.OnClick.AddListener(OnContinueClicked);
    }

    private static void MoveOn()
    {
        // Checked at the moment of the step, so a state that has already changed is not advanced a
        // second time.
        if (IsAfterEnd)
            GameplayManager.Instance.ProgressToNextState();
    }

    private void ShowButtons(bool hasChosen)
    {
        ContinueButton.Owner.SetActive(hasChosen);
        SkipButton.Owner.SetActive(!hasChosen);
    }
}
