/*
 * Builds the obstacles of a street out of nodes, triggers and behaviours, with z 0 at the pad,
 * button or wall that the runner reaches first. Hurdle and Underpass join a Pad to a Wall that
 * stands a little further on, while Barricade is a Wall alone with a punch zone before it. Wall
 * stacks its bricks through Course and then hands them to the behaviour that breaks it.
 * SpringGlove builds its launcher first, since the button needs references to the glove and the
 * spring holder.
 */
namespace Vantorel.Games.Fasko;

/// <summary>Walls, pads and gloves. Each is built about the place where the runner meets it.</summary>
internal static class Hazards
{
    /// <summary>
    /// Widths should be whole multiples of this, as Course rounds the count: a street of 3 takes
    /// six bricks, a barricade of 1.5 takes three.
    /// </summary>
    private const float BrickLength = 0.5f;
    private const float BrickHeight = 0.2f;
    private const float WallThickness = 0.22f;
    private const float Joint = 0.02f;

    private static readonly Color[] BrickColors = [Color.Hex("#f2683c"), Color.Hex("#e2552f"), Color.Hex("#ff8450")];

    /// <summary>A low wall across the whole street, with a trampoline before it.</summary>
    public static SceneObject Hurdle(float padX) => Node(nameof(Hurdle)).With(
        Pad(Models.Trampoline, isSlide: false).At(padX, 0, 0),
        Wall(Street.Width, courses: 3).At(0, 0, 0.8f));

    /// <summary>A wall on posts across the whole street, with a slippery mat under it.</summary>
    public static SceneObject Underpass(float padX)
    {
        // The wall's trigger spans 0.62 to 1.22, which is across the upper body of a runner one
        // unit tall.
        const float Headroom = 0.62f;
        // The 3 must match the courses of the wall below. The posts come to 1.3, which is 0.08
        // above the top of the wall.
        const float PostHeight = Headroom + 3 * BrickHeight + 0.08f;
        // The posts stand at x -1.6 and 1.6 and are 0.2 wide, so their inner faces touch the
        // wall's ends at 1.5.
        return Node(nameof(Underpass)).With(
            Pad(Models.SlideMat, isSlide: true).At(padX, 0, 0),
            Wall(Street.Width, courses: 3).At(0, Headroom, 1.1f),
            Repeat(2, side => Node("Post").At((side - 0.5f) * (Street.Width + 0.2f), PostHeight / 2, 1.1f)
                .With(Look(Shapes.BevelledBox(0.2f, PostHeight, 0.3f, 0.03f), Palette.Slate))));
    }

    /// <summary>Half a street's width of wall, to be punched through or run round.</summary>
    public static SceneObject Barricade(float x) => Wall(Street.Width / 2, courses: 5).At(x, 0, 0).With(
        Node("Punch zone", FaskoTags.PunchZone, FaskoLayers.PlayerOnly)
            .With(new BoxCollider { IsTrigger = true, Center = new(0, 0.5f, -0.6f), Size = new(Street.Width / 2, 1, 0.2f) }));

    /// <summary>A button, and a glove that punches across the street behind whoever steps on it.</summary>
    public static SceneObject SpringGlove(float buttonX)
    {
        const float Reach = 2.75f;
        // The holder scales about the launcher's origin, so the spring's near end stays put: it is
        // 0.11 long at rest and about 2.89 at the target scale of 1.05.
        const float RestingSpring = 0.04f;

        // The spring starts fast and slows, and would poke through a glove that took as long as it does.
        const float HeadStart = 1.35f;
        // The glove comes from the kerb opposite the button: a button at 0.9 gives side -1, a
        // launcher at x -1.85 and a punch towards +x. From the other kerb, the yaw of 180 turns
        // the punch towards -x.
        var side = -Scalar.Sign(buttonX);
        // It stands 0.75 behind the button, where a pursuer would be. The glove's body can move
        // only along x, and a yaw of 0 or 180 keeps its own x in line with the street's.
        var launcher = Node("Launcher").At(side * (Street.Width / 2 + 0.35f), 0.55f, -0.75f).Turned(yaw: side > 0 ? 180 : 0).With(
            Look(Models.Launcher),
            Node("Spring holder").Scaled(RestingSpring, 1, 1).As(out var holder).With(
                Node("Spring", FaskoTags.Obstacle, FaskoLayers.Glove).At(Reach / 2, 0, 0).Scaled(Reach, 0.28f, 0.28f)
                    .With(Look(Models.Spring), new FaskoAddCollider())),
            Node("Glove", FaskoTags.Obstacle, FaskoLayers.Glove).At(0.4f, 0, 0).With(
                Look(Models.Glove),
                new BoxCollider { Size = new(0.65f, 0.45f, 0.5f) },
                new Body
                {
                    Mass = 1000, UsesGravity = false, Frozen = FrozenAxes.All & ~FrozenAxes.PositionX, Interpolates = true,
                }.As(out var glove)));

        // HeadStart enters twice with opposite signs, so the target of 4.1 and the offset of -1.35
        // still add up to Reach. Change both together.
        return Node(nameof(SpringGlove)).With(
            launcher,
            Node("Button base").At(buttonX, 0, 0).With(Look(Models.ButtonBase)),
            Node("Button", FaskoTags.GloveButton, FaskoLayers.PlayerOnly).At(buttonX, 0.05f, 0).With(
                Look(Models.ButtonCap),
                PadTrigger(),
                new FaskoActivationButton
                {
                    Glove = glove, GloveTransform = glove.Owner.Transform, SpringHolder = holder.Transform,
                    GloveTargetPositin = Reach + HeadStart, DistanceOffset = -HeadStart, FullActivationTime = 0.42f,
                    SpringHolderTargetLocalScale = new(1.05f, 1, 1),
                },
                FaskoEffects.Spring.OnTouch(FaskoTags.Player)));
    }

