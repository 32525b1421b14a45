/// <summary>Hands a list of targets and weights to the limbs of a figure, on each <see cref="Refresh"/>.</summary>
public abstract class BipedBridgeBase : Component
{
    private bool _ikActive;
    private bool _refreshInStart = true;
    private List<AvatarIKGoalData> _avatarIKGoalDataList = [];

    public bool IKActive { get => _ikActive; set => _ikActive = value; }

    public bool RefreshInStart { get => _refreshInStart; set => _refreshInStart = value; }

    /// <summary>Of two entries for one limb, the later wins.</summary>
    public List<AvatarIKGoalData> AvatarIKGoalDataList { get => _avatarIKGoalDataList; set => _avatarIKGoalDataList = value; }

    protected abstract BipedSolver Solver { get; }

    /// <summary>Shows at the next <see cref="Refresh"/>.</summary>
    public void SetIKActive(bool value) => _ikActive = value;

    public void Refresh()
    {
        foreach (var goal in _avatarIKGoalDataList)
        {
            var limb = Solver.Limb(goal.AvatarIKGoalType);
            var isActive = _ikActive && goal.IsActive;
            if (isActive)
                limb.Target = goal.TargetTransform;
            limb.PositionWeight = isActive ? goal.PositionWeight : 0f;
            limb.RotationWeight = isActive ? goal.RotationWeight : 0f;
        }
    }

    protected override void WhenStarted()
    {
        if (_refreshInStart)
            Refresh();
    }

    public class AvatarIKGoalData
    {
        public bool IsActive;
        public LimbGoal AvatarIKGoalType;
        public Transform? TargetTransform;
        public float PositionWeight;
        public float RotationWeight;
    }
}
