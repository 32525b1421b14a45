/// <summary>Names the layers of triggers that change a cable's steering range. It does not act on them.</summary>
public class Volkip_PlayerCollision : Component
{
    private Volkip_PlayerController? _playerController;
    private LayerMask _changeXBoundsTriggerLayer;

    public Volkip_PlayerController? PlayerController { get => _playerController; set => _playerController = value; }

    public LayerMask ChangeXBoundsTriggerLayer { get => _changeXBoundsTriggerLayer; set => _changeXBoundsTriggerLayer = value; }
}
