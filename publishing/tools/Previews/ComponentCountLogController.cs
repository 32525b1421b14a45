/// <summary>Names a class for an outside tool to count. In the game it does nothing.</summary>
public class ComponentCountLogController : Component
{
    public string ComponentTypeName = "ParticleSystem";
}
