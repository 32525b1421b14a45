/// <summary>Shows the player's place in the race. Racers are ranked by their straight distance from the goal.</summary>
public class CorvittPositionCalculator : Component
{
    private bool _active;
    /// <summary>
    /// Holds the place last written to the text, so that the text is rebuilt only when the place
    /// changes.
    /// </summary>
    private int _shownPlace;

    public MeshText PositionText = null!;
    public Transform WinPosition = null!;
    public List<CorvittAIScript> AI_Objects = [];
    public CorvittPlayerScript Player = null!;

    public static string PositionToText(int place) => place switch
    {
        1 => "1<sup>st</sup>",
        2 => "2<sup>nd</sup>",
        3 => "3<sup>rd</sup>",
        _ => $"{place}<sup>th</sup>",
    };

    public void Setup() => _active = true;

    public void Unsetup() => _active = false;

    protected override void EachFrame()
    {
        if (!_active)
            return;
        // A finishing place is above 0 and freezes the display. Until then it is -1 and the live
        // ranking is shown.
        var place = Player.Position > 0 ? Player.Position : LivePlace();
        if (place != _shownPlace)
            PositionText.Text = PositionToText(_shownPlace = place);
    }

    private int LivePlace()
    {
        // The count starts at 1 and rises for each rival that has finished or is strictly nearer,
        // so a tie favours the player. Two finished rivals and one nearer give 4.
        var (place, toGo) = (1, SquaredDistanceToGo(Player));
        foreach (var rival in AI_Objects)
        {
            if (rival.HasFinished || SquaredDistanceToGo(rival) < toGo)
                place++;
        }
        return place;
    }

    /// <summary>
    /// Squares keep the order of the distances, so no root is needed to compare them.
    /// </summary>
    private float SquaredDistanceToGo(Component racer) =>
        Vector3.DistanceSquared(racer.Owner.Transform.Position, WinPosition.Position);
}
