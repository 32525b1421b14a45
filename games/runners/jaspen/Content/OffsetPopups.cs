namespace Vantorel.Games.Jaspen;

/// <summary>Floats each offset up beside the thief: gains in green on the right, losses in red on the left.</summary>
internal sealed class OffsetPopups : Component
{
    private static readonly Vector3 Beside = new(0.85f, 1, 0);

    public SceneObject GainTemplate = null!;
    public SceneObject LossTemplate = null!;

    public void Show(string offset)
    {
        var (place, template) = offset.StartsWith('+') ? (Beside, GainTemplate) : (Beside.WithX(-Beside.X), LossTemplate);
        var onScreen = Camera.Main!.WorldToScreen(Owner.Transform.PointToWorld(place)).WithZ(0);
        FloatingTextUI.Instance.SpawnScreenSpaceFloatingText(offset, onScreen, template: template);
    }
}
