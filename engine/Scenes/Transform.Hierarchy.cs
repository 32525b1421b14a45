namespace Vantorel.Engine;

public partial class Transform
{
    [Transient] private readonly List<Transform> _children = [];
    [Transient] private Transform? _parent;

    /// <summary>Null for a root. Setting it keeps the world pose.</summary>
    public Transform? Parent
    {
        get => _parent;
        set => SetParent(value);
    }

    public Transform Root => _parent?.Root ?? this;

    /// <summary>
    /// The live list, in order: loop by index, and backwards or over a copy when re-parenting or destroying at once.
    /// </summary>
    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    /// <summary>The place among the parent's children; always 0 for a root.</summary>
    public int SiblingIndex
    {
        get => _parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (_parent is null || !_parent._children.Remove(this))
                return;
            _parent._children.Insert(Math.Clamp(value, 0, _parent._children.Count), this);
            _parent.WhenChildrenChanged();
        }
    }

    internal List<Transform> ChildList => _children;

    /// <summary>
    /// Makes this the last child of a parent, or a root. An object outside the scene enters it with a parent that is in it; an
    /// object in the scene cannot go under a template, nor any object under itself.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent = parent.OrNull();
        if (parent == _parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsWithin(this) || (Owner.IsInScene && !parent.Owner.IsInScene)))
            throw new InvalidOperationException($"\"{Owner.Name}\" cannot go under \"{parent.Owner.Name}\".");

        if (keepWorldPose)
            LinkKeepingWorldPose(parent);
        else
            Link(parent);

        if (Owner.IsInScene)
            AnnounceNewParent();
        else if (parent is { Owner.IsInScene: true })
            Owner.EnterScene();
        Owner.RefreshActivity();
    }

    /// <summary>Whether this is the other transform or lies anywhere below it.</summary>
    public bool IsWithin(Transform other) => this == other || (_parent?.IsWithin(other) ?? false);

    /// <summary>A child by name, or a descendant by a path such as "Arm/Hand". Inactive ones count.</summary>
    public Transform? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        foreach (var child in _children)
        {
            if (slash < 0 && path.SequenceEqual(child.Owner.Name))
                return child;
            if (slash >= 0 && path[..slash].SequenceEqual(child.Owner.Name) && child.FindChild(path[(slash + 1)..]) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>Changes the links alone, running no hook.</summary>
    internal void Link(Transform? parent)
    {
        LeaveParent();
        _parent = parent;
        parent?._children.Add(this);
        parent?.WhenChildrenChanged();
        FitInto(parent);
        if (parent is null && Owner.IsInScene)
            SceneIndex.Roots.Add(Owner);
        MarkStale();
    }

    /// <summary>
    /// Leaves the parent's list but remembers the parent, so that a destroyed object's last pose stays readable.
    /// </summary>
    internal void LeaveParent()
    {
        if (_parent is null)
            SceneIndex.Roots.Remove(Owner);
        else if (_parent._children.Remove(this))
            _parent.WhenChildrenChanged();
    }

    /// <summary>Lets a special kind of transform adapt to the parent that it has, or is about to get.</summary>
    internal virtual void FitInto(Transform? parent)
    {
    }

    /// <summary>Tells a special kind of transform that a child has come, gone or changed places.</summary>
    private protected virtual void WhenChildrenChanged()
    {
    }

    /// <summary>An object cannot be without its transform, so they go together.</summary>
    private protected override void TearDown() => Owner?.DestroyOnce();

    private void LinkKeepingWorldPose(Transform? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Link(parent);
        SetPose(position, rotation);
        LocalScale = Divide(scale, InheritedScale(), _localScale);
    }

    private void AnnounceNewParent()
    {
        using var components = BorrowedList<Component>.Take();
        Owner.GetAllInChildren(components.Items, includeInactive: true);
        foreach (var component in components.Items)
            component.WhenReparented();
    }
}
