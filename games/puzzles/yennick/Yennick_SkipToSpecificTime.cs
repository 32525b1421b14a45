/// <summary>Lets an answer or a cue send the scene's timeline to another branch.</summary>
public class Yennick_SkipToSpecificTime : Component
{
    /// <summary>A note for the scene's author: <see cref="TimeSkip"/> goes by its argument alone.</summary>
    public float TimeToSkipOn;

    private TimelinePlayer _timelineDirector = null!;

    public TimelinePlayer TimelineDirector { get => _timelineDirector; set => _timelineDirector = value; }

    public void TimeSkip(float time)
    {
        _timelineDirector.Time = time;
        _timelineDirector.Play();
    }
}
