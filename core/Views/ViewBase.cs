/// <summary>
/// Sets the contract of a view, leaving all three steps to subclasses.
/// </summary>
public abstract class ViewBase : Component
{
    public abstract void Initialize();

    public abstract void Show();

    public abstract void Hide();
}
