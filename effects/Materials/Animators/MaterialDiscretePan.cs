/// <summary>Steps a material's main texture along, as through a strip of frames. The steps count from zero.</summary>
public class MaterialDiscretePan : Component
{
    private Vector2 _initialOffset;
    private Vector2 _currentOffset;

    public Material Material = null!;
    public Vector2 Offset;
    public float Delay = 0.25f;

    protected override void WhenEnabled()
    {
        _initialOffset = Material.TextureOffset;
        StartRoutine(CRT());
    }

    protected override void WhenDisabled()
    {
        StopRoutine(nameof(CRT));
        Material.TextureOffset = _initialOffset;
    }

    private IEnumerator<Wait> CRT()
    {
        while (true)
        {
            yield return Wait.Seconds(Delay);
            _currentOffset += Offset;
            Material.TextureOffset = _currentOffset;
        }
    }
}
