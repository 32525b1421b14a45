/// <summary>The scene's animated characters by ID.</summary>
public class AnimatorIDMainController : Component
{
    private static AnimatorIDMainController? _instance;

    private readonly Dictionary<string, AnimatorID> _characterIDToAnimatorID = [];

    public static AnimatorIDMainController? Instance => Scene.Singleton(ref _instance);

    public void Register(AnimatorID element) => IDElement.AddUnique(_characterIDToAnimatorID, element, this);

    /// <summary>Frees the element's ID, whichever element holds it.</summary>
    public void Unregister(AnimatorID element) => _characterIDToAnimatorID.Remove(element.ID);

    public AnimatorID? GetAnimatorID(string id)
    {
        if (!_characterIDToAnimatorID.TryGetValue(id, out var element))
            Log.Error($"CharacterID \"{id}\" not found!", Owner);
        return element;
    }

    /// <summary>Plays a state or sets a trigger. For an unknown character it does nothing.</summary>
    public void Play(string characterID, string animationID, bool isTrigger, int animationLayerIndex)
    {
        var character = _characterIDToAnimatorID.GetValueOrDefault(characterID);
        if (isTrigger)
            character?.Trigger(animationID);
        else
            character?.Play(animationID, animationLayerIndex);
    }
}
