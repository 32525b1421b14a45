/// <summary>One stage of the thief.</summary>
public class JaspenEvolutionData
{
    public string EvolutionStageTitle = "";

    /// <summary>The count that completes this stage; for the last stage, the highest count.</summary>
    public int EvolutionPickupCountToEvolve;
}
