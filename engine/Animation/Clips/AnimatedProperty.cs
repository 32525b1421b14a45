namespace Vantorel.Engine;

/// <summary>Something of an object that a clip can drive. Every value travels as four numbers, so one mixer serves all.</summary>
/// <param name="name">Tracks of different clips blend with each other when their targets and this name agree.</param>
internal abstract class AnimatedProperty(string name)
{
    public static readonly AnimatedProperty Position = new Of<Transform>(
        "position", t => new Vector4(t.LocalPosition, 0), (t, v) => t.LocalPosition = v.AsVector3());

    public static readonly AnimatedProperty Rotation = new Of<Transform>(
        "rotation", t => t.LocalRotation.AsVector4(), (t, v) => t.LocalRotation = v.AsQuaternion().Normalized);

    public static readonly AnimatedProperty Scale = new Of<Transform>(
        "scale", t => new Vector4(t.LocalScale, 0), (t, v) => t.LocalScale = v.AsVector3());

    public static readonly AnimatedProperty Activity = new Of<Transform>(
        "activity", t => new Vector4(t.Owner.IsActive ? 1 : 0), (t, v) => t.Owner.SetActive(v.X > 0.5f));

    public string Name => name;

    public abstract Component? FindOn(SceneObject target);

    public abstract Vector4 Read(Component holder);

    public abstract void Write(Component holder, Vector4 value);

    public Vector4 Mix(Vector4 from, Vector4 to, float share)
    {
        // A rotation and its negation are the same turn; the nearer of the two gives the short way round.
        if (this == Rotation && Vector4.Dot(from, to) < 0)
            to = -to;
        return from + (to - from) * share;
    }

    internal sealed class Of<T>(string name, Func<T, Vector4> read, Action<T, Vector4> write) : AnimatedProperty(name)
        where T : Component
    {
        public override Component? FindOn(SceneObject target) => target.Transform as T ?? target.Get<T>();

        public override Vector4 Read(Component holder) => read((T)holder);

        public override void Write(Component holder, Vector4 value) => write((T)holder, value);
    }
}
