namespace Vantorel.Engine;

/// <summary>
/// Writes simulated poses into transforms. Such a write also moves the transforms below, and what is on them has to tell it from
/// a move that the game made: a dynamic body below keeps its own pose, and the body's own colliders have nothing to do.
/// </summary>
internal sealed class PoseWriter
{
    private readonly List<Body> _queue = [];
    private readonly List<Body> _gliding = [];
    private readonly List<Transform> _unread = [];
    private float _blend = 1f;

    /// <summary>The body whose transform is being written at this moment.</summary>
    public Body? Writing { get; private set; }

    public void BeginStep()
    {
        Interpolate(1f);
        _gliding.Clear();
    }

    /// <summary>Shows a body between its last two poses until the next step.</summary>
    public void Glide(Body body) => _gliding.Add(body);

    public void Queue(Body body)
    {
        if (body.AwaitsWrite)
            return;
        body.AwaitsWrite = true;
        _queue.Add(body);
    }

    /// <summary>
    /// A transform reports its next move only once it has been read, so one that ignored a move is read for that.
    /// </summary>
    public void ReadLater(Transform transform) => _unread.Add(transform);

    public void Interpolate(float blend)
    {
        if (blend == _blend)
            return;
        _blend = blend;
        foreach (var body in _gliding)
            Queue(body);
        WriteQueued();
    }

    public void WriteQueued()
    {
        // Writing a body queues the dynamic ones below it again.
        for (var i = 0; i < _queue.Count; i++)
        {
            var body = _queue[i];
            body.FollowTransform();
            body.AwaitsWrite = false;
            Writing = body;
            body.WriteTransform(_blend);
            Writing = null;
            foreach (var transform in _unread)
                _ = transform.Version;
            _unread.Clear();
        }
        _queue.Clear();
    }
}
