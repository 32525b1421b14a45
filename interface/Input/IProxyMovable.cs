/// <summary>Something that a <see cref="ProxyMovableMouseInputController"/> moves.</summary>
public interface IProxyMovable
{
    void MoveBy(Vector2 v);
}
