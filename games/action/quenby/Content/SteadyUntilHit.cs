namespace Vantorel.Games.Quenby;

/// <summary>
/// Keeps a pane upright and on the ring until a ball strikes it. The ring moves its panes in jumps, and their jitter would
/// shake a tower apart. It must come before the <see cref="QuenbyGlass"/>, whose spin is lost on a frozen body.
/// </summary>
internal sealed class SteadyUntilHit : Component
{
    protected override void WhenEnabled() => Hold(isSteady: true);

    protected override void WhenContactBegan(Contact contact)
    {
        if (contact.Collider.Owner.Get<QuenbyBall>() is not null)
            Hold(isSteady: false);
    }

    private void Hold(bool isSteady)
    {
        var glass = Owner.Require<QuenbyGlass>();
        glass.MyRigidbody.Frozen = isSteady ? FrozenAxes.Rotation : FrozenAxes.None;
        glass.UseVelocityYThreshold = !isSteady;
    }
}
