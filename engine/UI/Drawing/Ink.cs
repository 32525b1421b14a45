namespace Vantorel.Engine;

/// <summary>How a shape is painted. Lengths are in the graphic's own units.</summary>
/// <param name="Spread">How far the shape is grown on every side.</param>
/// <param name="Softness">The width of its blurred edge.</param>
internal readonly record struct Ink(Color Color, Vector2 Offset = default, float Spread = 0, float Softness = 0);
