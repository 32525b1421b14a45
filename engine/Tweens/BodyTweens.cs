namespace Vantorel.Engine;

public static class BodyTweens
{
    /// <summary>Moves a body through the physics, so that it meets the triggers on its way.</summary>
    public static Tween TweenPosition(this Body body, Vector3 end, float seconds) =>
        Tween.Value(body, () => body.Position, body.MoveTo, end, seconds);
}
