/// <summary>Colours the sky and fades in layers of cloud for a level's weather.</summary>
public class Ostrevan_WeatherController : Component
{
    public const string FirstColorProperty = "_Color1";
    public const string SecondColorProperty = "_Color2";

    /// <summary>From 0, good, to 1, bad.</summary>
    public float WeatherStatus = 0.5f;

    public Material Skybox = null!;
    public Color SkyboxWeatherGoodColor1;
    public Color SkyboxWeatherGoodColor2;
    public Color SkyboxWeatherBadColor1;
    public Color SkyboxWeatherBadColor2;
    public Material? CloudsMat;

    /// <summary>They appear one after another as the weather worsens.</summary>
    public List<SpriteRenderer> CloudStages = [];

    public void SetWeather()
    {
        Skybox.SetColor(FirstColorProperty, Color.Mix(SkyboxWeatherGoodColor1, SkyboxWeatherBadColor1, WeatherStatus));
        Skybox.SetColor(SecondColorProperty, Color.Mix(SkyboxWeatherGoodColor2, SkyboxWeatherBadColor2, WeatherStatus));
        CloudsLerp();
    }

    public void CloudsLerp()
    {
        var cover = WeatherStatus * CloudStages.Count;
        for (var stage = 0; stage < CloudStages.Count; stage++)
            CloudStages[stage].Color = Color.White.WithAlpha(Scalar.Clamp01(cover - stage));
    }

    protected override void WhenStarted() => SetWeather();
}
