/*
 * An asset wrapping one room's data, which its base class reaches through the override.
 */
namespace Dwelm;

public class LevelDataSO_Dwelm_GenericGridSO : LevelDataFromTextBaseSO
{
    public Dwelm_LevelDataSerializable_GenericGrid LevelDataSerializable = new();

    public override LevelDataFromTextBaseSerializable GetSerializableLevelDataFromText() => LevelDataSerializable;
}
