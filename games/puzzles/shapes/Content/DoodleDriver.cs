namespace Vantorel.Games.Doodling;

/// <summary>Feeds the stroke input during play, decides when a drawing is finished, and shows the verdict.</summary>
public sealed class DoodleDriver : GameplayBehaviourBaseUpdateable
{
    /// <summary>Seconds without a second stroke after which a drawing is taken to have only one.</summary>
    private const float SecondStrokeSeconds = 1.3f;

    /// <summary>Seconds for which an unrecognised drawing stays, unless the player starts another.</summary>
    private const float FailureSeconds = 1.5f;

    public ShapeRecognizeInputController Strokes = null!;
    public ShapeRecognizeTextureController Recogniser = null!;
    public Chalk Chalk = null!;
    public LocalizationUITextAssign Caption = null!;

    /// <summary>Fills while a second stroke is awaited.</summary>
    public UiSlider Patience = null!;

    /// <summary>Each is named for its shape.</summary>
    public List<SceneObject> Balloons = [];

    private float _idleSeconds;
    private int _previewedStrokes;
    private bool _hasFailed;

    public override void Setup()
    {
        base.Setup();
        Strokes.Clear();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        Strokes.Clear();
        ShowBalloon(null);
    }

    public override void CustomUpdate()
    {
        if (_hasFailed && (Input.WasPressed() || _idleSeconds >= FailureSeconds))
            Strokes.Clear();

        // The recogniser remembers the last drawing, which the middle button would have it judge again on an empty board.
        if (Strokes.CurrentStrokeCount > 0 || !Input.WasPressed(MouseButton.Middle))
            Strokes.CustomUpdate();
        _idleSeconds = Strokes.IsPressed ? 0 : _idleSeconds + Clock.Delta;

        var isUndecided = Strokes.CurrentStrokeCount > 0 && !_hasFailed && IsUpdatingInGameplay;
        Patience.Value = isUndecided ? _idleSeconds / SecondStrokeSeconds : 0;
        if (isUndecided && _previewedStrokes < Strokes.CurrentStrokeCount)
            Preview();
        else if (isUndecided && _idleSeconds >= SecondStrokeSeconds)
            Strokes.OnStrokeCalculate.Invoke();
    }

    public void StartAfresh()
    {
        (_previewedStrokes, _hasFailed, Patience.Value) = (0, false, 0);
        Say("prompt");
    }

    public void Succeed(string shape)
    {
        Say(shape);
        Patience.Value = 0;
        Chalk.Wipe();
        ShowBalloon(shape);
        GameplayManager.Instance.GameWon();
    }

    public void Fail()
    {
        (_hasFailed, _idleSeconds) = (true, 0);
        Say("unknown");
    }

    private void Preview()
    {
        _previewedStrokes = Strokes.CurrentStrokeCount;
        Recogniser.ProcessStrokes();
        Recogniser.UpdateTexture();
        Say("waiting");
    }

    private void ShowBalloon(string? shape)
    {
        foreach (var balloon in Balloons)
            balloon.SetActive(balloon.Name == shape);
    }

    private void Say(string word)
    {
        Caption.ContentKey = $"shapes_{word}";
        Caption.UpdateContent();
    }
}
