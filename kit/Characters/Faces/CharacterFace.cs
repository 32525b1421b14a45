namespace Vantorel.Kit;

/// <summary>Keeps a face alive: it shows an expression, blinks now and then, and moves its lips while it talks.</summary>
public abstract class CharacterFace : Component
{
    private const float BlinkSeconds = 0.12f;
    private const float BlinkEverySeconds = 3.4f;
    private const float SyllablesPerSecond = 5.5f;

    public Expression Expression = Expression.Calm;
    public bool IsTalking;

    /// <summary>Whenever its sprite changes, the face shows the expression that the sprite stands for.</summary>
    public SpriteRenderer? Cue;

    private Sprite? _lastCue;
    private float _blinkOffset;

    /// <summary>Changes the expression; for binding to events.</summary>
    public void Show(Expression expression) => Expression = expression;

    public void StartTalking() => IsTalking = true;

    public void StopTalking() => IsTalking = false;

    /// <summary>
    /// Blinks are timed by where the face first stands, so neighbours differ and the game's dice are left alone.
    /// </summary>
    protected override void WhenStarted() => _blinkOffset = Vector3.Dot(Owner.Transform.Position, new Vector3(7.3f, 3.1f, 5.7f));

    protected override void EachLateFrame()
    {
        if (Cue is not null && Cue.Sprite != _lastCue)
            Show(Faces.ExpressionOf(_lastCue = Cue.Sprite));

        float syllables = Clock.Now * SyllablesPerSecond;
        float lips = IsTalking ? MathF.Abs(MathF.Sin(syllables * MathF.PI)) * (0.75f + 0.25f * MathF.Sin(syllables * 1.3f)) : 0;
        Draw(Scalar.Wrap(Clock.Now + _blinkOffset, BlinkEverySeconds) < BlinkSeconds, lips);
    }

    /// <param name="lips">How far speech parts them, from 0 to 1.</param>
    private protected abstract void Draw(bool blinks, float lips);
}
