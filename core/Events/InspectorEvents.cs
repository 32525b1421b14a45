/// <summary>
/// Closes the generic InspectorEvent over one payload type per class, giving each a non-generic
/// name; the behaviour all comes from that base.
/// </summary>
public sealed class InspectorEventBool : InspectorEvent<bool>;

public sealed class InspectorEventFloat : InspectorEvent<float>;

public sealed class InspectorEventInt : InspectorEvent<int>;

public sealed class InspectorEventString : InspectorEvent<string>;

public sealed class InspectorEventVector3 : InspectorEvent<Vector3>;

public sealed class InspectorEventColor : InspectorEvent<Color>;

public sealed class InspectorEventObject : InspectorEvent<SceneObject>;
