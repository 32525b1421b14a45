namespace Vantorel.Engine;

/// <summary>
/// Where on its object a system's particles are born, and which way they set off. Every shape points along the object's +z,
/// and flat ones lie in its xy plane, until turned by <see cref="Pointing"/>.
/// </summary>
public readonly record struct EmitterShape
{
    /// <summary>Tries at finding a solid pixel. A mask that is 2% solid fails one particle in 30,000.</summary>
    private const int MaskTries = 512;

    private const byte SolidAlpha = 128;

    private enum Form { Sphere, Hemisphere, Cone, Circle, Box, Mask }

    private Form Kind { get; init; }
    private float Radius { get; init; }
    private float Angle { get; init; }
    private bool IsRimOnly { get; init; }
    private Vector3 Size { get; init; }
    private Quaternion? Turn { get; init; }

    /// <summary>The picture of a mask shape: particles are born on its solid pixels, at its size and about its pivot.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>A second picture, stretched over a mask shape's sprite, that must be solid too.</summary>
    public Texture? Texture { get; init; }

    /// <summary>From inside a ball, outwards in all directions.</summary>
    public static EmitterShape Sphere(float radius = 0) => new() { Kind = Form.Sphere, Radius = radius };

    /// <summary>From inside the front half of a ball, outwards.</summary>
    public static EmitterShape Hemisphere(float radius = 0) => new() { Kind = Form.Hemisphere, Radius = radius };

    /// <summary>From a round mouth, at most <paramref name="angle"/> degrees off straight ahead.</summary>
    public static EmitterShape Cone(float angle, float radius = 0) => new() { Kind = Form.Cone, Angle = angle, Radius = radius };

    /// <summary>From a disc or from its rim, outwards within its plane.</summary>
    public static EmitterShape Circle(float radius, bool rimOnly = false) =>
        new() { Kind = Form.Circle, Radius = radius, IsRimOnly = rimOnly };

    /// <summary>From inside a box, straight ahead. The box keeps the object's axes whichever way it is pointed.</summary>
    public static EmitterShape Box(float width, float height, float length) =>
        new() { Kind = Form.Box, Size = new Vector3(width, height, length) };

    /// <summary>From the solid pixels of a sprite, straight ahead.</summary>
    public static EmitterShape Mask(Sprite? sprite) => new() { Kind = Form.Mask, Sprite = sprite };

    /// <summary>This shape turned to a direction of its object: <c>Cone(20).Pointing(Vector3.Up)</c> is a fountain.</summary>
    public EmitterShape Pointing(Vector3 direction) => this with { Turn = Quaternion.Between(Vector3.Forward, direction) };

    /// <summary>Draws a birthplace and a direction. False when a mask has no solid pixel to offer.</summary>
    internal bool TryDraw(Scatter scatter, out Vector3 position, out Vector3 direction)
    {
        (position, direction) = (default, Vector3.Forward);
        switch (Kind)
        {
            case Form.Sphere or Form.Hemisphere:
                direction = scatter.OnSphere;
                if (Kind == Form.Hemisphere)
                    direction.Z = MathF.Abs(direction.Z);
                position = direction * Radius * MathF.Cbrt(scatter.Value);
                break;
            case Form.Cone:
                var (outward, offCenter) = (scatter.OnCircle.XY0, MathF.Sqrt(scatter.Value));
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Angle) * offCenter);
                (position, direction) = (outward * Radius * offCenter, outward * sin + Vector3.Forward * cos);
                break;
            case Form.Circle:
                direction = scatter.OnCircle.XY0;
                position = direction * Radius * (IsRimOnly ? 1 : MathF.Sqrt(scatter.Value));
                break;
            case Form.Box:
                position = Size * (new Vector3(scatter.Value, scatter.Value, scatter.Value) - new Vector3(0.5f));
                break;
            case Form.Mask when !TryDrawFromMask(scatter, out position):
                return false;
        }

        if (Turn is { } turn)
            (position, direction) = (Kind == Form.Box ? position : turn * position, turn * direction);
        return true;
    }

    private bool TryDrawFromMask(Scatter scatter, out Vector3 position)
    {
        position = default;
        if (!Sprite.Exists())
            return false;

        for (var attempt = 0; attempt < MaskTries; attempt++)
        {
            var place = new Vector2(scatter.Value, scatter.Value);
            if (IsSolid(Sprite.Texture, Sprite.UvAt(place)) && IsSolid(Texture, place))
            {
                position = new Vector3((place - Sprite.Pivot) * Sprite.Size, 0);
                return true;
            }
        }

        return false;
    }

    private static bool IsSolid(Texture? texture, Vector2 uv)
    {
        if (!texture.Exists())
            return true;

        var x = Math.Min((int)(uv.X * texture.Width), texture.Width - 1);
        var y = Math.Min((int)(uv.Y * texture.Height), texture.Height - 1);
        return texture[x, y].A >= SolidAlpha;
    }
}
