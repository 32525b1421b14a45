namespace Vantorel.Games;

/// <summary>Looks that tell what helps from what hurts on an evolution runner's road.</summary>
internal static class EvolutionProps
{
    public const float GateWidth = EvolutionScene.RoadWidth / 2;

    /// <summary>The sorting order of what is written on gates.</summary>
    public const int OverPanes = 1;

    /// <summary>A gate over half of the road, with room for a picture of size 1 and a caption.</summary>
    public static SceneObject Gate(Color color, out SpriteRenderer picture, out MeshText caption)
    {
        var gate = Props.Gate("", color, GateWidth).Holding(out caption);
        gate.FindInChildren("Sign")!.At(0, 0.72f, -0.1f).Require<UiCanvas>().SortOrder = OverPanes;
        (caption.FontSize, caption.Wraps) = (66, false);
        picture = new SpriteRenderer { SortingOrder = OverPanes };
        return gate.With(Node("Picture").At(0, 1.8f, -0.1f).Scaled(1.35f).With(picture));
    }

    /// <summary>A gate that takes its label from a set.</summary>
    public static SceneObject Gate(Color color, GateDataControllerBase label)
    {
        var gate = Gate(color, out var picture, out var caption);
        (label.SpriteRenderer, label.Text) = (picture, caption);
        return gate.With(label);
    }

    /// <summary>Narrower than its gate, so that nobody touches both gates of a pair.</summary>
    public static BoxCollider GateTrigger(float width = GateWidth - 0.72f) =>
        new() { Size = new(width, 3, 0.3f), Center = Vector3.Up * 1.5f, IsTrigger = true };

    /// <summary>Two gates side by side, for the middle lane.</summary>
    public static SceneObject GatePair(SceneObject left, SceneObject right) =>
        Template("Gates").With(left.At(-GateWidth / 2, 0, 0), right.At(GateWidth / 2, 0, 0));

    /// <summary>A ring on the ground: green under what is good and red under what is bad.</summary>
    public static SceneObject Marker(bool isGood) => Node(nameof(Marker)).At(0, 0.03f, 0).With(new MeshRenderer
    {
        Mesh = Stock.Of(isGood ? Palette.Green : Palette.Red, static color => new Model(nameof(Marker))
            .Add(Shapes.Circle(0.52f, sides: 20), color.Lighter(0.55f))
            .Add(Shapes.Ring(0.52f, 0.66f, sides: 20), color)
            .Build()),
        Material = SharedMaterials.Lit(Color.White),
        CastsShadows = false,
    });

    public static SphereCollider Reach(float radius = 0.6f) =>
        new() { Radius = radius, Center = Vector3.Up * 0.8f, IsTrigger = true };
}
