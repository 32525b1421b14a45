namespace Vantorel.Engine;

// Each hook comes once per pair of colliders, after the step, to both sides, on the collider's object and on its body's.
// Disabled components hear them too. A collider that is disabled or destroyed ends its pairs without a word.
public abstract partial class Component
{
    /// <summary>Two solid colliders began to touch, at least one of them on a dynamic body.</summary>
    protected virtual void WhenContactBegan(Contact contact)
    {
    }

    /// <summary>In each later step while they touch.</summary>
    protected virtual void WhileInContact(Contact contact)
    {
    }

    /// <summary>Comes a few steps late, so that a rolling or sliding body's flickering contact counts as one.</summary>
    protected virtual void WhenContactEnded(Contact contact)
    {
    }

    /// <summary>Two colliders began to overlap, at least one of them a trigger and at least one on a body.</summary>
    protected virtual void WhenTriggerEntered(Collider other)
    {
    }

    /// <summary>In each later step while they overlap.</summary>
    protected virtual void WhileInTrigger(Collider other)
    {
    }

    protected virtual void WhenTriggerExited(Collider other)
    {
    }

    protected virtual void WhenContactBegan2D(Contact contact)
    {
    }

    protected virtual void WhenTriggerEntered2D(PolygonCollider other)
    {
    }

    internal void RunContactHook(Hook hook, Contact contact)
    {
        switch (hook)
        {
            case Hook.WhenContactBegan:
                WhenContactBegan(contact);
                break;
            case Hook.WhileInContact:
                WhileInContact(contact);
                break;
            case Hook.WhenContactEnded:
                WhenContactEnded(contact);
                break;
            case Hook.WhenTriggerEntered:
                WhenTriggerEntered(contact.Collider);
                break;
            case Hook.WhileInTrigger:
                WhileInTrigger(contact.Collider);
                break;
            case Hook.WhenTriggerExited:
                WhenTriggerExited(contact.Collider);
                break;
            case Hook.WhenContactBegan2D:
                WhenContactBegan2D(contact);
                break;
            case Hook.WhenTriggerEntered2D:
                WhenTriggerEntered2D((PolygonCollider)contact.Collider);
                break;
        }
    }
}
