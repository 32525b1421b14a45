using Vantorel.Kit;

namespace Vantorel.Playtest;

/// <summary>Finds the buttons of the standard screens by their <see cref="ButtonNames"/>.</summary>
public static class ScreenButtons
{
    private static readonly string[] Onward =
        [ButtonNames.RewardCard, ButtonNames.Continue, ButtonNames.Resume, ButtonNames.Play, ButtonNames.Close];

    /// <summary>Where a click would reach a button of this name now; null if none would.</summary>
    public static Vector2? Find(string name) => Scene.FindAll<UiRect>()
        .Where(element => element.Owner.Name == name)
        .Select(element => UiHits.WhereToPress(element.Owner))
        .FirstOrDefault(point => point is not null);

    public static Vector2? FindFirst(IEnumerable<string> names) => names.Select(Find).FirstOrDefault(point => point is not null);

    /// <summary>The same for whichever button leads towards a running level.</summary>
    public static Vector2? FindOnward() => FindFirst(Onward);
}
