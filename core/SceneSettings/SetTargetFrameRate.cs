/// <summary>
/// Hands its configured rate, 60 unless changed, to the application on loading.
/// </summary>
public class SetTargetFrameRate : Component
{
    public int TargetFrameRate = 60;

    protected override void WhenLoaded() => App.FrameRate = TargetFrameRate;
}
