namespace Vantorel.Kit;

/// <summary>The sort orders of the standard canvases, from the back. A game's own canvases fit in between.</summary>
public static class CanvasOrder
{
    public const int Hud = 10;
    public const int Screens = 20;
    public const int Settings = 25;
    public const int Shop = 30;
    public const int Coins = 40;
    public const int FloatingTexts = 50;
    public const int DeveloperOptions = 60;
    public const int Advertisements = 70;
}
