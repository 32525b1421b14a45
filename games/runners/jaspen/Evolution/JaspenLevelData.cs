/// <summary>The scene's stages, from the lowest.</summary>
public class JaspenLevelData : Component
{
    public List<JaspenEvolutionData> EvolutionDataList = [];
}
