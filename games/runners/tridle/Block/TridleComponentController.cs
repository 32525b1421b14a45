/// <summary>One piece of the block. It rides on its row until a wall throws it loose.</summary>
public class TridleComponentController : Component
{
    private Body _rigidbody = null!;
    private Vector2 _forwardForce = new(1.3f, 1.5f);
    private Vector2 _rightForce = new(-0.1f, 0.1f);
    private float _disapperTime = 1;

    public Body ObjectRigidbody { get => _rigidbody; set => _rigidbody = value; }

    /// <summary>The least and the greatest impulse.</summary>
    public Vector2 ForwardForce { get => _forwardForce; set => _forwardForce = value; }

    /// <inheritdoc cref="ForwardForce"/>
    public Vector2 RightForce { get => _rightForce; set => _rightForce = value; }

    /// <summary>Seconds in which a loose piece shrinks away.</summary>
    public float DisapperTime { get => _disapperTime; set => _disapperTime = value; }

    public Transform ObjectTransform => Owner.Transform;

    public void DetachComponent(Vector3 forward, Vector3 right)
    {
        _rigidbody.DetectsContacts = true;
        _rigidbody.IsKinematic = false;
        _rigidbody.AddForce(forward * Dice.Range(_forwardForce.X, _forwardForce.Y), ForceKind.Impulse);
        _rigidbody.AddForce(right * Dice.Range(_rightForce.X, _rightForce.Y), ForceKind.Impulse);
        _rigidbody.UsesGravity = true;
        Tween.Sequence(ObjectTransform)
            .Append(ObjectTransform.TweenScale(Vector3.Zero, _disapperTime))
            .WhenDone(() => Scene.Destroy(Owner));
    }

    protected override void WhenLoaded()
    {
        _rigidbody.DetectsContacts = false;
        _rigidbody.IsKinematic = true;
    }
}
