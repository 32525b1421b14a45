namespace Vantorel.Kit;

/// <summary>How finely a character is made.</summary>
public enum Detail
{
    Normal,

    /// <summary>A third of the triangles, for dozens at once.</summary>
    Crowd,

    /// <summary>Four times the triangles, and a face with blend shapes.</summary>
    CloseUp,
}
