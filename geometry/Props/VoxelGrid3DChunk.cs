/// <summary>One block of a <see cref="VoxelGrid3DController"/>.</summary>
public class VoxelGrid3DChunk : Component
{
    public InspectorEvent OnInvisible = new();

    public void SetVisible(bool value)
    {
        Owner.SetActive(value);
        if (!value)
        {
            OnInvisible.Invoke();
        }
    }
}