    private static SceneObject Pad(Mesh look, bool isSlide) => Node(nameof(Pad), FaskoTags.Pad, FaskoLayers.PlayerOnly)
        .With(Look(look), PadTrigger(), new FaskoSlideJumpTrigger { IsSlide = isSlide });

    /// <summary>
    /// The box reaches from the ground to 0.4. A pad at x 0.9 begins at 0.45, beyond the 0.18
    /// radius of a runner at x 0.
    /// </summary>
    private static BoxCollider PadTrigger() =>
        new() { IsTrigger = true, Center = Vector3.Up * 0.2f, Size = new(Models.PadWidth, 0.4f, 0.4f) };

    private static SceneObject Wall(float width, int courses)
    {
        var height = courses * BrickHeight;
        // The mortar is 0.04 smaller each way, so it stays behind the brick faces and shows only
        // in the joints.
        var wall = Node(nameof(Wall), FaskoTags.Wall).With(
            new BoxCollider { IsTrigger = true, Center = Vector3.Up * height / 2, Size = new(width, height, WallThickness) }
                .As(out var trigger),
            Node("Mortar").At(0, height / 2, 0)
                .With(Look(Shapes.Box(width - 0.04f, height - 0.04f, WallThickness - 0.04f), Palette.Sand).As(out var mortar)),
            Repeat(courses, course => Course(width, course)));
        // This has to be a second step: the bricks can be collected only once they are attached to
        // the wall.
        return wall.With(
            new FaskoWallInfo
            {
                Renderer = mortar, Collider = trigger, Bricks = wall.GetAllInChildren<FaskoWallBrick>(),
                ExplosionPower = 5, ExplosionRadius = 3.5f, ExplosionOffset = new(0, 0.5f, -0.5f),
                WallBreakSFX = wall.Sound(FaskoEffects.Crash),
            }.As(out var info),
            FaskoEffects.Collapse.When(info, it => it.IsExploded));
    }

    /// <summary>Every second course begins and ends with half a brick.</summary>
    private static IAttachable Course(float width, int course)
    {
        var stagger = course % 2;
        return Repeat(Scalar.RoundToInt(width / BrickLength) + stagger, index =>
        {
            // The f matters, since whole-number division would make the stagger 0. In an odd
            // course the first brick starts at -0.25.
            var start = (index - stagger / 2f) * BrickLength;
            // Cutting to the wall's ends makes the half bricks: at width 3, an odd course has
            // seven bricks, of which the first covers 0 to 0.25 and the last 2.75 to 3.
            var (left, right) = (MathF.Max(start, 0), MathF.Min(start + BrickLength, width));
            // Positions are measured from the wall's middle, so that first half brick is centred
            // at -1.375 and is 0.23 long after the joint. Without gravity the bricks hold their
            // places until something moves them.
            return Node("Brick", layer: FaskoLayers.Brick)
                .At((left + right - width) / 2, (course + 0.5f) * BrickHeight, 0)
                .Scaled(right - left - Joint, BrickHeight - Joint, WallThickness).With(
                    Look(Shapes.BevelledBox(1, 1, 1, 0.07f), BrickColors[(index * index + 2 * course) % BrickColors.Length]),
                    new Body { UsesGravity = false },
                    new FaskoWallBrick());
        });
    }
}
