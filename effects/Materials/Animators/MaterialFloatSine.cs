/// <summary>Swings a number of a material on a sine, while <see cref="CanUpdate"/> is set.</summary>
public class MaterialFloatSine : Component
{
    public Material? Material;
    public string ParamName = "";
    public float Offset;
    public float Amplitude = 1f;

    /// <summary>Radians a second.</summary>
    public float TimeScale = 1f;
    public float TimeOffset;

    /// <summary>When cleared, the time is <see cref="CustomTime"/>.</summary>
    public bool UseGameTime = true;
    public float CustomTime;
    public bool CanUpdate;

    /// <summary>Makes no difference in a running game, where <see cref="CanExecute"/> always holds.</summary>
    public bool ExecuteInEditMode = true;

    public bool CanExecute => true;

    protected override void EachFrame()
    {
        if (!CanUpdate || !Material.Exists())
            return;
        var time = UseGameTime ? Clock.Now : CustomTime;
        Material.SetFloat(ParamName, Offset + Amplitude * MathF.Sin(time * TimeScale + TimeOffset));
    }
}
