namespace Vantorel.Engine;

/// <summary>
/// Keyed motion of an object and its descendants. A track names its object (<see cref="Self"/> for the animated object
/// itself) and holds local values at times in seconds. A clip never changes: each word returns a new clip that shares the
/// old one's tracks, so a game can add its own calls to a clip that other games use.
/// </summary>
/// <example><code>
/// new MotionClip("Open", 0.6f)
///     .Turning("Hinge", [(0, 0, 0, 0), (0.4f, 0, 100, 0), (0.6f, 0, 90, 0)])
///     .Calling&lt;Door&gt;(0.4f, door => door.Bang());
/// </code></example>
public sealed class MotionClip : Asset
{
    /// <summary>The target name of the animated object itself.</summary>
    public const string Self = "";

    public MotionClip(string name, float seconds, bool loops = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Name = name;
        Seconds = seconds;
        Loops = loops;
    }

    public float Seconds { get; }

    public bool Loops { get; }

    internal KeyTrack[] Tracks { get; private init; } = [];

    /// <summary>In order of time.</summary>
    internal ClipEvent[] Events { get; private init; } = [];

    /// <summary>Keys the local position.</summary>
    public MotionClip Moving(string target, (float Time, float X, float Y, float Z)[] keys, KeyFlow flow = KeyFlow.Smooth) =>
        With(VectorTrack(target, AnimatedProperty.Position, keys, flow));

    /// <summary>Keys the local Euler angles, which are followed as written: from 0 to 360 is a full turn.</summary>
    public MotionClip Turning(string target, (float Time, float X, float Y, float Z)[] keys, KeyFlow flow = KeyFlow.Smooth) =>
        With(VectorTrack(target, AnimatedProperty.Rotation, keys, flow));

    /// <summary>Keys the local scale.</summary>
    public MotionClip Scaling(string target, (float Time, float X, float Y, float Z)[] keys, KeyFlow flow = KeyFlow.Smooth) =>
        With(VectorTrack(target, AnimatedProperty.Scale, keys, flow));

    /// <summary>Local positions spread evenly from the clip's start to its end.</summary>
    public MotionClip MovingThrough(string target, IEnumerable<Vector3> positions) =>
        WithEvenKeys(target, AnimatedProperty.Position, [.. positions.Select(position => new Vector4(position, 0))]);

    /// <summary>Local rotations spread evenly from the clip's start to its end, joined the short way.</summary>
    public MotionClip TurningThrough(string target, IEnumerable<Quaternion> rotations)
    {
        Vector4[] values = [.. rotations.Select(rotation => rotation.AsVector4())];
        for (int i = 1; i < values.Length; i++)
        {
            if (Vector4.Dot(values[i - 1], values[i]) < 0)
                values[i] = -values[i];
        }

        return WithEvenKeys(target, AnimatedProperty.Rotation, values);
    }

    /// <summary>Switches an object below the animated one on and off.</summary>
    public MotionClip Showing(string target, (float Time, bool Active)[] keys) =>
        With(new KeyTrack(
            target,
            AnimatedProperty.Activity,
            [.. keys.Select(key => key.Time)],
            [.. keys.Select(key => new Vector4(key.Active ? 1 : 0))],
            KeyFlow.Stepped));

    /// <summary>Keys any number of a component. Clips that give it the same <paramref name="property"/> name blend.</summary>
    public MotionClip Changing<T>(
        string target,
        string property,
        Func<T, float> read,
        Action<T, float> write,
        (float Time, float Value)[] keys,
        KeyFlow flow = KeyFlow.Smooth)
        where T : Component =>
        With(new KeyTrack(
            target,
            new AnimatedProperty.Of<T>($"{typeof(T).Name}.{property}", c => new Vector4(read(c)), (c, v) => write(c, v.X)),
            [.. keys.Select(key => key.Time)],
            [.. keys.Select(key => new Vector4(key.Value))],
            flow));

    /// <summary>
    /// Calls a component once in every pass, when <paramref name="seconds"/> of the clip have played. The component is looked
    /// for on the animated object, then above it, then below it; without one nothing happens.
    /// </summary>
    public MotionClip Calling<T>(float seconds, Action<T> call)
        where T : Component
    {
        if (seconds < 0 || seconds > Seconds)
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, $"The clip \"{Name}\" lasts {Seconds} s.");

        ClipEvent[] events = [.. Events.Append(new ClipEvent.On<T>(seconds / Seconds, call)).OrderBy(e => e.Moment)];
        return new MotionClip(Name, Seconds, Loops) { Tracks = Tracks, Events = events };
    }

    /// <summary>The same motion, repeating or played once.</summary>
    public MotionClip Looping(bool loops = true) => new(Name, Seconds, loops) { Tracks = Tracks, Events = Events };

    /// <summary>The time within the clip after so many passes; a clip that does not loop stays at its end.</summary>
    internal float SecondsAfter(double passes) =>
        (float)(Loops ? passes - Math.Floor(passes) : Math.Clamp(passes, 0, 1)) * Seconds;

    /// <summary>
    /// Adds the events met while playing on from <paramref name="from"/> to <paramref name="to"/>, both in passes. An event
    /// exactly at the start was met by the previous stretch, unless there was none (<paramref name="justStarted"/>).
    /// </summary>
    internal void CollectEvents(double from, double to, bool justStarted, List<ClipEvent> met)
    {
        if (Events.Length == 0 || to <= from)
            return;

        double lastPass = Loops ? Math.Floor(to) : 0;
        for (double pass = Loops ? Math.Floor(from) : 0; pass <= lastPass; pass++)
        {
            foreach (ClipEvent clipEvent in Events)
            {
                double moment = pass + clipEvent.Moment;
                if (moment <= to && (moment > from || (justStarted && moment == from)))
                    met.Add(clipEvent);
            }
        }
    }

    private static KeyTrack VectorTrack(
        string target, AnimatedProperty property, (float Time, float X, float Y, float Z)[] keys, KeyFlow flow) =>
        new(
            target,
            property,
            [.. keys.Select(key => key.Time)],
            [.. keys.Select(key => new Vector4(key.X, key.Y, key.Z, 0))],
            flow,
            euler: property == AnimatedProperty.Rotation);

    private MotionClip WithEvenKeys(string target, AnimatedProperty property, Vector4[] values)
    {
        float[] times = new float[values.Length];
        for (int i = 1; i < times.Length; i++)
            times[i] = Seconds * i / (times.Length - 1);
        return With(new KeyTrack(target, property, times, values, KeyFlow.Linear));
    }

    /// <summary>A later track for the same property replaces the earlier one.</summary>
    private MotionClip With(KeyTrack track) => new(Name, Seconds, Loops)
    {
        Tracks = [.. Tracks.Where(old => old.Target != track.Target || old.Property.Name != track.Property.Name), track],
        Events = Events,
    };
}
