namespace Vantorel.Kit;

/// <summary>
/// A template level that is put together when it is first played, so that launching a game pays for one level only.
/// </summary>
public sealed class LazyTemplateLevel(Func<SceneObject> make) : LevelDataTemplateSO
{
    public override void Initialize() => LevelData.LevelTemplate ??= make();
}
