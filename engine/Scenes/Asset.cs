namespace Vantorel.Engine;

/// <summary>A mesh, material, clip or the like. It belongs to no scene, and copies of an object share it.</summary>
public abstract class Asset : EngineObject
{
    public string Name { get; set; } = "";

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    protected virtual void WhenDestroyed()
    {
    }

    private protected sealed override void TearDown() => WhenDestroyed();
}
