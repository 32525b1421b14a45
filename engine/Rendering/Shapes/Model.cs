namespace Vantorel.Engine;

/// <summary>
/// Builds a prop from coloured shapes and merges them into one vertex-coloured mesh. Each line adds a piece; the words after
/// it describe that piece, in any order.
/// <code>
/// var bee = new Model("Bee")
///     .Add(Shapes.Sphere(0.3f), yellow).Scaled(1, 1, 1.4f).Striped(black, Vector3.Forward, 2)
///     .Add(Shapes.Sphere(0.05f, sides: 8), black).At(0.12f, 0.1f, 0.36f).Mirrored()
///     .Add(Shapes.Sphere(0.2f), white).Scaled(1.3f, 0.15f, 0.7f).Turned(0, 15, 30).At(0.3f, 0.35f, 0).Mirrored()
///     .Build();
/// </code>
/// </summary>
/// <remarks>
/// A piece is first reshaped and painted, along its own axes and in its own units; then scaled, turned and placed; and
/// lastly multiplied, within the model's axes. A built model can be a piece of another.
/// </remarks>
public sealed class Model(string name)
{
    private readonly List<ModelPiece> _pieces = [];

    private ModelPiece Piece =>
        _pieces.Count > 0 ? _pieces[^1] : throw new InvalidOperationException($"Add a piece to {name} before describing it.");

    /// <summary>Adds a piece. Colours that the shape already has are multiplied by <paramref name="color"/>.</summary>
    public Model Add(Mesh shape, Color color)
    {
        _pieces.Add(new ModelPiece(MeshDraft.From(shape, color)));
        return this;
    }

    /// <summary>Adds a piece in its own colours, such as another model.</summary>
    public Model Add(Mesh shape) => Add(shape, Color.White);

    public Model At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Model At(Vector3 position) => Describe(piece => piece.Position = position);

    /// <summary>Turns the piece about its own origin by Euler angles, in degrees.</summary>
    public Model Turned(float x, float y, float z) => Describe(piece => piece.Rotation = Quaternion.FromEuler(x, y, z));

    /// <summary>Turns the piece so that its top, such as the tip of a cone, points in a direction.</summary>
    public Model Pointing(Vector3 direction) => Describe(piece => piece.Rotation = Quaternion.Between(Vector3.Up, direction));

    public Model Scaled(float factor) => Scaled(factor, factor, factor);

    public Model Scaled(float x, float y, float z) => Describe(piece => piece.Scale = new Vector3(x, y, z));

    /// <summary>Narrows the piece along an axis, until its far end is <paramref name="endScale"/> times as wide.</summary>
    public Model Tapered(Vector3 axis, float endScale) => Tapered(axis, new Vector3(endScale));

    /// <summary>
    /// Narrows the piece by another amount in each direction: (0.1, 1, 1) along z gives a block a cutting edge.
    /// </summary>
    public Model Tapered(Vector3 axis, Vector3 endScale) => Describe(piece => piece.Taper(axis.Normalized, endScale));

    /// <summary>Lights the piece as flat faces, like a gem or a hex nut.</summary>
    public Model Faceted() => Describe(piece => piece.Draft.Facet());

    /// <summary>Knocks the piece's corners up to a distance out of place and facets it: rocks, ice, foliage.</summary>
    public Model Roughened(float distance, int seed = 1) => Describe(piece => piece.Roughen(distance, seed));

    /// <summary>Blends from the piece's colour to another towards its top, or along another axis.</summary>
    public Model FadingTo(Color color, Vector3? axis = null) =>
        Describe(piece => piece.Fade(color, (axis ?? Vector3.Up).Normalized));

    /// <summary>
    /// Paints a crisp band across an axis, between two fractions of the piece's length: a waterline, a barrel hoop.
    /// </summary>
    public Model Banded(Color color, Vector3 axis, float from, float to) =>
        Describe(piece => piece.Band(color, axis.Normalized, from, to));

    /// <summary>Paints evenly spaced bands across an axis; both ends keep the piece's own colour.</summary>
    public Model Striped(Color color, Vector3 axis, int stripes) => Describe(piece => piece.Band(
        color, axis.Normalized, [.. Enumerable.Range(1, 2 * stripes).Select(edge => edge / (2f * stripes + 1))]));

    /// <summary>
    /// Adds the piece's mirror image on the other side, left to right unless told otherwise: eyes, wings, wheels.
    /// </summary>
    public Model Mirrored(Vector3? axis = null)
    {
        var mirror = Matrix4x4.CreateReflection(new Plane((axis ?? Vector3.Right).Normalized, 0));
        return Describe(piece => piece.Multiply(2, copy => copy == 0 ? Matrix4x4.Identity : mirror));
    }

    /// <summary>Makes a row of the piece, each copy one step on from the last: planks, rungs, teeth.</summary>
    public Model InRow(int count, Vector3 step) =>
        Describe(piece => piece.Multiply(count, copy => Matrix4x4.CreateTranslation(step * copy)));

    /// <summary>Makes a ring of the piece about the model's y axis, or another: petals, spokes, spikes.</summary>
    public Model InRing(int count, Vector3? axis = null) => Describe(piece => piece.Multiply(
        count, copy => Matrix4x4.CreateFromAxisAngle((axis ?? Vector3.Up).Normalized, MathF.Tau * copy / count)));

    /// <summary>Merges the pieces into a new mesh. Keep it and share it: equal meshes are drawn in one call.</summary>
    public Mesh Build(bool faceted = false)
    {
        var whole = new MeshDraft();
        foreach (var piece in _pieces)
            piece.AppendTo(whole);
        if (faceted)
            whole.Facet();
        return whole.ToMesh(name, withColors: true);
    }

    private Model Describe(Action<ModelPiece> change)
    {
        change(Piece);
        return this;
    }
}
