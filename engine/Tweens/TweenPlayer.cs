namespace Vantorel.Engine;

/// <summary>What a <see cref="TweenPlayer"/> changes. Rotations are Euler angles.</summary>
public enum TweenedProperty
{
    Position,
    LocalPosition,

    /// <summary>Of an interface element, from its anchors.</summary>
    AnchoredPosition,
    Rotation,
    LocalRotation,
    Scale,

    /// <summary>Of the object's <see cref="UiGroup"/>, or else of its graphic. The value is the vector's X.</summary>
    Alpha,
}

/// <summary>A tween that content describes, on this component's own object.</summary>
public sealed class TweenPlayer : Component
{
    private Tween? _tween;

    [Transient]
    private Vector3? _restingValue;

    public TweenedProperty Property { get; set; } = TweenedProperty.LocalPosition;

    public Vector3 EndValue { get; set; }

    /// <summary>The end value is added to the object's own. Without this, a rotation takes the shortest way.</summary>
    public bool IsRelative { get; set; }

    /// <summary>
    /// An entrance: the object jumps to the end value when the tween is built, and plays back to where it stood.
    /// </summary>
    public bool IsEntrance { get; set; }

    public float Duration { get; set; } = 1f;

    public float Delay { get; set; }

    public Ease Ease { get; set; } = Ease.OutQuad;

    /// <summary>Used in place of <see cref="Ease"/> when set.</summary>
    public Curve? Curve { get; set; }

    /// <summary>Passes in all, or <see cref="Tween.Forever"/>.</summary>
    public int Loops { get; set; } = 1;

    public bool LoopsBackAndForth { get; set; }

    /// <summary>The tween plays as soon as it is built, which is when the component starts at the latest.</summary>
    public bool AutoPlay { get; set; } = true;

    /// <summary>The tween dies when it completes, and cannot be played again.</summary>
    public bool AutoKill { get; set; } = true;

    public bool RaisesCompleted { get; set; } = true;

    public bool RaisesRewound { get; set; } = true;

    public InspectorEvent OnCompleted { get; set; } = new();

    public InspectorEvent OnRewound { get; set; } = new();

    /// <summary>Built on first use.</summary>
    public Tween Tween => _tween ?? Build();

    private bool IsRotation => Property is TweenedProperty.Rotation or TweenedProperty.LocalRotation;

    /// <summary>Makes the tween from the settings as they are now, in place of any earlier one.</summary>
    public Tween Build()
    {
        _tween?.Kill();
        _tween = (IsEntrance ? Entrance() : Departure())
            .Eased(Ease).Eased(Curve).Delayed(Delay).Looped(Loops, LoopsBackAndForth)
            .WhenDone(() => RaiseIf(RaisesCompleted, OnCompleted))
            .WhenRewound(() => RaiseIf(RaisesRewound, OnRewound));
        if (!AutoKill)
            _tween.Kept();
        if (!AutoPlay)
            _tween.Pause();
        return _tween;
    }

    /// <summary>Plays forward from where it stands.</summary>
    public void Play()
    {
        if (Tween.IsBackward)
            Tween.Flip();
        Tween.Play();
    }

    public void Restart() => Tween.Restart();

    protected override void WhenStarted() => _tween ??= Build();

    private static void RaiseIf(bool isWanted, InspectorEvent raised)
    {
        if (isWanted)
            raised.Invoke();
    }

    private Tween Departure() => Tween.Path(this, Read, Write, (start, t) => start + Travel(start) * t, Duration);

    private Tween Entrance()
    {
        // Read only once: by a second build, the first has moved the object away.
        var rest = _restingValue ??= Read();
        var travel = Travel(rest);
        Write(rest + travel);
        return Tween.Path(this, Read, Write, (_, t) => rest + travel * (1f - t), Duration);
    }

    private Vector3 Travel(Vector3 from)
    {
        if (IsRelative)
            return EndValue;
        var travel = EndValue - from;
        return IsRotation ? new Vector3(Shortest(travel.X), Shortest(travel.Y), Shortest(travel.Z)) : travel;

        static float Shortest(float turn) => Scalar.AngleBetween(0f, turn);
    }

    private Vector3 Read() => Property switch
    {
        TweenedProperty.Position => Owner.Transform.Position,
        TweenedProperty.LocalPosition => Owner.Transform.LocalPosition,
        TweenedProperty.AnchoredPosition => ((UiRect)Owner.Transform).AnchoredPosition.XY0,
        TweenedProperty.Rotation => Owner.Transform.EulerAngles,
        TweenedProperty.LocalRotation => Owner.Transform.LocalEulerAngles,
        TweenedProperty.Alpha => new Vector3(Owner.Get<UiGroup>()?.Alpha ?? Owner.Get<UiGraphic>()!.Alpha),
        _ => Owner.Transform.LocalScale,
    };

    private void Write(Vector3 value)
    {
        switch (Property)
        {
            case TweenedProperty.Position:
                Owner.Transform.Position = value;
                break;
            case TweenedProperty.LocalPosition:
                Owner.Transform.LocalPosition = value;
                break;
            case TweenedProperty.AnchoredPosition:
                ((UiRect)Owner.Transform).AnchoredPosition = value.XY;
                break;
            case TweenedProperty.Rotation:
                Owner.Transform.EulerAngles = value;
                break;
            case TweenedProperty.LocalRotation:
                Owner.Transform.LocalEulerAngles = value;
                break;
            case TweenedProperty.Alpha when Owner.Get<UiGroup>() is { } group:
                group.Alpha = value.X;
                break;
            case TweenedProperty.Alpha:
                Owner.Get<UiGraphic>()!.Alpha = value.X;
                break;
            default:
                Owner.Transform.LocalScale = value;
                break;
        }
    }
}
