/// <summary>Puts the level's navigation mesh to use while the level is set up.</summary>
public class NavMeshSurfaceGameplayBehaviour : GameplayBehaviourBase
{
    /// <summary>Takes the mesh from the current level's template in place of searching the scene.</summary>
    public bool GetNavMeshDataFromCurrentLevelData;
    public bool ClearNavMeshOnStop;

    public override void Setup() => Navigation.Add(FindModel()?.NavMeshData);

    public override void Stop()
    {
        if (ClearNavMeshOnStop)
            ClearNavMeshData();
    }

    public override void Unsetup(bool isQuittingGameplay) => ClearNavMeshData();

    public void ClearNavMeshData() => Navigation.RemoveAll();

    private NavMeshDataModel? FindModel() => GetNavMeshDataFromCurrentLevelData
        ? (LevelManager.Instance.CurrentLevelData as LevelDataTemplateSerializable)?.LevelTemplate.Get<NavMeshDataModel>()
        : Scene.Find<NavMeshDataModel>();
}
