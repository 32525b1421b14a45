/// <summary>A source of positions by index.</summary>
public abstract class PositionController : Component
{
    public abstract Vector3 GetPositionForIndex(int index);
}
