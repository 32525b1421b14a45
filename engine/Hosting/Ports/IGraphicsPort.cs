namespace Vantorel.Engine;

/// <summary>The host's screen.</summary>
public interface IGraphicsPort
{
    /// <summary>Shows the scene as it now stands.</summary>
    void DrawFrame();
}
