namespace Vantorel.Engine;

/// <summary>Cuts off, for the eye and for the pointer, whatever its children have outside its rectangle.</summary>
public sealed class UiClip : Component;
