/// <summary>A change to the scene that is made once, for the players of one cohort.</summary>
public class CustomABTestingBehaviourBase : Component
{
    public virtual void SetupOnStart()
    {
    }
}
