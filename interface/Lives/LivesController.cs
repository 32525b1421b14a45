/// <summary>The lives of the running level. A scene may do without it.</summary>
public class LivesController : Component
{
    private static LivesController? _instance;

    public int InitialLives = 3;
    public bool CanLoseLives = true;

    /// <summary>Carries the old and the new count.</summary>
    public readonly SafeEvent<int, int> OnLivesChanged = new();

    public readonly SafeEvent<int> OnLifeLost = new();
    public int CurrentLives;

    public static LivesController Instance => Scene.Singleton(ref _instance)!;

    public bool HasAllLives => CurrentLives == InitialLives;

    public void SetNewLives(int value)
    {
        var old = CurrentLives;
        CurrentLives = value;
        OnLivesChanged.Invoke(old, value);
        if (CurrentLives < old)
            OnLifeLost.Invoke(CurrentLives);
    }

    public void LoseALife()
    {
        if (CanLoseLives && CurrentLives > 0)
            SetNewLives(CurrentLives - 1);
    }

    public void ResetLives() => SetNewLives(InitialLives);
}
