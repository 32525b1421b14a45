/// <summary>
/// Shows and hides objects, such as props in a hand, by the name of the animation that a character is told to play.
/// </summary>
public class AnimatorIDStringObjectActivation : Component
{
    private AnimatorID _animatorID = null!;
    private List<Data> _animationDataList = [];

    public AnimatorID AnimatorID { get => _animatorID; set => _animatorID = value; }

    public List<Data> AnimationDataList { get => _animationDataList; set => _animationDataList = value; }

    public void OnPlay(string id)
    {
        foreach (var data in _animationDataList)
        {
            var matches = id.Contains(data.ContainedString, StringComparison.Ordinal);
            foreach (var shown in data.ObjectsToActivateList)
                shown.SetActive(matches);
            foreach (var hidden in data.ObjectsToDeactivateList)
                hidden.SetActive(!matches);
        }
    }

    protected override void WhenAdded() => _animatorID ??= Owner.GetInChildren<AnimatorID>()!;

    protected override void WhenEnabled()
    {
        ListenOnce(_animatorID.OnPlay);
        ListenOnce(_animatorID.OnAnimationTrigger);
    }

    // It goes on listening while it is disabled, so each enabling would otherwise add one more call.
    private void ListenOnce(InspectorEventString played)
    {
        played.RemoveListener(OnPlay);
        played.AddListener(OnPlay);
    }

    public class Data
    {
        public string ContainedString = "";

        /// <summary>Active exactly while the animation's name contains the string.</summary>
        public List<SceneObject> ObjectsToActivateList = [];
        public List<SceneObject> ObjectsToDeactivateList = [];
    }
}
