namespace Vantorel.Kit;

/// <summary>The names of the standard screens' button objects, by which autopilots and tests find them.</summary>
public static class ButtonNames
{
    public const string Play = "Play";
    public const string Pause = "Pause";
    public const string Resume = "Resume";
    public const string Menu = "Menu";

    /// <summary>On both end screens and both reward screens.</summary>
    public const string Continue = "Continue";

    public const string RewardCard = "RewardCard";

    /// <summary>From the menu to the picker.</summary>
    public const string Back = "Back";

    public const string Settings = "Settings";
    public const string Language = "Language";
    public const string Shop = "Shop";
    public const string Close = "Close";

    // In the publisher's and the channel's builds.
    public const string SkipLevel = "SkipLevel";
    public const string KeepScore = "KeepScore";
    public const string DoubleCoins = "DoubleCoins";
    public const string SkipOffer = "SkipOffer";
    public const string CloseAdvertisement = "CloseAdvertisement";
}
