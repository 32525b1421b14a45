namespace Vantorel.Games.Grindolt;

/// <summary>
/// Mans a fort once those before it are cleared. Progress is only a count, so a fort that could be cleared out of turn would
/// carry the player past enemies who are still asleep, and the level could never end.
/// </summary>
internal sealed class Garrison : Component
{
    public SceneObject Yard = null!;
    public int FortsBefore;

    protected override void EachFrame()
    {
        if (Grindolt_LvlLogic.Instance.FinishedPlatforms < FortsBefore)
            return;
        Yard.SetActive(true);
        Enabled = false;
    }
}
