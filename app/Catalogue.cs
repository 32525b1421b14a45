namespace Vantorel.Launcher;

/// <summary>Every game that the app offers.</summary>
public static class Catalogue
{
    /// <summary>One line a game. The number is its place in the picker, so the order of the lines does not matter.</summary>
    private static readonly SortedList<int, GameDefinition> ByPlace = new()
    {
        { 1, Vantorel.Games.Hexbury.HexburyGame.Definition },
        { 2, Vantorel.Games.Plemmon.PlemmonGame.Definition },
        { 3, Vantorel.Games.Grindolt.GrindoltGame.Definition },
        { 4, Vantorel.Games.Drumlo.DrumloGame.Definition },
        { 5, Vantorel.Games.Quenby.QuenbyGame.Definition },
        { 6, Vantorel.Games.Volkip.VolkipGame.Definition },
        { 7, Vantorel.Games.Smerrow.SmerrowGame.Definition },
        { 9, Vantorel.Games.Corvitt.CorvittGame.Definition },
        { 10, Vantorel.Games.Fasko.FaskoGame.Definition },
        { 8, Vantorel.Games.Tridle.TridleGame.Definition },
        { 13, Vantorel.Games.Ostrevan.OstrevanGame.Definition },
        { 11, Vantorel.Games.Jaspen.JaspenGame.Definition },
        { 12, Vantorel.Games.Sollivar.SollivarGame.Definition },
        { 14, Vantorel.Games.Lurivo2.Lurivo2Game.Definition },
        { 15, Vantorel.Games.Brakka.BrakkaGame.Definition },
        { 16, Vantorel.Games.Dwelm.DwelmGame.Definition },
        { 17, Vantorel.Games.Conversation.ConversationGame.Definition },
        { 18, Vantorel.Games.Spreading.SpreadingGame.Definition },
        { 19, Vantorel.Games.Doodling.ShapesGame.Definition },
        { 20, Vantorel.Games.Yennick.YennickGame.Definition },
    };

    public static IReadOnlyList<GameDefinition> Games { get; } = [.. ByPlace.Values];

    /// <summary>Null when no game has this id.</summary>
    public static GameDefinition? Find(string id) => Games.FirstOrDefault(game => game.Id == id);
}
