namespace Vantorel.Games.Ostrevan;

/// <summary>A level's sky, clouds, rain and thunder.</summary>
internal static class Weather
{
    private const float RainFrom = 0.6f;

    private static readonly Color StormTop = Color.Hex("#38406e");
    private static readonly Color StormHorizon = Color.Hex("#8e9cc4");

    /// <summary>Where the banks of cloud hang, from the camera, in the order in which they gather.</summary>
    private static readonly Vector3[] Banks = [new(-12, 3.4f, 52), new(13, 3.8f, 50), new(3, 6.4f, 48), new(-13, 7, 46)];

    /// <param name="status">From 0, fair, to 1, a storm.</param>
    public static SceneObject Make(Theme theme, float status)
    {
        var weather = new Ostrevan_WeatherController
        {
            WeatherStatus = status, Skybox = new Material(Shader.Named("WeatherSky")),
            SkyboxWeatherGoodColor1 = theme.Sky, SkyboxWeatherGoodColor2 = theme.Horizon,
            SkyboxWeatherBadColor1 = StormTop, SkyboxWeatherBadColor2 = StormHorizon,
        };
        var sky = Node("Weather").With(weather, new Firmament { Sky = weather.Skybox });
        foreach (var place in Banks)
        {
            weather.CloudStages.Add(new SpriteRenderer { Sprite = Sprite.Load("Ostrevan/clouds") });
            sky.With(Node("Clouds").At(place).Scaled(4.2f).With(weather.CloudStages[^1]));
        }

        return status < RainFrom
            ? sky
            : sky.With(Node("Rain").At(0, 2, 20).With(Effects.Rain()), Effects.Noise(Effects.Thunder, isOnce: false, delay: 2));
    }
}
