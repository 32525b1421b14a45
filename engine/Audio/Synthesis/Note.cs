namespace Vantorel.Engine;

/// <summary>Pitches of the equal-tempered scale.</summary>
public static class Note
{
    private const float ConcertA = 440f;
    private const int ConcertAOctave = 4;
    private const int SemitonesInOctave = 12;

    /// <summary>Each letter stands at its distance in semitones from C.</summary>
    private const string Keyboard = "C D EF G A B";

    /// <summary>The frequency of a note such as "A4", "F#5" or "Bb3".</summary>
    /// <exception cref="FormatException">The text is no such name.</exception>
    public static float Hertz(string name)
    {
        var accidental = name switch
        {
            [>= 'A' and <= 'G', >= '0' and <= '9'] => 0,
            [>= 'A' and <= 'G', '#', >= '0' and <= '9'] => 1,
            [>= 'A' and <= 'G', 'b', >= '0' and <= '9'] => -1,
            _ => throw new FormatException($"\"{name}\" is not a note"),
        };
        var octaves = name[^1] - '0' - ConcertAOctave;
        return ConcertA * Ratio(octaves * SemitonesInOctave + Keyboard.IndexOf(name[0]) - Keyboard.IndexOf('A') + accidental);
    }

    /// <summary>The factor that raises a pitch by some semitones.</summary>
    public static float Ratio(float semitones) => float.Exp2(semitones / SemitonesInOctave);
}
