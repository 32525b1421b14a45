/// <summary>A solid that removes whatever touches it. An enemy's death is counted first.</summary>
public class Grindolt_DeathZone : Component
{
    protected override void WhenContactBegan(Contact contact)
    {
        if (contact.Collider.Owner.HasTag(Grindolt_Tags.Enemy))
            contact.Body?.Owner.Get<Grindolt_Enemy>()?.Die();
        Scene.Destroy(contact.Collider.Owner);
    }
}
