/*
 * Builds the chalkboard, its stand and the flowers around it as meshes under one node. The board
 * is modelled around its own middle and then moved to Middle, while the stand and flowers are
 * modelled from the ground at the origin. Other code places things against the board through
 * Middle, so moving the board means changing that one value, and the stand does not follow.
 */
namespace Vantorel.Games.Doodling;

/// <summary>The chalkboard and what stands around it.</summary>
internal static class Easel
{
    public const float Width = 5.0f;
    public const float Height = 3.9f;

    private const float FrameWidth = 0.24f;

    private static readonly Color Slate = Color.Hex("#33407c");

    /// <summary>The middle of the board's face.</summary>
    public static Vector3 Middle => new(0, 4.15f, 0);

    public static SceneObject Make() => Node("Easel").With(
        Node("Board").At(Middle).With(Look(Board()), new BoxCollider { Size = new(Width, Height, 0.05f), IsTrigger = true }),
        Look(Stand()),
        Node("Flowers").With(Look(Flowers())));

    private static Mesh Board()
    {
        // The slab is 0.1 thick and centred at z 0.05, so its front face lies at z 0, the plane of
        // Middle. Smaller z is nearer the viewer.
        var model = new Model("Board")
            .Add(Shapes.Box(Width, Height, 0.1f), Slate).FadingTo(Slate.Lighter(0.1f)).At(0, 0, 0.05f)
            .Add(Shapes.RoundedBox(FrameWidth, Height + FrameWidth, 0.24f, 0.08f), Palette.Wood).At(Width / 2, 0, 0).Mirrored()
            .Add(Shapes.RoundedBox(Width + 2 * FrameWidth, FrameWidth, 0.3f, 0.08f), Palette.Wood).At(0, Height / 2, 0)
            .Add(Shapes.RoundedBox(Width + 2 * FrameWidth, 0.18f, 0.9f, 0.08f), Palette.Wood).At(0, -Height / 2 - 0.06f, -0.2f)
            .Add(Shapes.RoundedBox(0.75f, 0.24f, 0.3f, 0.06f), Palette.Teal).Banded(Palette.Paper, Vector3.Up, 0, 0.4f)
            .At(1.8f, -Height / 2 + 0.15f, -0.42f);
        Color[] chalks = [Palette.Paper, Palette.Yellow, Palette.Pink];
        for (var i = 0; i < chalks.Length; i++)
        {
            // The tray's top is at -Height / 2 - 0.06 + 0.09, or 0.03 above the board's lower
            // edge. A chalk of radius 0.06 therefore rests on it with its centre at 0.09.
            model.Add(Shapes.Capsule(0.06f, 0.45f, sides: 8), chalks[i])
                .Turned(0, 14 * i - 10, 90).At(0.55f * i - 2, -Height / 2 + 0.09f, -0.48f);
        }
        return model.Build();
    }

    private static Mesh Stand()
    {
        var wood = Palette.Wood.Darker(0.12f);
        return new Model("Stand")
            .Add(Shapes.Rod(new(2.3f, 0, 0.1f), new(1.3f, 6, 0.35f), 0.15f), wood).Mirrored()
            .Add(Shapes.Rod(new(0, 0, 2.6f), new(0, 6, 0.4f), 0.14f), wood)
            .Add(Shapes.Rod(new(-2.15f, 0.8f, 0.14f), new(2.15f, 0.8f, 0.14f), 0.09f), wood)
            .Build();
    }

    private static Mesh Flowers()
    {
        var scatter = new Scatter(4);
        var model = new Model("Flowers");
        for (var i = 0; i < 30; i++)
        {
            // Even turns give flowers and odd ones tufts, 15 of each.
            var plant = i % 2 == 0 ? Plants.Flower(scatter.Pick(Palette.Bright)) : Plants.Tuft(Palette.Green);
            model.Add(plant).Scaled(0.7f).Turned(0, scatter.Range(0f, 360f), 0)
                .At(scatter.Range(new Vector3(-3.2f, 0, -3), new Vector3(3.2f, 0, 3)));
        }
        return model.Build();
    }
}
