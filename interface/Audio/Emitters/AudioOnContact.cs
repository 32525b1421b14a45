/// <summary>Plays a pitch bridge when its object hits something on the given layers.</summary>
public class AudioOnContact : Component
{
    public LayerMask CollisionLayerMask;
    public string PitchBridgeID = "PitchID";

    protected override void WhenContactBegan(Contact contact)
    {
        if (contact.Collider.Owner.IsInLayerMask(CollisionLayerMask))
            AudioSingleEffectPitchBridge.Play(PitchBridgeID);
    }
}
