/*
 * Launches pooled texts on the screen, between fixed points or rectangles. The short overloads
 * differ only in how they describe the two ends; they meet in InScreenSpace, which adds the
 * default parent and offsets and calls the full version, and that hands both ends to Launch. An
 * end is given as a rectangle, a position or a distance from the start. The flight comes back
 * already running and its object returns to the pool on completion, so callers should not hold on
 * to it after that.
 */
using Flight = GenericPositioningController;

public partial class FloatingTextController
{
    /// <summary>Its size turns the normalised offsets, which are shares of it, into pixels.</summary>
    public UiRect ScreenSpaceCanvasRectTransform = null!;

    /// <summary>
    /// Stands in whenever a caller passes no template or one that no longer exists.
    /// </summary>
    public SceneObject DefaultScreenSpaceFloatingTextTemplate = null!;
    public UiRect? DefaultScreenSpaceParentRectTransform;
    public UiRect DefaultScreenSpaceStartRectTransform = null!;
    public UiRect? DefaultScreenSpaceEndRectTransform;
    /// <summary>
    /// By default a quarter of the canvas height, straight up.
    /// </summary>
    public Vector3 DefaultScreenSpaceDeltaPositionOffsetNormalized = new(0, 0.25f, 0);
    public Vector3 DefaultScreenSpaceStartPositionOffsetNormalized;
    public Vector3 DefaultScreenSpaceEndPositionOffsetNormalized;

    /// <summary>
    /// Worked out at each read, so a change in the canvas's size or scale counts from the next
    /// spawn on.
    /// </summary>
    private Vector3 _defaultScreenSpaceDeltaPositionOffset =>
        ConvertFromNormalizedToCurrentScreenSpacePosition(DefaultScreenSpaceDeltaPositionOffsetNormalized);

    private Vector3 _defaultScreenSpaceStartPositionOffset =>
        ConvertFromNormalizedToCurrentScreenSpacePosition(DefaultScreenSpaceStartPositionOffsetNormalized);

    private Vector3 _defaultScreenSpaceEndPositionOffset =>
        ConvertFromNormalizedToCurrentScreenSpacePosition(DefaultScreenSpaceEndPositionOffsetNormalized);

    /// <summary>
    /// Multiplies share, canvas size and canvas scale for each axis and sets Z to 0. A Y of 0.25 on
    /// a canvas 1000 high at scale 0.5 gives 125.
    /// </summary>
    public Vector3 ConvertFromNormalizedToCurrentScreenSpacePosition(Vector3 normalizedPosition) =>
        (normalizedPosition.XY * ScreenSpaceCanvasRectTransform.Size * ScreenSpaceCanvasRectTransform.LocalScale.XY).XY0;

    /// <summary>
    /// Applies the canvas's X scale to all three axes, so it relies on a canvas that is scaled
    /// evenly.
    /// </summary>
    public Vector3 ConvertFromHDToCurrentScreenSpacePosition(Vector3 position) =>
        position * ScreenSpaceCanvasRectTransform.LocalScale.X;

    public Vector3 SampleRectTransformPosition(UiRect rt) => rt.Position;

    /// <summary>
    /// A rectangle that exists wins over the position given for the same end. The delta counts only
    /// when useOffsetFromStart is true, and then it decides the end position in place of
    /// endPosition. No default offsets are added here, unlike in the short overloads.
    /// </summary>
    public Flight SpawnScreenSpaceFloatingTextFull(
        string text, SceneObject? template, UiRect? startTransform, UiRect? endTransform, UiRect? rootTransform,
        Vector3 startPosition = default, Vector3 startPositionOffset = default, Vector3 endPosition = default,
        Vector3 endPositionOffset = default, bool useOffsetFromStart = false, Vector3 deltaPositionOffset = default) =>
        Launch(text, template.OrNull() ?? DefaultScreenSpaceFloatingTextTemplate, rootTransform, isScreenSpace: true,
            new End(startTransform, startPosition, startPositionOffset), new End(endTransform, endPosition, endPositionOffset),
            useOffsetFromStart ? deltaPositionOffset : null);

    /// <summary>
    /// Reads the default start's position once, so the text does not follow that rectangle if it
    /// moves.
    /// </summary>
    public Flight SpawnScreenSpaceFloatingText(string text, SceneObject? template = null) =>
        SpawnScreenSpaceFloatingText(text, DefaultScreenSpaceStartRectTransform.Position, template);

    public Flight SpawnScreenSpaceFloatingText(string text, Vector3 startPosition, SceneObject? template = null) =>
        InScreenSpace(text, template, start: startPosition, delta: _defaultScreenSpaceDeltaPositionOffset);

    /// <summary>
    /// The end is passed on as a distance, which Launch adds to the start including its offset.
    /// From Y 100 to Y 400 with a default start offset of 20, the delta is 300 and EndPosition
    /// becomes 420.
    /// </summary>
    public Flight SpawnScreenSpaceFloatingText(
        string text, Vector3 startPosition, Vector3 endPosition, SceneObject? template = null) =>
        InScreenSpace(text, template, start: startPosition, delta: endPosition - startPosition);

    /// <summary>
    /// Hands over the rectangles themselves rather than their positions, so the flight is told to
    /// use both transforms.
    /// </summary>
    public Flight SpawnScreenSpaceFloatingText(
        string text, UiRect startTransform, UiRect endTransform, SceneObject? template = null) =>
        InScreenSpace(text, template, from: startTransform, to: endTransform);

    public Flight SpawnScreenSpaceFloatingText(
        string text, Vector3 startPosition, UiRect endTransform, SceneObject? template = null) =>
        InScreenSpace(text, template, start: startPosition, to: endTransform);

    public Flight SpawnScreenSpaceFloatingText(
        string text, UiRect startTransform, Vector3 endPosition, SceneObject? template = null) =>
        InScreenSpace(text, template, from: startTransform, end: endPosition);

    /// <summary>
    /// A null delta means that the end comes from the rectangle or position; a zero delta still
    /// counts as given and puts the end at the start.
    /// </summary>
    private Flight InScreenSpace(
        string text, SceneObject? template, UiRect? from = null, UiRect? to = null, Vector3 start = default,
        Vector3 end = default, Vector3? delta = null) =>
        SpawnScreenSpaceFloatingTextFull(text, template, from, to, DefaultScreenSpaceParentRectTransform,
            start, _defaultScreenSpaceStartPositionOffset, end, _defaultScreenSpaceEndPositionOffset, delta.HasValue,
                delta ?? default);
}
