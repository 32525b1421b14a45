/*
 * Arranges the kit's props in a grid before a fixed camera. The larger ones are scaled down to
 * stay within the spacing of 2.3: the platform, 4 wide at 0.45, takes 1.8. Several are also raised
 * by hand, so a change of scale may call for a new height.
 */
using Vantorel.Kit;

namespace Vantorel.Playtest;

public sealed class PropsGallery : Gallery
{
    public override string Description => "The kit's props.";

    protected override IEnumerable<SceneObject> Build() =>
    [
        Stage(eye: new(0, 19, -19), target: new(0, 0.4f, -0.3f), fieldOfView: 30),
        Grid(3, 2.3f,
            Props.FinishArch(4).Scaled(0.35f),
            Props.Gate("x2", Palette.Blue).Scaled(0.6f),
            Props.Flag(Palette.Red).Scaled(0.7f),
            Props.Platform(Themes.Meadow, 4, 3).At(0, 0.9f, 0).Scaled(0.45f),
            Props.Island(Themes.Desert, 2.2f).At(0, 1.3f, 0).Scaled(0.42f),
            Props.Road(Themes.City, 3, 5).At(0, 0.3f, -0.6f).Scaled(0.4f),
            Props.Crate().At(0, 0.5f, 0).Turned(yaw: 25),
            Props.Barrel().At(0, 0.6f, 0),
            Props.Barrel(Palette.Red).At(0, 0.6f, 0),
            Props.Cone(),
            Props.Fence(1.6f),
            Node("Road material").At(0, 0.02f, 0.3f).With(Look(Shapes.Plane(1.8f, 1.8f), Surfaces.Road(Themes.Meadow))),
            Props.Coin().At(0, 0.7f, 0),
            Props.Gem(Palette.Purple).At(0, 0.7f, 0),
            Props.Star().At(0, 0.7f, 0)),
    ];
}
