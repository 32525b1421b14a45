namespace Vantorel.Playtest;

/// <summary>What the character's galleries share: colours, and shelves on which no figure hides another's face or feet.</summary>
public abstract class CharacterGallery : Gallery
{
    private const float ShelfThickness = 0.3f;
    private const float CameraDistance = 30;
    private const float GoldenTurn = 0.618f;

    private static readonly Color Ink = Color.Hex("#4a4458");

    /// <summary>A bright colour, far from those of the neighbouring indices.</summary>
    protected static Color Hue(int index) => Color.FromHsv(index * GoldenTurn % 1, 0.68f, 1);

    /// <summary>A stage whose camera sees from the ground up to a height.</summary>
    protected static SceneObject StageUpTo(float height) => Stage(
        eye: new(0, height, -CameraDistance),
        target: new(0, height / 2, 0),
        fieldOfView: 2 * Scalar.Degrees(MathF.Atan(height / 2 / CameraDistance)));

    /// <summary>Shelves from the top left, each exhibit in a cell of its own and captioned with its name.</summary>
    protected static SceneObject Shelves(int columns, Vector2 cell, IReadOnlyList<SceneObject> exhibits) =>
        Node("Shelves").With(Repeat(exhibits.Count, index =>
        {
            var (row, column) = Math.DivRem(index, columns);
            float level = ((exhibits.Count - 1) / columns - row) * cell.Y + 2 * ShelfThickness;
            MeshRenderer shelf = Look(Shapes.Box(cell.X, ShelfThickness, 1.4f));
            shelf.CastsShadows = false;
            return Node("Cell").At((column - (columns - 1) / 2f) * cell.X, level, 0).With(
                exhibits[index],
                Node("Shelf").At(0, -ShelfThickness / 2, 0).With(shelf),
                WorldLabel(exhibits[index].Name, cell.X / 11, Ink).At(0, -ShelfThickness / 2, -0.71f));
        }));
}
