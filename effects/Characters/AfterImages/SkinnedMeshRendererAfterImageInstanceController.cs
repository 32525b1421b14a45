/// <summary>One after-image: a figure that holds a pose and fades in a material of its own.</summary>
public class SkinnedMeshRendererAfterImageInstanceController : Component
{
    private SkinnedRenderer _skinnedMeshRenderer = null!;
    private AnimationController _animator = null!;
    private Color _startColor;
    private Material? _material;

    public SkinnedRenderer SkinnedMeshRenderer { get => _skinnedMeshRenderer; set => _skinnedMeshRenderer = value; }

    public AnimationController Animator { get => _animator; set => _animator = value; }

    /// <summary>Takes a copy of the material, and the pose of the source's first layer.</summary>
    public void Setup(Material material, AnimationController source)
    {
        _material = material.Copy();
        _startColor = _material.Color;
        _skinnedMeshRenderer.Materials = [.. Enumerable.Repeat(_material, Math.Max(1, _skinnedMeshRenderer.Materials.Length))];

        var state = source.CurrentState();
        _animator.Speed = 0f;
        _animator.Play(state.Hash, 0, state.NormalizedTime);
    }

    /// <param name="t">From 0, as it began, to 1, invisible.</param>
    public void UpdateMaterial(float t) => _material?.Color = _startColor.WithAlpha((1f - t) * _startColor.A);

    protected override void WhenAdded()
    {
        _skinnedMeshRenderer ??= Owner.GetInChildren<SkinnedRenderer>()!;
        _animator ??= Owner.GetInChildren<AnimationController>()!;
    }

    protected override void WhenDestroyed() => Scene.Destroy(_material);
}
