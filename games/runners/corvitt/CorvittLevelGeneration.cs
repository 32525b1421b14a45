/// <summary>On the root of a level: its road, its racers, and the shortcuts that only the rivals' navigation sees.</summary>
public class CorvittLevelGeneration : Component
{
    public BezierSegment3DMeshGenerator Generator = null!;
    public List<SceneObject> AIShortcuts = [];
    public SceneObject Player = null!;

    /// <summary>In the order of the start slots. Each needs a <see cref="CorvittAIScript"/>.</summary>
    public List<SceneObject> AIList = [];
}
