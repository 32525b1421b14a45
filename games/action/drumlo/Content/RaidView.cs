namespace Vantorel.Games.Drumlo;

/// <summary>
/// Draws the camera here once a giant is at the comb, so that the loss is seen however far the swarm has strayed.
/// </summary>
internal sealed class RaidView : Component
{
    private const float SharePerSecond = 9;

    public Drumlo_Enemy Giant = null!;

    protected override void EachFrame()
    {
        if (!Giant.HasReachedComb)
            return;
        var camera = Drumlo_Core.Instance.Camera.Owner.Transform;
        camera.Position = Vector3.Mix(camera.Position, Owner.Transform.Position, SharePerSecond * Clock.Delta);
    }
}
