using static Vantorel.Kit.Widgets;

namespace Vantorel.Games.Quenby;

/// <summary>Shows the balls fired against the level's par, on which the bonus depends.</summary>
internal sealed class BallCounter : Component
{
    public MeshText Text = null!;

    private int _shown;

    /// <param name="themed">Gets the graphics that take the theme's colour.</param>
    public static SceneObject Make(List<UiGraphic> themed)
    {
        var counter = Row(spacing: 18).Sized(280, 80).With(
            Plate(),
            Circle(Color.White, 44).Holding(out UiGraphic ball),
            Label("", 48).Fitted().Holding(out MeshText text),
            new BallCounter { Text = text });
        themed.Add(ball);
        return counter;
    }

    protected override void WhenEnabled() => _shown = -1;

    protected override void EachLateFrame()
    {
        var used = QuenbyCannonManager.Instance.UsedBallCountThisLevel;
        if (used != _shown)
            Text.Text = $"{_shown = used} / {LevelDataSerializable_Quenby.Current.IdealBallCount}";
    }
}
