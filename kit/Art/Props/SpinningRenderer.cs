namespace Vantorel.Kit;

/// <summary>Shows a mesh that turns and bobs. Only the picture moves, so it costs nothing while it is out of sight.</summary>
public sealed class SpinningRenderer : Renderer
{
    /// <summary>Seconds by which each unit along the world's z lags, so that a wave runs down a row.</summary>
    private const float LagPerUnit = 0.08f;

    private const float BobRadiansPerSecond = 3.5f;

    public Mesh Mesh { get; set; } = null!;

    public float DegreesPerSecond { get; set; } = 170;

    /// <summary>Units above and below its place.</summary>
    public float Bob { get; set; } = 0.07f;

    public override Bounds Bounds =>
        new Bounds(default, new Vector3(2 * (Mesh.Bounds.Center.Length() + Mesh.Bounds.Extents.Length() + Bob)))
            .Transformed(Owner.Transform.LocalToWorld);

    protected override void Submit(DrawList list)
    {
        var time = Clock.Now - Owner.Transform.Position.Z * LagPerUnit;
        var lift = Vector3.Up * (Bob * MathF.Sin(time * BobRadiansPerSecond));
        var motion = Matrix4x4.FromPose(lift, Quaternion.FromEuler(0, time * DegreesPerSecond, 0), Vector3.One);
        SubmitMesh(list, Mesh, motion * Owner.Transform.LocalToWorld, Color.White);
    }
}
