/// <summary>Shows a projectile's path as a line with an arrow at its end.</summary>
public class ProjectileTrajectoryLineRenderer : Component
{
    public bool AutoUpdateInPlayMode = true;
    public Projectile? Projectile;
    public LineRenderer LineRenderer = null!;

    /// <summary>Its forward axis is pointed back along the path.</summary>
    public Transform EndArrowTransform = null!;

    public void RefreshPath()
    {
        if (!Projectile.Exists())
            return;
        var path = LineRenderer.Points;
        Projectile.FillPath(path);
        if (!LineRenderer.Enabled)
            SetShown(true);
        if (path.Count > 0)
            EndArrowTransform.Position = path[^1];
        if (path.Count > 1)
            EndArrowTransform.Rotation = Quaternion.Facing(path[^2] - path[^1]);
    }

    protected override void EachLateFrame()
    {
        if (AutoUpdateInPlayMode)
            RefreshPath();
    }

    protected override void WhenDisabled() => SetShown(false);

    private void SetShown(bool isShown)
    {
        LineRenderer.OrNull()?.Enabled = isShown;
        EndArrowTransform.OrNull()?.Owner.SetActive(isShown);
    }
}
