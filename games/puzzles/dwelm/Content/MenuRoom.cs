namespace Vantorel.Games.Dwelm;

/// <summary>A corner of a room behind the menu, in which a mop is halfway through its work.</summary>
internal static class MenuRoom
{
    private const int Side = 5;

    public static SceneObject Make()
    {
        var look = Looks.All[0];
        var (clean, dirty) = (Looks.Polished(look.Floor), Material.Lit(Looks.Muds[0]));
        var scrub = new TweenPlayer
        {
            EndValue = new(0, 0, 1.6f), IsRelative = true, Duration = 0.9f, Ease = Ease.InOutSine,
            Loops = Tween.Forever, LoopsBackAndForth = true,
        };
        return Node("Room").At(-2, 0, 1).With(
            Repeat(Side * Side, index => Tile(index / Side, index % Side)),
            Node("Sofa").At(0, 0, 1).With(Look(Models.Sofa)),
            Node("Plant").At(0, 0, 4).With(Look(Models.Plant)),
            Node("Ball").At(1, Models.BallRadius, 0).With(Look(Models.Ball)),
            Node("Bucket").At(2, 0, 4).With(Look(Models.Bucket)),
            Node("Mop").At(3, 0, 1).Scaled(1.7f).With(Look(Models.Mop), Plumes.DustTrail(), scrub));

        SceneObject Tile(int lane, int cell) => Node("Tile").At(lane, 0, cell).With(
            Look(Models.Tile, lane >= 3 ? clean : dirty),
            lane < 3 ? Pieces.Stain(lane + cell) : null);
    }
}
