/// <summary>A phase that shows a view while it runs.</summary>
public class GameplayBehaviourBaseStateWithView : GameplayBehaviourBaseState
{
    public UIViewBase View = null!;

    public override void Initialize()
    {
        Hide();
        View.Initialize();
    }

    public override void Show() => View.Show();

    public override void Hide() => View.Hide();
}
