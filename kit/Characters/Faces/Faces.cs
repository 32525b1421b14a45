namespace Vantorel.Kit;

/// <summary>The character's faces, each made once.</summary>
public static class Faces
{
    /// <summary>The close-up face's shape that parts the lips. It follows those of the expressions.</summary>
    internal const int SpeakingShape = (int)Expression.Calm;

    private static readonly Dictionary<(Expression, Detail, bool, bool), Mesh> Meshes = [];
    private static readonly Sprite[] Sprites = [.. Enum.GetValues<Expression>().Select(NewSprite)];

    /// <summary>How far each expression already closes an eye, from 0 to 1.</summary>
    internal static float[] Squints { get; } =
        [.. Enum.GetValues<Expression>().Select(FaceShape.Of).Select(shape => 1 - MathF.Min(shape.LeftEye, shape.RightEye))];

    internal static Material Material { get; } = Material.Unlit(Color.White);

    internal static Mesh Blendable => field ??= BuildBlendable();

    /// <summary>
    /// The sprite that stands for an expression in <see cref="Character.FaceSprite"/>. A flat picture would not lie on a round
    /// head, so the sprite itself is blank and the face takes it as a cue.
    /// </summary>
    public static Sprite SpriteOf(Expression expression) => Sprites[(int)expression];

    internal static Expression ExpressionOf(Sprite? sprite) =>
        Array.IndexOf(Sprites, sprite) is var i and >= 0 ? (Expression)i : Expression.Calm;

    internal static Mesh Still(Expression expression, Detail detail, bool blinks, bool speaks)
    {
        if (Meshes.TryGetValue((expression, detail, blinks, speaks), out Mesh? known))
            return known;

        FaceShape shape = FaceShape.Of(expression);
        shape = blinks ? shape.Blinking : shape;
        shape = speaks ? shape.Speaking : shape;
        return Meshes[(expression, detail, blinks, speaks)] = new FaceDrawing(shape, detail).ToMesh(keepsHidden: false);
    }

    private static Sprite NewSprite(Expression expression) => new(new Texture(1, 1)) { Name = expression.ToString() };

    private static Mesh BuildBlendable()
    {
        var calm = new FaceDrawing(new FaceShape(), Detail.CloseUp);
        BlendShape Towards(string name, FaceShape shape) =>
            new(name, [.. new FaceDrawing(shape, Detail.CloseUp).Positions.Zip(calm.Positions, (to, from) => to - from)]);

        Mesh mesh = calm.ToMesh(keepsHidden: true);
        mesh.BlendShapes.AddRange(
            Enum.GetValues<Expression>()[..SpeakingShape].Select(e => Towards(e.ToString(), FaceShape.Of(e))));
        mesh.BlendShapes.Add(Towards(nameof(FaceShape.Speaking), new FaceShape().Speaking));
        mesh.BlendShapes.Add(Towards(nameof(FaceShape.Blinking), new FaceShape().Blinking));
        return mesh;
    }
}
