public class LevelDataSerializable_Sollivar : LevelDataSerializable_Lurivo2
{
    /// <summary>The level fixes the objective, so the player does not choose it at a gate.</summary>
    public bool IsObjectiveSet;

    /// <summary>The fixed objective is the good one.</summary>
    public bool IsGreen;
}
