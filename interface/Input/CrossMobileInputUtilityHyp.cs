public static class CrossMobileInputUtilityHyp
{
    /// <summary>The first finger's position, or the mouse's when no finger is down.</summary>
    public static Vector3 GetFirstMouseTouchPosition =>
        (Input.Touches is [var first, ..] ? first.Position : Input.PointerPosition).XY0;
}
