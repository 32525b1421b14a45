/// <summary>How the builders of lane texts tell of cells whose ID their catalogue lacks.</summary>
public static class MissingIDs
{
    public static void Warn(string id, SceneObject builder) =>
        Log.Warning($"Level Controller - ID \"{id}\" not found in data list", builder);

    /// <summary>The result of checking a whole level: an error that lists the IDs, or a line saying that all is well.</summary>
    public static void Report(LevelDataBaseSO level, IEnumerable<string> missing)
    {
        var quoted = missing.Select(id => $"\"{id}\"").ToList();
        if (quoted.Count == 0)
            Log.Info($"Check IDs - All IDs from levelDataSO {level.AssetName} were found in the list.");
        else
            Log.Error($"IDs missing for levelDataSO {level.AssetName}:{quoted.Count} IDs: {string.Join(", ", quoted)}", level);
    }
}
