// What a row does about the things that it meets.
public partial class TridleRowController
{
    /// <summary>
    /// The gate this row is inside and will act on when it leaves, or null while there is none.
    /// RecordIfNearest sets it and WhenTriggerExited clears it.
    /// </summary>
    private Collider? _gateCollider;
    /// <summary>
    /// Squared distance to that gate, taken at the moment of entry. It means something only while
    /// _gateCollider exists.
    /// </summary>
    private float _gateDistance;

    protected override void WhenTriggerEntered(Collider other)
    {
        if (!CanMeet(other))
            return;
        var thing = other.Owner;
        switch (thing.Tag)
        {
            case TridleTags.Pickup:
                Collect(thing.Require<TridlePickupInfo>());
                break;
            case TridleTags.Gate:
                RecordIfNearest(other);
                break;
            case TridleTags.Obstacle:
                Strike(thing.Require<TridleObstacleInfo>());
                break;
            case TridleTags.Ramp when _isMain:
                Jump(thing.Require<TridleRampInfo>());
                break;
            case TridleTags.Finish:
                _mainScript.ResolveWin();
                break;
        }
    }

    protected override void WhenTriggerExited(Collider other)
    {
        // A gate acts when the row leaves it, not when it enters, so a row that touches both gates
        // of a pair has time to settle on one. Leaving the gate that was not recorded does
        // nothing.
        if (other != _gateCollider || !CanMeet(other))
            return;
        var gate = other.Owner.Require<TridleGateInfo>();
        Log.Info($"{gate.Value}");
        if (gate.ByLength)
            _mainScript.GenerateFullRows(gate.Value);
        else
            _mainScript.GenerateColumns(gate.Value);
        gate.SelfDestroy();
        _gateCollider = null;
    }

    protected override void WhenContactBegan(Contact contact)
    {
        if (_isDetached)
            return;
        // The first contact ends a jump: UpdateVelocity may drive the row again and gravity stops
        // pulling it. A wall then overrides this through DetachAll, but only for the main row.
        _canUpdate = true;
        ObjectRigidbody.UsesGravity = false;
        if (_isMain && contact.Collider.Owner.HasTag(TridleTags.Wall))
            _mainScript.DetachAll();
    }

    /// <summary>What is used up is switched off at once, because another row may reach it before it is destroyed.</summary>
    private bool CanMeet(Collider other) => !_isDetached && _mainScript.Rows.Count > 0 && other.Owner.IsActiveInScene;

    private void Collect(TridlePickupInfo pickup)
    {
        if (pickup.GenerateRows)
            _mainScript.GenerateFullRows(pickup.Value);
        else
            _mainScript.GenerateComponents(pickup.Value);
        _mainScript.ChangeMaterial(pickup.MaterialIndex);
        Scene.Retire(pickup.Owner);
    }

    /// <summary>
    /// Squares order distances just as the distances do: 0.3 away gives 0.09 and beats 0.9 away
    /// with 0.81. A recorded gate that no longer exists loses to any newcomer, however small its
    /// old distance.
    /// </summary>
    private void RecordIfNearest(Collider gate)
    {
        var distance = Vector3.DistanceSquared(gate.Owner.Transform.Position, ObjectRigidbody.Position);
        if (!_gateCollider.Exists() || distance < _gateDistance)
            (_gateCollider, _gateDistance) = (gate, distance);
    }

    private void Strike(TridleObstacleInfo obstacle)
    {
        _mainScript.ResolveObsticleTrigger(obstacle);
        if (obstacle.IsRising)
            _balls_VFX.Play();
    }

    private void Jump(TridleRampInfo ramp)
    {
        ObjectRigidbody.UsesGravity = true;
        ObjectRigidbody.AddForce(Vector3.Up * ramp.JumpPower, ForceKind.Impulse);
        ObjectRigidbody.AddForce(Vector3.Forward * ramp.ForwardPower, ForceKind.Impulse);
        ramp.ChangeMaterial(_mainScript.CurrMaterialIndex);
        // While this is true UpdateVelocity sets the whole velocity from heading and speed, which
        // would wipe out the upward impulse. WhenContactBegan turns it back on.
        _canUpdate = false;
    }
}
