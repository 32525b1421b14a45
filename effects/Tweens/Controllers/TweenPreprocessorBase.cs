/// <summary>Adjusts a player before a controller builds its tween.</summary>
public abstract class TweenPreprocessorBase : Component
{
    public abstract void Prepare();
}
