/// <summary>For a component of a piece that wants to know in which lane it was placed.</summary>
public interface IStraightRunnerObjectSetupable
{
    /// <param name="laneIndex">A height floor spans all lanes, and gets its step here.</param>
    void Setup(float x, int laneIndex, int laneCount);
}
