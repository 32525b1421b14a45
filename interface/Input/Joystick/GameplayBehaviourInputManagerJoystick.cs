/// <summary>Drives the on-screen joystick from a level's touch: it appears under the finger and publishes its output.</summary>
public class GameplayBehaviourInputManagerJoystick : GameplayBehaviourInputManagerBase
{
    public JoystickController Joystick = null!;
    public SceneObject JoystickRoot = null!;
    public UiRect JoystickBaseTransform = null!;
    public UiRect? CanvasTransform;
    /// <summary>
    /// When false, the base stays where it is and the touch only recentres the knob, so a touch far
    /// from the base gives a large offset with its first move.
    /// </summary>
    public bool UseJoystickAnywhereOnScreen = true;
    public bool KeepJoystickVisibleInGameplay;
    public bool ResetJoystickRootOnTouchEnd;
    /// <summary>
    /// Tested by the three touch handlers and not by Stop, Unsetup or HideJoystick, which hide the
    /// joystick and send a zero even while this is false.
    /// </summary>
    public bool CanUseInput = true;

    /// <summary>Carries every output that is not zero, and a last zero at a release, a stop or an unset.</summary>
    public readonly SafeEvent<Vector2> OnJoystickDeltaChanged = new();

    public readonly SafeEvent OnJoystickReleased = new();

    /// <summary>
    /// Read once at the start, before a touch can move the base, and put back by ResetBaseIfAsked.
    /// </summary>
    private Vector3 _joystickBaseTranformInitialPosition;

    public override void Setup()
    {
        base.Setup();
        JoystickRoot.SetActive(KeepJoystickVisibleInGameplay);
    }

    /// <summary>
    /// Hides the joystick even when KeepJoystickVisibleInGameplay is set. In that mode a touch does
    /// not show it again; only Setup does.
    /// </summary>
    public override void Stop()
    {
        base.Stop();
        HideJoystick();
        ResetBaseIfAsked();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        HideJoystick();
        ResetBaseIfAsked();
    }

    public void HideJoystick()
    {
        JoystickRoot.SetActive(false);
        ZeroOutput();
    }

    public void SetBaseTransformPosition(Vector3 p, bool isScreenSpace = false) => JoystickBaseTransform.Position = p;

    public Vector3 GetBaseTransformPosition() => JoystickBaseTransform.Position;

    /// <summary>
    /// Both the moves and the closing zeros pass through here, so an override sees the whole output
    /// and must call the base to publish it.
    /// </summary>
    protected virtual void OnJoystickMove(Vector2 moveDelta) => OnJoystickDeltaChanged.Invoke(moveDelta);

    protected override void WhenStarted()
    {
        base.WhenStarted();
        _joystickBaseTranformInitialPosition = GetBaseTransformPosition();
    }

    protected override void OnTouchBegan(Vector3 screenSpacePosition)
    {
        if (!CanUseInput)
            return;
        if (UseJoystickAnywhereOnScreen)
            SetBaseTransformPosition(screenSpacePosition);
        if (!KeepJoystickVisibleInGameplay)
            JoystickRoot.SetActive(true);

        // A release over the interface or in a pause is never reported, and leaves the knob off its centre.
        Joystick.Owner.Transform.LocalPosition = Vector3.Zero;
        // Must come last: it takes the knob's world position as its centre, which is right only
        // once the base has moved and the knob is back at its local zero.
        Joystick.CachePosition();
    }

    protected override void OnTouchMoved(Vector3 screenSpacePosition)
    {
        // A finger still down after Stop has hidden the joystick must not produce output again.
        if (!CanUseInput || !JoystickRoot.IsActiveInScene)
            return;
        // This also refreshes DeltaOffset, so it comes before the test. With a range of 100 and
        // both axes in use, a centre at (300, 200) and a finger at (360, 280) give (-0.6, 0.8).
        Joystick.CustomDrag(screenSpacePosition.XY);
        if (!Joystick.DeltaOffset.IsNearZero)
            OnJoystickMove(Joystick.DeltaOffset);
    }

    protected override void OnTouchEnded(Vector3 screenSpacePosition)
    {
        if (!CanUseInput)
            return;
        if (KeepJoystickVisibleInGameplay)
        {
            // A joystick that stays in view must show its knob back at the centre; a hidden one is
            // recentred by the next touch instead.
            Joystick.ResetDrag();
            ZeroOutput();
            ResetBaseIfAsked();
        }
        else
            HideJoystick();
        // Comes after the zero output, so listeners to the release find the joystick already at
        // rest.
        OnJoystickReleased.Invoke();
    }

    private void ZeroOutput() => OnJoystickMove(Joystick.DeltaOffset = Vector2.Zero);

    private void ResetBaseIfAsked()
    {
        if (ResetJoystickRootOnTouchEnd)
            SetBaseTransformPosition(_joystickBaseTranformInitialPosition);
    }
}
