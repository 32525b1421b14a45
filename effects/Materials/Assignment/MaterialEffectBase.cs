/// <summary>A choice of materials that is made on request and, by default, each time the component is enabled.</summary>
public abstract class MaterialEffectBase : Component
{
    public bool ExecuteWhenEnabled = true;

    public abstract void Execute();

    protected override void WhenEnabled()
    {
        if (ExecuteWhenEnabled)
            Execute();
    }
}
