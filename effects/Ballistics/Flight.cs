/// <summary>A free flight without drag.</summary>
internal readonly record struct Flight(Vector3 Start, Vector3 Velocity, Vector3 Gravity)
{
    /// <summary>Appends points at even times, up to and including the first at which a sphere meets a collider.</summary>
    public void Sample(List<Vector3> path, float seconds, int stepCount, float radius, LayerMask mask, bool useOverlap)
    {
        var previous = Start;
        for (var step = 0; step < stepCount; step++)
        {
            var time = seconds * step / stepCount;
            var point = Start + Velocity * time + Gravity * (0.5f * time * time);
            path.Add(point);
            var isBlocked = useOverlap
                ? Physics.TouchesSphere(point, radius, mask)
                : Physics.CastSphere(previous, radius, point - previous, out _, Vector3.Distance(previous, point), mask);
            if (isBlocked)
                return;
            previous = point;
        }
    }
}
