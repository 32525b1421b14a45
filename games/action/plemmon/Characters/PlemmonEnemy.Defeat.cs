// The ways in which an enemy is beaten: knocked over, caged, or fallen and drowned.
public partial class PlemmonEnemy
{
    /// <summary>
    /// With the usual push amount of 0.06 this makes 6 units a second, applied by the frame's share
    /// at each call.
    /// </summary>
    private const float PushScale = 100;
    private const float FallAcceleration = 250;

    /// <summary>
    /// An ordinary enemy falls at the first hit. A boss ignores the force: its first hit only
    /// angers it, and later ones move it back only while it walks, not during its angry pause or
    /// its blow.
    /// </summary>
    public override void Knock(float force)
    {
        if (!_isStanding || _currentState == StateBehaviour.Idle)
            return;
        if (!_isBossEnemy)
            KnockOver(force);
        else if (!_isAggroed)
        {
            _isAggroed = true;
            SetAngry();
        }
        else if (_isMoving)
            _myTransform.Position -= _myTransform.Forward * (_pushAmount * PushScale * Clock.Delta);
    }

    public override void Die(Vector3 deathPosition, bool destroy)
    {
        // The base method has the same guard, but by then the currency would have been dropped a
        // second time.
        if (!IsAlive)
            return;
        Halt(StateBehaviour.Dead);
        var currency = DropCurrency(deathPosition);
        // Comes before the event, so that listeners already find the enemy no longer alive.
        base.Die(deathPosition, destroy);
        OnDeath?.Invoke(this, currency);
        GreyOut();
    }

    /// <summary>Beats a boss without killing it. It ends idle, and so ignores the water.</summary>
    public void Incarcerate()
    {
        if (!IsAlive || !_isBossEnemy)
            return;
        // SetIdle refuses an enemy that is already idle, so passing through Dead lets the idle
        // state be shown in that case too.
        Halt(StateBehaviour.Dead);
        var currency = DropCurrency(_myTransform.Position);
        SetIdle();
        OnDeath?.Invoke(this, currency);
        GreyOut();
        ShowKillCam();
    }

    /// <summary>
    /// Listeners hear OnKnockdown while the state is Scared, then OnDeath once it is Dead.
    /// </summary>
    private void KnockOver(float force)
    {
        Collapse(StateBehaviour.Scared, Vector3.Forward * force, ForceKind.Force);
        Die(_myTransform.Position, destroy: false);
        ShowKillCam();
    }

    /// <summary>The boss lives on until it reaches the sea.</summary>
    private void Fall() => Collapse(_currentState, Vector3.Down * FallAcceleration, ForceKind.Acceleration);

    private void Collapse(StateBehaviour behaviour, Vector3 push, ForceKind kind)
    {
        // Nothing sets this back, so TryEnter refuses every later state. That is also why the
        // knocked state is shown directly below.
        _isStanding = false;
        Halt(behaviour);
        _ragdoll.Die();
        _ragdoll.RagdollRigidbodies[0].AddForce(push, kind);
        ChangeBehaviour(_knockedState);
        OnKnockdown?.Invoke(this);
    }

    private CurrencyPickupController? DropCurrency(Vector3 position) =>
        _currencyTemplate is null ? null : Scene.Copy(_currencyTemplate, position, _myTransform.Rotation);

    private void GreyOut()
    {
        foreach (var mesh in _meshes)
            mesh.Materials = [.. mesh.Materials.Select(_ => _knockedMaterial)];
    }

    private void ShowKillCam()
    {
        if (_killCam)
            PlemmonCamera.Instance.KillCam(_killCamTravelPoint, _killCamLookAtPoint);
    }
}
