namespace Vantorel.Engine;

/// <summary>What bodies, colliders and joints have in common: they are in a physics world while active and enabled.</summary>
public abstract class PhysicsMember : Component
{
    [Transient] private PhysicsWorld? _adopter;
    [Transient] private bool _isStale;
    [Transient] private bool _hasComplained;

    private protected PhysicsMember()
    {
    }

    /// <summary>Null while the component takes no part.</summary>
    internal PhysicsWorld? World { get; private set; }

    /// <summary>New with each joining, and 0 outside a world.</summary>
    [field: Transient]
    internal long Serial { get; private set; }

    internal void MoveInto(PhysicsWorld world)
    {
        _adopter = world;
        Rejoin();
    }

    /// <summary>Asks for a <see cref="Refresh"/> before the next step or query.</summary>
    internal void MarkStale()
    {
        if (_isStale || World is null)
            return;
        _isStale = true;
        ListAsStale(World);
    }

    internal void RefreshIfIn(PhysicsWorld world)
    {
        if (World != world || !_isStale)
            return;
        _isStale = false;
        Refresh(world);
    }

    protected sealed override void WhenEnabled() => Rejoin();

    protected sealed override void WhenDisabled() => Rejoin();

    /// <summary>Leaves the world and, if it should be in one, comes back as a stranger to all that it touched.</summary>
    private protected void Rejoin()
    {
        if (World is { } former)
        {
            Leave(former);
            former.Dismiss(this);
            (World, Serial, _isStale) = (null, 0, false);
        }
        if (!IsSwitchedOn || _adopter is { IsValid: false })
            return;
        World = _adopter ?? Physics.World;
        Serial = World.Admit(this);
        Join(World);
        MarkStale();
    }

    /// <summary>Tells whether a value may be used, and logs the first that may not.</summary>
    private protected bool Accepts(bool isFinite, string what)
    {
        if (!isFinite && !_hasComplained)
        {
            _hasComplained = true;
            Log.Error($"A {what} that is not finite was refused.", this);
        }
        return isFinite;
    }

    private protected abstract void Join(PhysicsWorld world);

    private protected abstract void Leave(PhysicsWorld world);

    private protected abstract void ListAsStale(PhysicsWorld world);

    private protected abstract void Refresh(PhysicsWorld world);
}
