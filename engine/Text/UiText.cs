namespace Vantorel.Engine;

/// <summary>The plain kind of text, for canvases only. <see cref="MeshText"/> is the richer kind.</summary>
public sealed class UiText : TextGraphic;
