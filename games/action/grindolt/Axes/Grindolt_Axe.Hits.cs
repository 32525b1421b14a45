// What an axe does to the first thing that it meets.
public partial class Grindolt_Axe
{
    // Impulses, of which the first two are for each unit a second of the throw.
    private const float KnockBack = 5;
    private const float Shove = 2;
    private const float KnockUp = 20;

    private const float ShoveRadius = 1;
    private const float ShoveLift = 0.1f;

    /// <summary>
    /// A trigger with neither tag returns before the flag is set, so the axe flies on and can still
    /// hit something else.
    /// </summary>
    protected override void WhenTriggerEntered(Collider other)
    {
        if (_hasCollided)
            return;
        if (other.Owner.HasTag(Grindolt_Tags.Obstacle))
            other.Owner.Get<Grindolt_Destroyable>()?.Destroy();
        else if (other.Owner.HasTag(Grindolt_Tags.Explosive))
            other.Owner.Require<Grindolt_TrapExplosive>().Explode();
        else
            return;
        _hasCollided = true;
        Vanish();
    }

    protected override void WhenContactBegan(Contact contact)
    {
        if (_hasCollided)
            return;
        var tag = contact.Collider.Owner.Tag;
        if (tag == Grindolt_Tags.Enemy)
            HitEnemy(contact);
        else if (tag == Grindolt_Tags.Squid)
            HitSquid(contact.Collider);
        else
            HitThing(contact);

        // HitThing has already hung the head on the wall, so destroying Owner takes away the rest
        // of the axe and leaves the head stuck there.
        if (tag == Grindolt_Tags.Wall)
            Scene.Destroy(Owner);
        _hasCollided = true;
    }

    private void HitEnemy(Contact contact)
    {
        // One that has sunk in sand keeps its colliders, but is an enemy no longer.
        var enemy = contact.Body?.Owner.Get<Grindolt_Enemy>();
        enemy?.Damage();
        // An ordinary enemy, or a body without a Grindolt_Enemy, makes the axe vanish. Past this
        // test neither enemy nor contact.Body is null, since the enemy was found through that
        // body.
        if (enemy is not { IsStrongEnemy: true })
        {
            Vanish();
            return;
        }
        // At a speed of 28 the push is 140 along the throw, plus 20 upwards whatever the speed.
        contact.Body!.AddForce(_dir * Data.Speed * KnockBack + Vector3.Up * KnockUp, ForceKind.Impulse);
        // The holder is the parent of the first armour stage and not the stage itself, which would
        // hide the axe when switched off.
        Stick(contact.Collider, enemy.ObectToLoseOnHit[0].Transform.Parent);
    }

    private void HitSquid(Collider bone)
    {
        bone.Owner.GetInParents<Grindolt_Enemy>()?.DieSquid(bone, AxeHead.Position);
        Stick(bone, bone.Owner.Transform.Parent);
    }

    private void HitThing(Contact contact)
    {
        var thing = contact.Collider.Owner;
        Log.Info(thing.Name, this);
        contact.Body?.AddExplosion(Shove * Data.Speed, AxeHead.Position, ShoveRadius, ShoveLift, ForceKind.Impulse);
        Stick(contact.Collider, thing.Transform);
        if (thing.HasTag(Grindolt_Tags.TrapSwitch))
            thing.Require<Grindolt_TrapDoor>().ActivateDor();
    }

    private void Vanish()
    {
        Scene.Destroy(Owner);
        OnHit.Invoke();
    }

    /// <summary>
    /// Leaves the head at the surface point nearest to the axe, turned halfway between its line of
    /// flight and straight into the tapped surface: a throw 40 degrees off the normal sticks at 20.
    /// Disarm goes first, so that neither physics nor the animator moves the head afterwards.
    /// </summary>
    private void Stick(Collider surface, Transform? holder)
    {
        Disarm();
        AxeHead.Parent = holder;
        AxeHead.SetPose(
            surface.ClosestPoint(Owner.Transform.Position),
            Quaternion.Mix(Quaternion.Facing(_dir), Quaternion.Facing(-Data.ColliderDir), 0.5f));
        OnHit.Invoke();
    }

    private void Disarm()
    {
        // FlyScripted checks for this body when its loop ends. Finding it gone, it stops there
        // instead of handing a stuck axe to physics.
        Scene.Destroy(MyRigidbody);
        RemoveAnimator();
        AxeHead.Owner.GetInChildren<MeshCollider>()!.Enabled = false;
    }
}
