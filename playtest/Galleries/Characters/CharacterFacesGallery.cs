/*
 * Lines up a close-up character for each value of Expression, three to a row, with the
 * expression's name on a label.
 */
using Vantorel.Kit;

namespace Vantorel.Playtest;

public sealed class CharacterFacesGallery : CharacterGallery
{
    private const int Columns = 3;

    public override string Description => "Every expression of the close-up face.";

    protected override IEnumerable<SceneObject> Build() =>
    [
        Stage(eye: new(0, 4.5f, -14), target: new(0, 4.5f, 0), fieldOfView: 30),
        .. Enum.GetValues<Expression>().Select(Portrait),
    ];

    /// <summary>The rows stand like a choir, so that each hides the bodies of the one above.</summary>
    private static SceneObject Portrait(Expression expression, int index)
    {
        // Index 4 gives row 1 and column 1, hence x 0, y 4.87 and z 0.6: lower rows stand nearer
        // to the camera at z -14.
        var (row, column) = Math.DivRem(index, Columns);
        var sitter = new Character(Outfit.Casual(Hue(index)))
        {
            Detail = Detail.CloseUp,
            Expression = expression,
        };
        return Node(expression.ToString()).At((column - 1) * 1.15f, 5.9f - 1.03f * row, 1.2f - 0.6f * row).With(
            Node("Sitter").Turned(yaw: 180).With(sitter),
            WorldLabel(expression.ToString(), 0.11f).At(0, 0.97f, -0.35f));
    }
}
