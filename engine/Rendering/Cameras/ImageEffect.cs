namespace Vantorel.Engine;

/// <summary>Changes the picture of the camera on its object. Several apply in the order in which they were added.</summary>
public abstract class ImageEffect : Component
{
    /// <summary>
    /// Fills the destination, usually by <c>destination.CopyFrom(source, material)</c>. It runs in every frame, headless too.
    /// </summary>
    protected abstract void ProcessImage(RenderTexture source, RenderTexture destination);

    internal bool TryApply(RenderTexture source, RenderTexture destination)
    {
        try
        {
            ProcessImage(source, destination);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(exception, this);
            return false;
        }
    }
}
