/// <summary>Shows groups of scenery by the tags that the present level carries.</summary>
public class CustomTagObjectActiveController : GameplayBehaviourBase
{
    private static CustomTagObjectActiveController? _instance;

    private List<CustomTagObjectData> _tagObjectDataList = [];

    public static CustomTagObjectActiveController? Instance => Scene.Singleton(ref _instance);

    public List<CustomTagObjectData> TagObjectDataList { get => _tagObjectDataList; set => _tagObjectDataList = value; }

    public override void Setup() => Apply();

    public override void Unsetup(bool isQuittingGameplay) => StartRoutine(ApplyCRT());

    protected override void WhenLoaded() => GameplayManager.Instance.OnGameStateChanged.AddListener(OnGameStateChanged);

    protected override void WhenDestroyed() =>
        GameplayManager.Instance.OrNull()?.OnGameStateChanged.RemoveListener(OnGameStateChanged);

    private void OnGameStateChanged(State? oldState, State? newState)
    {
        if (newState is GameStateMenu && oldState is null or GameStatePostOver)
            Apply();
    }

    private IEnumerator<Wait> ApplyCRT()
    {
        // The level's objects, tags included, are there until the end of the frame.
        yield return Wait.Frame;
        Apply();
    }

    private void Apply()
    {
        var tags = Scene.FindAll<CustomTagSource>().Select(source => source.CustomTag).ToHashSet();
        foreach (var group in _tagObjectDataList)
        {
            var isShown = tags.Overlaps(group.TagsRequiredList);
            foreach (var entry in group.ObjectList)
                entry.SetActive(isShown);
        }
    }

    public class CustomTagObjectData
    {
        /// <summary>Any one of these shows the objects. With none, they are always hidden.</summary>
        public List<string> TagsRequiredList = [];
        public List<SceneObject> ObjectList = [];
    }
}
