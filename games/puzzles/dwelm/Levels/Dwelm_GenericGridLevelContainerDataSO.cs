namespace Dwelm;

/// <summary>A catalogue of the pieces that rooms are made of.</summary>
public class Dwelm_GenericGridLevelContainerDataSO : DataAsset
{
    public List<Dwelm_GenericGridLevelSerializableData> DataList = [];

    public SceneObject? GetObjectForID(string id) => DataList.Find(row => row.ID == id)?.PieceTemplate;
}

/// <summary>A row of the catalogue. Its piece must carry a <see cref="DwelmGridElementBase"/>.</summary>
public class Dwelm_GenericGridLevelSerializableData : GenericStraightRunnerLevelSerializableData;
