/*
 * Turns each pair into up to two reports, one as either collider sees it, and raises them on scene
 * objects when Deliver is called, in the order in which they were added.
 */
namespace Vantorel.Engine;

/// <summary>
/// A step's contact and trigger reports. All are gathered before any is delivered, so handlers may change anything.
/// </summary>
internal sealed class Notices
{
    private readonly List<(Hook Hook, Contact Contact, Body? OwnBody)> _pending = [];

    public void Add(Hook hook, in Pair pair)
    {
        // Pair.Normal runs from A to B and Approach is B's velocity less A's, so A's report flips
        // the normal and B's flips the approach.
        var (a, b) = (pair.A, pair.B);
        if (a.Hears(hook))
            _pending.Add((hook, new Contact(b, b.Carrier, a, pair.Point, -pair.Normal, pair.Approach), a.Carrier));
        if (b.Hears(hook))
            _pending.Add((hook, new Contact(a, a.Carrier, b, pair.Point, pair.Normal, -pair.Approach), b.Carrier));
    }

    public void Deliver()
    {
        foreach (var (hook, contact, ownBody) in _pending)
        {
            Tell(contact.OwnCollider.Owner, hook, contact);
            // A body on the collider's own object has already heard it from the first call.
            if (ownBody is not null && ownBody.Owner != contact.OwnCollider.Owner)
                Tell(ownBody.Owner, hook, contact);
        }
        _pending.Clear();
    }

    private static void Tell(SceneObject listener, Hook hook, Contact contact)
    {
        // Checked at delivery, since an earlier handler may have switched the object off.
        if (listener.IsActiveInScene)
            listener.Raise(hook, static (each, news) => each.RunContactHook(news.hook, news.contact), (hook, contact));
    }
}
