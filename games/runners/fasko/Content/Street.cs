namespace Vantorel.Games.Fasko;

/// <summary>
/// Lays a level out from its start to its finish. A chaser outruns the player, so every call of <see cref="Chasers"/> must be
/// followed by a trap: a hurdle, an underpass, a glove or a walker. A trail of coins leads up to each.
/// </summary>
/// <param name="chaserSpeed">Units a second, against the runner's 2.3.</param>
/// <param name="warning">Units from the last chaser of a pack to the trap for it.</param>
internal sealed class Street(float chaserSpeed, float warning)
{
    public const float Width = 3;

    /// <summary>Far enough out that a runner who keeps to the middle misses a pad.</summary>
    public const float Left = -0.9f;

    public const float Middle = 0;
    public const float Right = 0.9f;

    private const float ChaserSpacing = 0.7f;
    private const float CoinSpacing = 0.7f;
    private const float Breather = 4;
    private const float RunOut = 2.6f;

    /// <summary>How far behind the cheering runner the camera comes to rest.</summary>
    private const float ClosingView = 4.8f;

    private readonly SceneObject _level = Template("Level");
    private float _z = 4;

    /// <param name="sides">The kerb at which each one waits.</param>
    public Street Chasers(params float[] sides)
    {
        foreach (var side in sides)
        {
            _level.With(People.Ambush(Scalar.Sign(side), chaserSpeed).At(0, 0, _z));
            _z += ChaserSpacing;
        }
        return this;
    }

    public Street Hurdle(float x) => Trap(x, Hazards.Hurdle(x));

    public Street Underpass(float x) => Trap(x, Hazards.Underpass(x));

    public Street Glove(float x) => Trap(x, Hazards.SpringGlove(x));

    public Street Bystander(float x) => Trap(x, People.Walker(isStationary: true).At(x, 0, 0));

    public Street Stroller(float x) => Trap(x, People.Walker(isStationary: false).At(x, 0, 0));

    /// <summary>Half a wall with coins behind it.</summary>
    public Street Barricade(float side)
    {
        var x = Scalar.Sign(side) * Width / 4;
        _level.With(Hazards.Barricade(x).At(x, 0, _z));
        Coins(x, _z + 0.8f, count: 3);
        _z += Breather;
        return this;
    }

    public SceneObject Finish()
    {
        var end = _z + RunOut;
        return _level.With(
            Node("Ground").At(0, -0.5f, end / 2).With(new BoxCollider { Size = new(30, 1, end + 20) }),
            Node(RunView.FinishName, FaskoTags.Finish, FaskoLayers.PlayerOnly).At(0, 0, _z).With(
                new BoxCollider { IsTrigger = true, Center = new(0, 1, 0.3f), Size = new(Width, 2, 0.2f) },
                Props.FinishLine(Width / People.KitScale).Scaled(People.KitScale)),
            Repeat(6, i => Props.Flag(Palette.Bright[i]).At((i % 2 - 0.5f) * (Width + 0.2f), 0, _z + i / 2 * RunOut)
                .Turned(yaw: i % 2 * 180).Scaled(People.KitScale)),
            Node("Start").As(out var start),
            Node("End").At(0, 0, end).As(out var podium).With(
                Node("Podium").With(Look(Shapes.Cylinder(0.7f, 0.05f, 0.015f, sides: 28), Palette.Gold))),
            Node(RunView.CameraStopName).At(0, 0, end - ClosingView + FaskoCameraController.ClosingDistance),
            new FaskoStartPosition { StartPosition = start.Transform, EndPosition = podium.Transform, LevelSizeX = Width });
    }

    private Street Trap(float x, SceneObject trap)
    {
        const int Trail = 4;
        _z += warning;
        Coins(x, _z - 0.5f - Trail * CoinSpacing, Trail);
        _level.With(Node("Trap").At(0, 0, _z).With(trap));
        _z += Breather;
        return this;
    }

    private void Coins(float x, float fromZ, int count) => _level.With(Repeat(count, i =>
        Props.CoinPickup().At(x, 0.35f, fromZ + i * CoinSpacing).Scaled(0.42f).AllOnLayer(FaskoLayers.PlayerOnly)));
}
