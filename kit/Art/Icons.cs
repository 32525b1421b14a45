/*
 * Gives the interface its pictures as sprites, looked up by path under "Icons/". The properties
 * keep nothing themselves: each read calls Sprite.Load again with a fixed path. The path is the
 * property's name in lower case, with a hyphen between words, so SoundOn reads "sound-on". A path
 * is plain text that the compiler cannot check, so a picture and its property must be renamed
 * together.
 */
namespace Vantorel.Kit;

/// <summary>
/// The kit's pictures. Each is drawn when it is first asked for. All but the last four are white, to be tinted.
/// </summary>
public static class Icons
{
    public static Sprite Play => Sprite.Load("Icons/play");
    public static Sprite Pause => Sprite.Load("Icons/pause");
    public static Sprite Home => Sprite.Load("Icons/home");
    public static Sprite Settings => Sprite.Load("Icons/settings");
    public static Sprite Close => Sprite.Load("Icons/close");
    public static Sprite Back => Sprite.Load("Icons/back");
    public static Sprite Retry => Sprite.Load("Icons/retry");
    public static Sprite Next => Sprite.Load("Icons/next");
    public static Sprite SoundOn => Sprite.Load("Icons/sound-on");
    public static Sprite SoundOff => Sprite.Load("Icons/sound-off");
    public static Sprite VibrationOn => Sprite.Load("Icons/vibration-on");
    public static Sprite VibrationOff => Sprite.Load("Icons/vibration-off");
    public static Sprite Globe => Sprite.Load("Icons/globe");
    public static Sprite Shirt => Sprite.Load("Icons/shirt");
    public static Sprite Lock => Sprite.Load("Icons/lock");
    public static Sprite Check => Sprite.Load("Icons/check");
    public static Sprite Question => Sprite.Load("Icons/question");
    public static Sprite ArrowUp => Sprite.Load("Icons/arrow-up");
    public static Sprite Video => Sprite.Load("Icons/video");
    public static Sprite Speed => Sprite.Load("Icons/speed");
    public static Sprite Radius => Sprite.Load("Icons/radius");
    public static Sprite Star => Sprite.Load("Icons/star");
    public static Sprite Heart => Sprite.Load("Icons/heart");
    public static Sprite Twinkle => Sprite.Load("Icons/twinkle");
    public static Sprite Rays => Sprite.Load("Icons/rays");
    /// <summary>
    /// The pictures from here on have colours of their own. A white one belongs above this line, or
    /// the class summary stops being true.
    /// </summary>
    public static Sprite Coin => Sprite.Load("Icons/coin");
    public static Sprite Trophy => Sprite.Load("Icons/trophy");
    public static Sprite Gift => Sprite.Load("Icons/gift");
    /// <summary>
    /// Hints.Hand shifts this picture by a fixed share of its size to put the fingertip on the
    /// gesture's point, so a redrawn hand needs its FromFingertip measured again.
    /// </summary>
    public static Sprite Hand => Sprite.Load("Icons/hand");
}
