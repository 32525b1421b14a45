namespace Vantorel.Engine;

/// <summary>A track's property, found on a real object. One whose object is missing or destroyed ignores writes.</summary>
internal readonly struct PropertyBinding
{
    private readonly Component? _holder;

    public PropertyBinding(KeyTrack track, Transform root)
    {
        Property = track.Property;
        SceneObject? target = track.Target == MotionClip.Self ? root.Owner : root.Owner.FindInChildren(track.Target);
        _holder = target is null ? null : Property.FindOn(target);
        Rest = _holder is null ? default : Property.Read(_holder);
    }

    public AnimatedProperty Property { get; }

    /// <summary>The value it had when it was found.</summary>
    public Vector4 Rest { get; }

    /// <summary>Whether the property belongs to one of the named objects or to something below one.</summary>
    public bool IsWithin(string[] names)
    {
        for (Transform? at = _holder?.Owner.Transform; at is not null; at = at.Parent)
        {
            if (names.Contains(at.Owner.Name))
                return true;
        }

        return false;
    }

    public void Write(Vector4 value)
    {
        if (_holder.Exists())
            Property.Write(_holder, value);
    }
}
