/// <summary>A crate that falls apart under an axe, and flies apart in a blast.</summary>
public class Grindolt_WoodenCreate : Grindolt_Destroyable
{
    public Body MyRigidbody = null!;

    /// <summary>Two: the trigger and the solid box.</summary>
    public BoxCollider[] MyColliders = [];

    public Body[] Pieces = [];

    public override void Destroy()
    {
        ToDestroy.SetActive(false);
        Destroyed.SetActive(true);
        Scene.Destroy(MyColliders[0]);
        Scene.Destroy(MyColliders[1]);
        Scene.Destroy(MyRigidbody);
        Scene.Destroy(this);
    }

    public override void DestroyByExplosion(Vector3 explosionPos, float force, float radius)
    {
        // The pieces take no push until they are active.
        Destroyed.SetActive(true);
        foreach (var piece in Pieces)
            piece.AddExplosion(force, explosionPos, radius);
        Destroy();
    }
}
