namespace Vantorel.Games.Sollivar;

/// <summary>How good and bad look and sound. Neither is a penalty, so both answer a touch with pleasure.</summary>
/// <param name="Sign">The way in which this side moves the score.</param>
internal sealed record Side(string Name, int Sign, Color Color, Cue Touch)
{
    public static Side Good { get; } = new("good", 1, Palette.Green,
        new Cue(Sounds.Coin, Bursts.Hearts(Palette.Green), Bursts.Halo(Palette.Green)) { Climbs = true }.Raised(1));

    public static Side Bad { get; } = new("bad", -1, Palette.Red,
        new Cue(Sounds.Boing, Bursts.Sparks(Palette.Orange), Bursts.Halo(Palette.Red)) { Climbs = true }.Raised(1));

    public bool IsGood => Sign > 0;

    /// <summary>A face, a unit across.</summary>
    public Sprite Emblem => Sprite.Load($"Sollivar/{Name}").With(pixelsPerUnit: 192);

    public string ObjectiveKey => $"sollivar_be_{Name}";
}
