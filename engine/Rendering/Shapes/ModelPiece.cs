namespace Vantorel.Engine;

/// <summary>One shape of a <see cref="Model"/>, with its pose and the copies to be made of it.</summary>
internal sealed class ModelPiece(MeshDraft draft)
{
    /// <summary>Corners closer than one part in this many of a unit count as one point and move together.</summary>
    private const float WeldPrecision = 1024;

    /// <summary>A sliver of width is kept at a sharp end, where normals would otherwise have no direction.</summary>
    private const float SharpestTaper = 0.02f;

    private Matrix4x4[] _copies = [Matrix4x4.Identity];

    public MeshDraft Draft => draft;
    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;
    public Vector3 Scale { get; set; } = Vector3.One;

    public void Multiply(int count, Func<int, Matrix4x4> poseOf) =>
        _copies = [.. Enumerable.Range(0, count).SelectMany(index => _copies.Select(copy => copy * poseOf(index)))];

    public void AppendTo(MeshDraft whole)
    {
        var pose = Matrix4x4.FromPose(Position, Rotation, Scale);
        foreach (var copy in _copies)
            whole.Append(draft, pose * copy);
    }

    public void Taper(Vector3 axis, Vector3 endScale)
    {
        var (near, far) = draft.ReachAlong(axis);
        endScale = Vector3.Max(endScale, new Vector3(SharpestTaper));
        var nudge = (far - near) / 100;
        if (nudge <= 0)
            return;

        foreach (ref var corner in draft.Corners)
        {
            // The new normal is square to what becomes of two directions that lay in the surface.
            var surface = Quaternion.Facing(corner.Normal);
            var position = Tapered(corner.Position);
            var across = Tapered(corner.Position + surface * Vector3.Right * nudge) - position;
            var along = Tapered(corner.Position + surface * Vector3.Up * nudge) - position;
            corner = corner with { Position = position, Normal = MeshDraft.Direction(Vector3.Cross(across, along)) };
        }

        Vector3 Tapered(Vector3 point)
        {
            var distance = Vector3.Dot(point, axis);
            var scale = Vector3.MixUnclamped(Vector3.One, endScale, (distance - near) / (far - near));
            return axis * distance + (point - axis * distance) * scale;
        }
    }

    public void Roughen(float distance, int seed)
    {
        var scatter = new Scatter(seed);
        var knocked = new Dictionary<Vector3, Vector3>();
        foreach (ref var corner in draft.Corners)
        {
            var point = Vector3.Round(corner.Position * WeldPrecision);
            if (!knocked.TryGetValue(point, out var position))
                knocked[point] = position = corner.Position + scatter.InSphere * distance;
            corner = corner with { Position = position };
        }

        draft.Facet();
    }

    public void Fade(Color color, Vector3 axis)
    {
        var (near, far) = draft.ReachAlong(axis);
        foreach (ref var corner in draft.Corners)
        {
            var amount = Scalar.InverseMix(near, far, Vector3.Dot(corner.Position, axis));
            corner = corner with { Color = Color.Mix(corner.Color, color, amount) };
        }
    }

    /// <param name="edges">Where each band begins and ends, in rising shares of the piece's length along the axis.</param>
    public void Band(Color color, Vector3 axis, params float[] edges)
    {
        var (near, far) = draft.ReachAlong(axis);
        var planes = Array.ConvertAll(edges,
            edge => edge <= 0 ? float.MinValue : edge >= 1 ? float.MaxValue : Scalar.Mix(near, far, edge));
        draft.Cut(axis, Array.FindAll(planes, plane => plane is > float.MinValue and < float.MaxValue));
        for (var band = 0; band < planes.Length; band += 2)
            PaintBetween(color, axis, planes[band], planes[band + 1]);
    }

    private void PaintBetween(Color color, Vector3 axis, float low, float high)
    {
        var corners = draft.Corners;
        for (var i = 0; i < corners.Length; i += 3)
        {
            var middle = Vector3.Dot(corners[i].Position + corners[i + 1].Position + corners[i + 2].Position, axis) / 3;
            if (middle < low || middle > high)
                continue;
            foreach (ref var corner in corners.Slice(i, 3))
                corner = corner with { Color = color };
        }
    }
}
