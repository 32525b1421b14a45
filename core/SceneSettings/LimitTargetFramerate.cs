/// <summary>Sets the frame rate, vertical sync or both.</summary>
public class LimitTargetFramerate : Component
{
    public bool ApplyWhenEnabled = true;
    public bool SetTargetFramerate = true;
    public int TargetFrameRate = 60;
    public bool SetVSync = true;

    /// <summary>0 turns vertical sync off.</summary>
    public int VSyncValue;

    public void Apply()
    {
        if (SetTargetFramerate)
            App.FrameRate = TargetFrameRate;
        if (SetVSync)
            App.WaitsForDisplay = VSyncValue > 0;
    }

    protected override void WhenEnabled()
    {
        if (ApplyWhenEnabled)
            Apply();
    }
}
