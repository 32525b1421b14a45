/// <summary>Shows the publisher's cross-promotion in the menu and after a loss, and hides it in every other state.</summary>
public class VantorelPlumoraCrossPromo : Component
{
    private static VantorelPlumoraCrossPromo? _instance;

    public static VantorelPlumoraCrossPromo? Instance => Scene.Singleton(ref _instance);

    public void OnStateChanged(State? oldState, State? newState)
    {
        // Going from one of these two states to the other shows the promotion again with no hide
        // between, so the publisher can be told the same thing twice running. A null state counts
        // as a reason to hide.
        if (newState is GameStateMenu or GameStateGameOver)
            ShowCrossPromo();
        else
            HideCrossPromo();
    }

    public void ShowCrossPromo()
    {
        Log.Warning("KYV - Show Cross Promo", this);
        OutsideSdks.Publisher?.SetCrossPromoShown(true);
    }

    public void HideCrossPromo()
    {
        Log.Warning("KYV - Hide Cross Promo", this);
        OutsideSdks.Publisher?.SetCrossPromoShown(false);
    }

    public void OnShowCrossPromoFailure() => Log.Warning("KYV - Show Cross Promo - Failure", this);

    protected override void WhenStarted()
    {
        GameplayManager.Instance.OnGameStateChanged.AddListener(OnStateChanged);
        // The current state may have been entered before the listener was added, so it is handled
        // here by hand. The old state is not read, which is why null will do.
        OnStateChanged(null, GameLogic.Instance.CurrentState);
    }
}
