/// <summary>Turns the pointer into strokes of screen points, and asks for a recognition after a shape's last stroke.</summary>
public class ShapeRecognizeInputController : Component
{
    /// <summary>Has no effect: steps are measured on the screen.</summary>
    public float MinimumDistanceBetweenPointsUnits = 0.1f;

    /// <summary>The smallest step between points, as a share of the screen's width.</summary>
    public float MinimumDistanceBetweenPointsScreenPercentageWidth = 0.02f;

    /// <summary>While set, a stroke takes no points beyond a sharp corner, so a shape with one needs two strokes.</summary>
    public bool UseAngleDirectionTolerance = true;
    public float AngleDirectionToleranceDegrees = 30;
    public int MaximumStrokeCount = 2;

    /// <summary>Off, another component calls <see cref="CustomUpdate"/> once a frame.</summary>
    public bool SelfUpdate;
    public bool AutoDetectOnLastStrokeFinished = true;
    public bool AutoClearOnDetect = true;

    /// <summary>Accepts input only over a collider of <see cref="TriggerAreaMask"/>.</summary>
    public bool UseTriggerArea;
    public LayerMask TriggerAreaMask = LayerMask.All;
    public Camera TriggerAreaCamera = null!;

    public int CurrentStrokeCount;
    public List<Vector2> CurrentPointList = [];
    public Vector3 LastPoint;

    /// <summary>The direction of the last accepted step, in degrees from 0 to 360.</summary>
    public float LastAngle;
    public bool IsPressed;
    public float DistSqr;

    public InspectorEvent OnClear = new();
    public InspectorEventVector3 OnAddPoint = new();

    /// <summary>Its argument is true for the first stroke of a shape.</summary>
    public InspectorEventBool OnStrokeFinished = new();
    public InspectorEvent OnStrokeCalculate = new();

    public void CustomUpdate()
    {
        if (Input.WasPressed(MouseButton.Right))
            Clear();
        if (Input.WasPressed(MouseButton.Middle))
            OnStrokeCalculate.Invoke();
        if (CurrentStrokeCount >= MaximumStrokeCount)
            return;

        if (Input.WasPressed())
            BeginPress();
        else if (IsPressed && Input.IsHeld() && IsInputScreenSpaceOK())
            StepTo(Input.PointerPosition);
        else if (IsPressed && (Input.IsHeld() || Input.WasReleased()))
            EndPress();
    }

    public void Clear()
    {
        CurrentStrokeCount = 0;
        ClearStrokeData();
        OnClear.Invoke();
        IsPressed = false;
    }

    public void ClearStrokeData() => CurrentPointList.Clear();

    public void AddPoint(Vector3 point)
    {
        CurrentPointList.Add(point.XY);
        OnAddPoint.Invoke(point);
        LastPoint = point;
    }

    public bool IsInputScreenSpaceOK() => !UseTriggerArea
        || Physics.CastRay(TriggerAreaCamera.RayThrough(Input.PointerPosition), out _, float.PositiveInfinity, TriggerAreaMask);

    /// <summary>Ends the current stroke. A tap is no stroke.</summary>
    public void Release()
    {
        if (!IsPressed || CurrentPointList.Count <= 1)
            return;
        CurrentStrokeCount++;
        OnStrokeFinished.Invoke(CurrentStrokeCount == 1);
        if (!AutoDetectOnLastStrokeFinished || CurrentStrokeCount != MaximumStrokeCount)
            return;
        OnStrokeCalculate.Invoke();
        if (AutoClearOnDetect)
            Clear();
    }

    protected override void WhenStarted()
    {
        DistSqr = MinimumDistanceBetweenPointsScreenPercentageWidth * MinimumDistanceBetweenPointsScreenPercentageWidth;
        Clear();
    }

    protected override void EachFrame()
    {
        if (SelfUpdate)
            CustomUpdate();
    }

    private void BeginPress()
    {
        if (!IsInputScreenSpaceOK())
            return;
        IsPressed = true;
        ClearStrokeData();
        AddPoint(Input.PointerPosition.XY0);
    }

    // One press makes one stroke at most, however long it stays outside the area and whether or not it comes back.
    private void EndPress()
    {
        Release();
        IsPressed = false;
    }

    private void StepTo(Vector2 point)
    {
        var step = (point - LastPoint.XY) / GameScreen.Width;
        if (step.LengthSquared() < DistSqr)
            return;
        var angle = Scalar.Wrap(Scalar.Degrees(MathF.Atan2(step.Y, step.X)), 360);
        var hasDirection = CurrentPointList.Count != 1;
        var turn = MathF.Abs(Scalar.AngleBetween(LastAngle, angle));
        if (UseAngleDirectionTolerance && hasDirection && turn > AngleDirectionToleranceDegrees)
            return;
        LastAngle = angle;
        AddPoint(point.XY0);
    }
}
