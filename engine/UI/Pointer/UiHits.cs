namespace Vantorel.Engine;

/// <summary>Questions about what lies where on the screen.</summary>
public static class UiHits
{
    /// <summary>
    /// Where to try a control, as shares of its rectangle: the middle, then places that may be left when that is covered.
    /// </summary>
    private static readonly Vector2[] Probes =
        [new(0.5f, 0.5f), new(0.5f, 0.85f), new(0.5f, 0.15f), new(0.15f, 0.5f), new(0.85f, 0.5f)];

    /// <summary>The topmost graphic that catches the pointer at a point of the screen.</summary>
    public static UiGraphic? GraphicAt(Vector2 screenPoint)
    {
        using var layers = BorrowedList<UiCanvas>.Take();
        CanvasLayers.BackToFront(layers.Items);
        for (var i = layers.Items.Count - 1; i >= 0; i--)
        {
            var layer = layers.Items[i];
            var root = layer.Owner.Transform;
            if (Topmost(root, layer, screenPoint) is { } hit && UiGroup.Around(root).CatchesPointer)
                return hit;
        }
        return null;
    }

    /// <summary>
    /// A point of the screen where a press would reach this element now. Null when it is hidden, covered, off the screen or a
    /// control that does not respond.
    /// </summary>
    public static Vector2? WhereToPress(SceneObject element)
    {
        if (!element.Exists() || !element.IsActiveInScene || element.Get<UiControl>() is { IsResponsive: false })
            return null;
        foreach (var probe in Probes)
        {
            var point = ScreenPoint(element, probe);
            var isOnScreen = new Rect(Vector2.Zero, GameScreen.Size).Contains(point);
            if (isOnScreen && PointerRouting.PressTarget(GraphicAt(point)) == element)
                return point;
        }
        return null;
    }

    /// <summary>
    /// Every control that a press could reach now, with the place to press. It looks at all controls in the scene.
    /// </summary>
    public static List<(UiControl Control, Vector2 Point)> ReachableControls()
    {
        var reachable = new List<(UiControl, Vector2)>();
        foreach (var control in Scene.FindAll<UiControl>())
        {
            if (WhereToPress(control.Owner) is { } point)
                reachable.Add((control, point));
        }
        return reachable;
    }

    /// <summary>Where a point of an element, given as shares of its rectangle, is on the screen.</summary>
    public static Vector2 ScreenPoint(SceneObject element, Vector2 share)
    {
        var world = element.Transform.PointToWorld(UiRect.AreaOf(element.Transform).PointAt(share).XY0);
        return (element.GetInParents<UiCanvas>()?.Viewer?.WorldToScreen(world) ?? world).XY;
    }

    /// <summary>
    /// The point of an element's own space that lies under a point of the screen. Null when its plane is not seen there.
    /// </summary>
    public static Vector2? LocalPoint(Transform element, Vector2 screenPoint) =>
        element.Owner.GetInParents<UiCanvas>() is { } canvas ? LocalPoint(element, canvas, screenPoint) : null;

    private static Vector2? LocalPoint(Transform element, UiCanvas canvas, Vector2 screenPoint)
    {
        var isOnScreen = canvas.IsOnScreen;
        if ((isOnScreen ? new Ray(screenPoint.XY0, Vector3.Forward) : canvas.Viewer?.RayThrough(screenPoint)) is not { } ray)
            return null;

        // Solves origin + x * across + y * up = ray origin + distance * direction. An element that is scaled to nothing, or seen
        // edge on, has no solution and so catches nothing.
        ref readonly var pose = ref element.LocalToWorld;
        var (across, up, offset) = (pose.X.AsVector3(), pose.Y.AsVector3(), ray.Origin - pose.Translation);
        var normal = Vector3.Cross(across, up);
        var facing = Vector3.Dot(normal, ray.Direction);
        if (MathF.Abs(facing) < 1e-12f || (!isOnScreen && Vector3.Dot(normal, offset) / facing > 0))
            return null;
        var x = Vector3.Dot(Vector3.Cross(offset, up), ray.Direction);
        var y = Vector3.Dot(Vector3.Cross(across, offset), ray.Direction);
        return new Vector2(x, y) / facing;
    }

    private static UiGraphic? Topmost(Transform element, UiCanvas layer, Vector2 screenPoint)
    {
        var owner = element.Owner;
        if (owner.Get<UiGroup>() is { Enabled: true, CatchesPointer: false })
            return null;
        if (owner.Get<UiClip>() is { Enabled: true } && !Covers(element, layer, screenPoint))
            return null;
        var children = element.ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (!CanvasLayers.IsLeftOut(children[i]) && Topmost(children[i], layer, screenPoint) is { } hit)
                return hit;
        }
        var own = owner.Get<UiGraphic>();
        return own is { Enabled: true, CatchesPointer: true } && Covers(element, layer, screenPoint) ? own : null;
    }

    private static bool Covers(Transform element, UiCanvas layer, Vector2 screenPoint) =>
        LocalPoint(element, layer, screenPoint) is { } point && UiRect.AreaOf(element).Contains(point);
}
