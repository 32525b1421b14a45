/// <summary>Turns drags into a sideways offset that a runner has still to steer, within the limits of its track.</summary>
public abstract class DragRunnerSteering : Component
{
    private float _speed;
    private float _rotationSpeed;
    private float _extraSpeedFactor;
    private float _deltaXMultiplayer = 1.25f;
    private float _forwardDirectionPreference = 0.35f;
    private Vector2 _limitsX = new(-2, 2);
    private float _deltaX;
    private float _margine = 0.02f;
    private bool _paused;
    private GameplayBehaviourInputManagerDraggable? _input;

    /// <summary>Units a second along the track.</summary>
    public float Speed { get => _speed; set => _speed = value; }

    /// <summary>Degrees a second.</summary>
    public float RotationSpeed { get => _rotationSpeed; set => _rotationSpeed = value; }

    /// <summary>Extra sideways speed for each unit that is still to be steered.</summary>
    public float ExtraSpeedFactor { get => _extraSpeedFactor; set => _extraSpeedFactor = value; }

    /// <summary>Units steered by a drag across the whole screen.</summary>
    public float DeltaXMultiplayer { get => _deltaXMultiplayer; set => _deltaXMultiplayer = value; }

    /// <summary>How far ahead the player aims. Nearer makes sharper turns.</summary>
    public float ForwardDirectionPreference { get => _forwardDirectionPreference; set => _forwardDirectionPreference = value; }

    /// <summary>The least and the greatest world x.</summary>
    public Vector2 LevelLimitsX { get => _limitsX; set => _limitsX = value; }

    /// <summary>The gap kept between the player's side and a limit.</summary>
    public float Margine { get => _margine; set => _margine = value; }

    /// <summary>Units that are still to be steered, to the right.</summary>
    public float DeltaX { get => _deltaX; protected set => _deltaX = value; }

    protected bool IsPaused => _paused;

    public float GetSpeed() => _speed;

    public void SetupDragDetection(GameplayBehaviourInputManagerDraggable input)
    {
        _input = input;
        input.OnDragChangedDeltaFromLastMove.AddListener(OnDeltaMove);
        input.OnDragReleased.AddListener(OnRelease);
    }

    /// <param name="delta">Screen pixels.</param>
    public virtual void OnDeltaMove(Vector3 delta) => _deltaX += _deltaXMultiplayer * delta.X / GameScreen.Width;

    public void OnRelease() => _deltaX = 0;

    public void Pause() => _paused = true;

    public void Unpause() => _paused = false;

    protected override void WhenDestroyed()
    {
        _input?.OnDragChangedDeltaFromLastMove.RemoveListener(OnDeltaMove);
        _input?.OnDragReleased.RemoveListener(OnRelease);
    }

    protected void KeepAimInsideLimits(float x, float halfWidth)
    {
        var clearance = halfWidth + _margine;
        _deltaX = Scalar.Clamp(x + _deltaX, _limitsX.X + clearance, _limitsX.Y - clearance) - x;
    }
}
