/// <summary>
/// Shows each group of objects in its game states. An object is switched only when the game crosses into or out of them.
/// </summary>
public class GameplayView : Component
{
    public List<UIObjectPerStateData> UIObjectsPerStateList = [];

    protected override void WhenStarted()
    {
        GameplayManager.Instance.OnGameStateChanged.AddListener(OnGameStateChanged);
        OnGameStateChanged(null, GameLogic.Instance.CurrentState);
    }

    private void OnGameStateChanged(State? oldState, State? newState)
    {
        foreach (var group in UIObjectsPerStateList)
        {
            var isShown = newState is not null && group.StateList.Contains(newState);
            if (oldState.Exists() && group.StateList.Contains(oldState) == isShown)
                continue;
            foreach (var member in group.GoList)
                member.SetActive(isShown);
        }
    }

    public class UIObjectPerStateData
    {
        public List<State> StateList = [];
        public List<SceneObject> GoList = [];
    }
}
