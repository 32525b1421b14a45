namespace Vantorel.Engine;

/// <summary>A frame's picture so far, and a spare that takes its place after each image effect.</summary>
internal sealed class PicturePair
{
    private RenderTexture _spare = new(1, 1) { Name = "Picture" };

    public RenderTexture Current { get; private set; } = new(1, 1) { Name = "Picture" };

    public void Resize(Int2 size)
    {
        if (new Int2(Current.Width, Current.Height) == size)
            return;
        Current.Resize(size.X, size.Y);
        _spare.Resize(size.X, size.Y);
    }

    public void ApplyEffects(Camera camera)
    {
        var components = camera.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ImageEffect { IsActiveAndEnabled: true } effect && effect.TryApply(Current, _spare))
                (Current, _spare) = (_spare, Current);
        }
    }
}
