namespace Vantorel.Games.Ostrevan;

/// <summary>Shows the weather's sky in place of the theme's, and keeps its own object, with the clouds, at the camera.</summary>
public sealed class Firmament : Component
{
    public Material Sky = null!;

    protected override void EachLateFrame()
    {
        Lighting.Sky = Sky;
        Lighting.FogColor = Sky.GetColor(Ostrevan_WeatherController.SecondColorProperty);
        Owner.Transform.Position = Ostrevan_Core.Instance.Camera.Owner.Transform.Position;
    }
}
