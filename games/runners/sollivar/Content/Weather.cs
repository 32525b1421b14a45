namespace Vantorel.Games.Sollivar;

/// <summary>Keeps a sky whose colours change in place of the theme's, with the fog to match.</summary>
internal sealed class Weather : Component
{
    public const string Top = "_SkyColor1";
    public const string Horizon = "_SkyColor2";
    public const string Bottom = "_SkyColor3";

    public Material Sky = null!;

    // In every frame, since a theme puts its own sky back whenever another theme goes.
    protected override void EachLateFrame() => (Lighting.Sky, Lighting.FogColor) = (Sky, Sky.GetColor(Horizon));
}
