namespace Vantorel.Playtest;

/// <summary>Keeps an exhibit moving by calling a function each frame with its object and the time in seconds.</summary>
public sealed class Motion : Component
{
    [Transient] private Action<SceneObject, float>? _move;

    public static Motion Of(Action<SceneObject, float> move) => new() { _move = move };

    /// <summary>Turns its object about the vertical.</summary>
    public static Motion Turning(float degreesASecond = 40) =>
        Of((owner, _) => owner.Transform.TurnInWorld(Vector3.Up * degreesASecond * Clock.Delta));

    protected override void EachFrame() => _move?.Invoke(Owner, Clock.Now);
}
