/// <summary>An unlockable object template with its icon.</summary>
public class LevelUnlockContentDataSOTemplate : LevelUnlockContentDataSO
{
    public Sprite? Icon;
    public SceneObject? Template;
}
