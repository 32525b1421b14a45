/// <summary>One kind of shake: an oscillation along a random direction. Both curves run over the duration, from 0 to 1.</summary>
public class ShakePresetData
{
    private const float ShortestDuration = 0.01f;

    public string ID = "";
    public float Duration = 1f;
    public float AmplitudeScale = 1f;
    public Curve AmplitudeCurve = Curve.Ease(1f, 0f);

    /// <summary>Three ones shake within a sphere, two within that plane; anything less is itself the direction.</summary>
    public Vector3 Axes = Vector3.One;

    /// <summary>The phase. Running from 0 to 1, or back, it makes <see cref="FrequencyBase"/> oscillations.</summary>
    public Curve FrequencyCurve = Curve.Ease(1f, 0f);
    public float FrequencyBase = 1f;
    public bool UseRandomSphereEachFrame;

    public float GetValueForTime(float time)
    {
        var fraction = time / MathF.Max(MathF.Abs(Duration), ShortestDuration);
        var wave = MathF.Sin(MathF.Tau * FrequencyBase * FrequencyCurve.Evaluate(fraction));
        return AmplitudeScale * AmplitudeCurve.Evaluate(fraction) * wave;
    }

    /// <summary>Draws a direction.</summary>
    public Vector3 GetVectorValue() => (Axes.X + Axes.Y + Axes.Z) switch
    {
        >= 3f => Dice.InSphere,
        >= 2f => OnPlaneOfAxes(Dice.InCircle),
        _ => Axes,
    };

    public Vector3 GetRandomVectorValueForTime(float time) => GetCustomVectorValueForTime(time, GetVectorValue());

    public Vector3 GetCustomVectorValueForTime(float time, Vector3 vector) => vector * GetValueForTime(time);

    private Vector3 OnPlaneOfAxes(Vector2 point)
    {
        if (Axes.X + Axes.Z >= 2f)
            return point.X0Y;
        return Axes.X + Axes.Y >= 2f ? point.XY0 : new Vector3(0f, point.X, point.Y);
    }
}
