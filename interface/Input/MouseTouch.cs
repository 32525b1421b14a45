/// <summary>The left mouse button read as a touch.</summary>
internal static class MouseTouch
{
    /// <summary>Null while the button is up. A held button counts as moved, even at rest.</summary>
    public static Touch? Read()
    {
        if (!Input.IsHeld() && !Input.WasReleased())
            return null;
        var stage = Input.WasPressed() ? TouchStage.Began : Input.IsHeld() ? TouchStage.Moved : TouchStage.Ended;
        return new Touch(0, Input.PointerPosition, Input.PointerDelta, stage);
    }
}
