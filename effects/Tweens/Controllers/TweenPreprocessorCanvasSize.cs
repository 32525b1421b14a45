/// <summary>Makes a tween travel one canvas width or height, as a panel does that slides off the screen.</summary>
public class TweenPreprocessorCanvasSize : TweenPreprocessorBase
{
    public TweenPlayer TweenAnimation = null!;

    /// <summary>The nearest canvas above, unless another is set.</summary>
    public UiCanvas? ReferenceCanvas;
    public bool SetWidth = true;

    public override void Prepare()
    {
        // Looked up only now, because content builds an element before the canvas that holds it.
        ReferenceCanvas ??= Owner.GetInParents<UiCanvas>();
        var size = ReferenceCanvas?.Owner.Require<UiRect>().Size ?? GameScreen.Size;
        TweenAnimation.EndValue = SetWidth ? new Vector3(size.X, 0f, 0f) : new Vector3(0f, size.Y, 0f);
    }
}
