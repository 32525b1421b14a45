using Flight = GenericPositioningController;

/// <summary>
/// Flies pooled texts between points or moving transforms, on the screen or in the world, and returns each to the pool when it
/// arrives. A template holds a disabled <see cref="GenericPositioningController"/> and a <see cref="TextDisplayProvider"/>.
/// </summary>
public partial class FloatingTextController : Component
{
    private static FloatingTextController? _instance;

    public readonly SafeEvent<Flight> OnFloatingTextStarted = new();
    public readonly SafeEvent<Flight> OnFloatingTextCompleted = new();

    private readonly Dictionary<SceneObject, Transform> _templateObjectToTransform = [];

    public static FloatingTextController Instance => Scene.Singleton(ref _instance)!;

    public Transform GetTemplateTransform(SceneObject template) =>
        _templateObjectToTransform.TryGetValue(template, out var known) ? known : _templateObjectToTransform[template] =
            template.Transform;

    /// <summary>Completes every positioning controller of the scene, floating text or not.</summary>
    public void ClearAllTexts()
    {
        foreach (var flight in Scene.FindAll<Flight>())
            flight.Complete();
    }

    public void OnStarted(Flight f) => OnFloatingTextStarted.Invoke(f);

    public void OnCompleted(Flight f)
    {
        f.OnStartedWithSelfReference.RemoveListener(OnStarted);
        f.OnCompletedWithSelfReference.RemoveListener(OnCompleted);
        OnFloatingTextCompleted.Invoke(f);
        f.Enabled = false;
        Pool.Instance.Despawn(f.Owner.Transform);
    }

    /// <param name="delta">When given, the end lies this far from the start.</param>
    private Flight Launch(string text, SceneObject template, Transform? root, bool isScreenSpace, End from, End to,
        Vector3? delta)
    {
        var instance = Pool.Instance.Spawn(GetTemplateTransform(template).Owner, from.Point, Quaternion.Identity, root);
        var flight = instance.Owner.Require<Flight>();
        (isScreenSpace ? flight.MyRectTransform : flight.MyTransform).LocalScale = Vector3.One;
        flight.IsScreenSpace = isScreenSpace;
        (flight.StartRectTransform, flight.StartTransform) =
            isScreenSpace ? ((UiRect?)from.Followed, null) : ((UiRect?)null, from.Followed);
        (flight.EndRectTransform, flight.EndTransform) =
            isScreenSpace ? ((UiRect?)to.Followed, null) : ((UiRect?)null, to.Followed);
        (flight.UseStartTransform, flight.StartPosition, flight.StartPositionOffset) =
            (from.Followed.Exists(), from.Point, from.Offset);
        (flight.UseEndTransform, flight.EndPosition, flight.EndPositionOffset) =
            (to.Followed.Exists(), from.Point + delta ?? to.Point, to.Offset);
        (flight.UseOffsetFromStart, flight.DeltaPositionOffset) = (delta.HasValue, delta ?? default);

        instance.Owner.GetInChildren<TextDisplayProvider>()!.SetText(text);
        flight.OnStartedWithSelfReference.AddListener(OnStarted);
        flight.OnCompletedWithSelfReference.AddListener(OnCompleted);
        flight.Enabled = true;
        return flight;
    }

    /// <summary>One end of a flight: a transform that is followed, or else a fixed position.</summary>
    private readonly record struct End(Transform? Followed, Vector3 Position, Vector3 Offset)
    {
        public Vector3 Point => (Followed.Exists() ? Followed.Position : Position) + Offset;
    }
}
