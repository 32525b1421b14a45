namespace Vantorel.Engine;

/// <summary>Takes one value along a path that begins wherever the value is when the tween first runs.</summary>
internal sealed class ValueTween<T>(EngineObject target, Func<T> read, Action<T> write, Func<T, float, T> valueAt, float seconds)
    : Tween(target, seconds, Ease.OutQuad)
{
    private T _start = default!;
    private bool _hasStart;

    private protected override void Show(double seconds)
    {
        if (!_hasStart)
            _start = read();
        _hasStart = true;
        write(valueAt(_start, Progress(seconds)));
    }
}
