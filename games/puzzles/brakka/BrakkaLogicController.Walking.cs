public partial class BrakkaLogicController
{
    /// <summary>The radius of the circle inside a hexagon whose corners are one unit apart across its middle.</summary>
    private const float InscribedRadius = 0.5f * 1.7320508f * 0.5f;

    /// <summary>Raised once in a scene, not once a level.</summary>
    public readonly SafeEvent OnPlayerFirstMove = new();

    public readonly SafeEvent OnPlayerStoppedMove = new();
    public readonly SafeEvent OnPlayerStartMoving = new();

    private Vector2 _moveDirection;
    private bool _didPlayerMove;
    private bool _isPlayerMoving;
    private float _hexRadius;

    public bool IsPlayerMoving => _isPlayerMoving;

    /// <summary>Takes the joystick's output, whose x is positive to the left.</summary>
    public void Move(Vector2 joystickDelta)
    {
        if (IsUpdatingInGameplay)
            _moveDirection = joystickDelta;
    }

    private void UpdateMovement()
    {
        if (_moveDirection.IsNearZero)
        {
            EndWalk();
            return;
        }
        if (IsInReleaseCut)
            return;

        BeginWalk();
        var direction = new Vector3(-_moveDirection.X, 0, _moveDirection.Y);
        if (CheckPlayerBoundsWithMath && !IsOnIsland(PlayerInstance.Transform.Position + direction))
            StepBackFromEdge();
        else
            PlayerController.Move(direction);
    }

    private void BeginWalk()
    {
        if (!_isPlayerMoving)
        {
            _isPlayerMoving = true;
            OnPlayerStartMoving.Invoke();
        }
        if (!_didPlayerMove)
        {
            _didPlayerMove = true;
            OnPlayerFirstMove.Invoke();
        }
    }

    private void EndWalk()
    {
        if (!_isPlayerMoving)
            return;
        _isPlayerMoving = false;
        OnPlayerStoppedMove.Invoke();
    }

    private bool IsOnIsland(Vector3 point)
    {
        _hexRadius = _hexagonInstance.Transform.LocalScale.X * InscribedRadius;
        return point.Length() < _hexRadius;
    }

    private void StepBackFromEdge()
    {
        _moveDirection = Vector2.Zero;
        var position = PlayerInstance.Transform.Position;
        var inland = (_hexagonInstance.Transform.Position - position) * 0.5f;

        // At its own height, or each nudge would sink the character a little further into the ground.
        PlayerInstance.Transform.Position = Vector3.Mix(position, inland, Clock.Delta).WithY(position.Y);
    }
}
