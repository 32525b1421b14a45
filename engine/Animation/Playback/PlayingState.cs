namespace Vantorel.Engine;

/// <summary>The state that a layer is in, or is fading into.</summary>
/// <param name="Hash">The <see cref="AnimationController.HashOf"/> its name.</param>
/// <param name="NormalizedTime">Passes played: 0.5 is half way, and 2.5 half way through the third pass of a loop.</param>
/// <param name="Seconds">The length of one pass at normal speed.</param>
public readonly record struct PlayingState(string Name, int Hash, float NormalizedTime, float Seconds)
{
    public static readonly PlayingState None = new("", 0, 0, 0);
}
