/// <summary>A step that copies a pose onto the transform registered under an ID. It completes also when there is none.</summary>
public class SetTransformPropertyEffect : SequenceEffectBase
{
    private string _transformId = "";
    private Transform _sourceTransform = null!;
    private bool _isLocal;
    private bool _applyPosition = true;
    private bool _applyRotation;
    private bool _applyScale;

    public string TransformId { get => _transformId; set => _transformId = value; }

    public Transform SourceTransform { get => _sourceTransform; set => _sourceTransform = value; }

    /// <summary>Applies to position and rotation; the scale is always the local one.</summary>
    public bool IsLocal { get => _isLocal; set => _isLocal = value; }

    public bool ApplyPosition { get => _applyPosition; set => _applyPosition = value; }

    public bool ApplyRotation { get => _applyRotation; set => _applyRotation = value; }

    public bool ApplyScale { get => _applyScale; set => _applyScale = value; }

    protected override void CustomExecute()
    {
        if (TransformIDMainController.Instance?.GetTransformID(_transformId) is { } element)
            CopyOnto(element.Transform);
        Complete();
    }

    private void CopyOnto(Transform target)
    {
        if (_applyPosition)
            target.SetPosition(_sourceTransform.GetPosition(_isLocal), _isLocal);
        if (_applyRotation)
            target.SetRotation(_sourceTransform.GetRotation(_isLocal), _isLocal);
        if (_applyScale)
            target.LocalScale = _sourceTransform.LocalScale;
    }
}
