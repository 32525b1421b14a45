namespace Vantorel.Engine;

// Tweens of any value. Each names an owner, with whose destruction it ends.
public abstract partial class Tween
{
    public static Tween Value(EngineObject owner, Func<float> read, Action<float> write, float end, float seconds) =>
        Path(owner, read, write, (start, t) => float.Lerp(start, end, t), seconds);

    public static Tween Value(EngineObject owner, Func<Vector3> read, Action<Vector3> write, Vector3 end, float seconds) =>
        Path(owner, read, write, (start, t) => Vector3.Lerp(start, end, t), seconds);

    public static Tween Value(EngineObject owner, Func<Color> read, Action<Color> write, Color end, float seconds) =>
        Path(owner, read, write, (start, t) => Color.MixUnclamped(start, end, t), seconds);

    /// <summary>Turns the shortest way.</summary>
    public static Tween Value(
        EngineObject owner, Func<Quaternion> read, Action<Quaternion> write, Quaternion end, float seconds) =>
        Path(owner, read, write, (start, t) => Quaternion.MixSphericalUnclamped(start, end, t), seconds);

    /// <summary>Follows any path, given as a function of the start value and the eased progress.</summary>
    public static Tween Path<T>(EngineObject owner, Func<T> read, Action<T> write, Func<T, float, T> valueAt, float seconds) =>
        new ValueTween<T>(owner, read, write, valueAt, seconds);

    /// <summary>
    /// An empty sequence. It ends silently with its owner, and with the target of any part that has yet to finish.
    /// </summary>
    public static TweenSequence Sequence(EngineObject? owner = null) => new(owner);
}
