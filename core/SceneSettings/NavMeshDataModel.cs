/// <summary>Carries a level's baked navigation mesh.</summary>
public class NavMeshDataModel : Component
{
    public NavigationData? NavMeshData;
}
