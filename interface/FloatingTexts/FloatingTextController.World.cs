/*
 * Launches pooled texts in the world, between fixed points or transforms. The short overloads meet
 * in InWorldSpace, which fills in the default parent and offsets, and the full version then packs
 * each end and passes it to Launch. Offsets are plain world vectors and go through without
 * conversion. As on the screen, the flight is already running when it is returned, and its object
 * goes back to the pool on completion.
 */
using Flight = GenericPositioningController;

public partial class FloatingTextController
{
    public SceneObject DefaultWorldSpaceFloatingTextTemplate = null!;
    public Transform? DefaultWorldSpaceParentTransform;
    /// <summary>
    /// Needed by the overload that takes only a text, which reads its position without a check.
    /// </summary>
    public Transform DefaultWorldSpaceStartTransform = null!;
    public Transform? DefaultWorldSpaceEndTransform;
    public Vector3 DefaultWorldSpaceDeltaPositionOffset = Vector3.Up;
    public Vector3 DefaultWorldSpaceStartPositionOffset;
    public Vector3 DefaultWorldSpaceEndPositionOffset;

    /// <summary>
    /// Passing false for isScreenSpace makes Launch fill the flight's plain transforms and clear
    /// its rectangles, which matters because a pooled flight may still hold values from earlier
    /// use.
    /// </summary>
    public Flight SpawnWorldSpaceFloatingTextFull(
        string text, SceneObject? template, Transform? startTransform, Transform? endTransform, Transform? rootTransform,
        Vector3 startPosition = default, Vector3 startPositionOffset = default, Vector3 endPosition = default,
        Vector3 endPositionOffset = default, bool useOffsetFromStart = false, Vector3 deltaPositionOffset = default) =>
        Launch(text, template.OrNull() ?? DefaultWorldSpaceFloatingTextTemplate, rootTransform, isScreenSpace: false,
            new End(startTransform, startPosition, startPositionOffset), new End(endTransform, endPosition, endPositionOffset),
            useOffsetFromStart ? deltaPositionOffset : null);

    public Flight SpawnWorldSpaceFloatingText(string text, SceneObject? template = null) =>
        SpawnWorldSpaceFloatingText(text, DefaultWorldSpaceStartTransform.Position, template);

    /// <summary>
    /// The end lies the default delta away from the start, one unit up unless configured otherwise.
    /// </summary>
    public Flight SpawnWorldSpaceFloatingText(string text, Vector3 startPosition, SceneObject? template = null) =>
        InWorldSpace(text, template, start: startPosition, delta: DefaultWorldSpaceDeltaPositionOffset);

    /// <summary>
    /// Because the end becomes a distance from the start, a default start offset shifts both ends
    /// alike.
    /// </summary>
    public Flight SpawnWorldSpaceFloatingText(
        string text, Vector3 startPosition, Vector3 endPosition, SceneObject? template = null) =>
        InWorldSpace(text, template, start: startPosition, delta: endPosition - startPosition);

    public Flight SpawnWorldSpaceFloatingText(
        string text, Transform startTransform, Transform endTransform, SceneObject? template = null) =>
        InWorldSpace(text, template, from: startTransform, to: endTransform);

    /// <summary>
    /// Only the end is tied to a transform; the start stays at the given point.
    /// </summary>
    public Flight SpawnWorldSpaceFloatingText(
        string text, Vector3 startPosition, Transform endTransform, SceneObject? template = null) =>
        InWorldSpace(text, template, start: startPosition, to: endTransform);

    public Flight SpawnWorldSpaceFloatingText(
        string text, Transform startTransform, Vector3 endPosition, SceneObject? template = null) =>
        InWorldSpace(text, template, from: startTransform, end: endPosition);

    /// <summary>
    /// Callers name just the ends they have. Whatever is left out stays null or zero, and a
    /// transform takes precedence over a position.
    /// </summary>
    private Flight InWorldSpace(
        string text, SceneObject? template, Transform? from = null, Transform? to = null, Vector3 start = default,
        Vector3 end = default, Vector3? delta = null) =>
        SpawnWorldSpaceFloatingTextFull(text, template, from, to, DefaultWorldSpaceParentTransform,
            start, DefaultWorldSpaceStartPositionOffset, end, DefaultWorldSpaceEndPositionOffset, delta.HasValue,
                delta ?? default);
}
